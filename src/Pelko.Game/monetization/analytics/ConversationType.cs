namespace Pelko.Analytics;

/// <summary>How coarse an attribution conversion value is.</summary>
public enum ConversationType : byte
{
    None = 0,
    Low = 1,
    Medium = 2,
    High = 3,
}
