namespace Pelko.Engine;

/// <summary>Gives a static method the name under which its product is loaded.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class RecipeAttribute(string name) : Attribute
{
    public string Name => name;
}
