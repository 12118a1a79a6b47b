namespace General.Utils;

/// <summary>Marks an object for authoring tools; it does nothing at run time.</summary>
public sealed class ChildrenOrderCorrector : Component;
