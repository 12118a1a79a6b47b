namespace MiniGamesSystem.Games.SoapBubbles;

/// <summary>What one shower of bubbles is made of.</summary>
public record struct SessionParameters
{
    /// <summary>Seconds between two bubbles.</summary>
    public SerializableRange SpawnFrequencyRange;

    /// <summary>Picks within that range as the session goes from 0 to 1. Without it the minimum holds.</summary>
    public Curve? SpawnFrequencyCurve;

    /// <summary>Seconds to fall the height of the view.</summary>
    public SerializableRange FallDurationRange;

    public float BubbleSizeBase;

    /// <summary>A factor on the base size.</summary>
    public SerializableRange BubbleSizeRange;

    /// <summary>Without its maximum.</summary>
    public SerializableRangeInt BubblesCountRange;

    /// <summary>With its maximum.</summary>
    public SerializableRangeInt RewardCountRange;
}
