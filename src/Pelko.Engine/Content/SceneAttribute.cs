namespace Pelko.Engine;

/// <summary>On <c>static void Build(SceneObject scene)</c>: the children it adds become the scene's root objects.</summary>
public sealed class SceneAttribute(string name) : RecipeAttribute(name);
