namespace Module.General;

/// <summary>A marker for authoring tools; nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FindReferenceAttribute : Attribute;
