namespace Pelko.Engine;

/// <summary>Marks a component's settable property as running state, which a copy of the object does not take over.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
