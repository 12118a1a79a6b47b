/*
 * Holds the terms of one showing and its time left. Both times start equal; only SecondsLeft is
 * counted down, so their ratio tells how far the card has got.
 */
namespace Pelko.LocalServices;

/// <summary>One showing of a full-screen house ad.</summary>
public sealed class HouseCard(string unit, string? placement, bool isRewarded, float seconds, Action<HouseCard> onClosed)
{
    public string Unit => unit;
    public string? Placement => placement;
    public bool IsRewarded => isRewarded;
    public float Seconds { get; } = seconds;
    public float SecondsLeft { get; internal set; } = seconds;

    internal Action<HouseCard> OnClosed => onClosed;
}
