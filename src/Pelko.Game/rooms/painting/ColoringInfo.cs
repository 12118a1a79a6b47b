using Pelko.TradeSystem;

namespace Pelko.Coloring;

/// <summary>A picture of the colouring book.</summary>
public sealed class ColoringInfo : DataAsset
{
    public string Id = "";

    /// <summary>What the picture shows, in plain words.</summary>
    public new string Name = "";

    public Price Price;

    /// <summary>The line art: closed, opaque lines on alpha 0, of the size of the painted texture.</summary>
    public Sprite Sprite = null!;

    public bool IsFree;
}
