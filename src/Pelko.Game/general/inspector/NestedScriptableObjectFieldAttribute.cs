namespace Module.General;

/// <summary>Tells authoring tools that the field holds a nested data asset.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NestedScriptableObjectFieldAttribute(Type type) : Attribute
{
    public Type Type => type;
}
