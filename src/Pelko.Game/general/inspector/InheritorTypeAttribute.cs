namespace Module.General;

/// <summary>Asks authoring tools to offer the subtypes of a type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InheritorTypeAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}
