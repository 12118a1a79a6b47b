using Pelko.General;

namespace Pelko.NeedsSystem;

/// <summary>A test with the need's value on the left. In content: ["Satiety", ["Less", 0.2]].</summary>
public record struct NeedCondition(NeedType NeedType, Condition<float> Condition);
