namespace Pelko.Engine;

/// <summary>On a static method without parameters that returns an asset made in code: a material, a clip, an animator graph.</summary>
public sealed class AssetAttribute(string name) : RecipeAttribute(name);
