namespace Pelko.Engine;

/// <summary>
/// On <c>static void Build(SceneObject root)</c>, which fills the root and runs again for every copy.
/// A name ending in "/*" is a family: the method also takes the rest of the name, <c>(SceneObject root, string id)</c>.
/// </summary>
public sealed class TemplateAttribute(string name) : RecipeAttribute(name);
