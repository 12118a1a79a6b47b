namespace Module.General;

/// <summary>Tells authoring tools that the field holds a list of nested data assets.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NestedScriptableObjectListAttribute : Attribute;
