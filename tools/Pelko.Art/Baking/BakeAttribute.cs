namespace Pelko.Art;

/// <summary>
/// Marks a recipe: a static method without parameters that returns an <see cref="IArtwork"/>, which the game loads by the given
/// name, or a sequence of <see cref="Variant"/>s, which it loads as "name/variant".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BakeAttribute(string name) : Attribute
{
    public string Name => name;
}
