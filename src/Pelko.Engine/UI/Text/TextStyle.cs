namespace Pelko.Engine;

/// <summary>A font's material: the outline and the shadow behind its letters. Lengths are in ems.</summary>
public sealed class TextStyle : DataAsset
{
    /// <summary>Fattens the letters all round.</summary>
    public float Weight;

    public Color OutlineColor;
    public float OutlineWidth;
    public Color ShadowColor;
    public Vector2 ShadowOffset;
}
