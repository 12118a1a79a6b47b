namespace Pelko.General;

/// <summary>An authored test of some value against <paramref name="Value"/>. In content: ["Less", 0.2].</summary>
public record struct Condition<T>(Comparison Comparison, T Value);
