using Pelko.TradeSystem;

namespace Pelko.Coloring;

/// <summary>A picture of the colouring book.</summary>
public sealed class ColoringInfo : DataAsset
{
    public string Id = "";
    public Price Price;

    /// <summary>The line art.</summary>
    public Sprite Sprite = null!;

    public bool IsFree;
}
