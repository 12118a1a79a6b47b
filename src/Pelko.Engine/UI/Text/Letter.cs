namespace Pelko.Engine;

/// <summary>One character or inline picture of a text, with its look and, once laid out, its place. Lengths are in ems.</summary>
internal struct Letter
{
    public const float SpriteHeight = 1.25f;

    public int CodePoint;
    public Glyph? Glyph;
    public Sprite? Sprite;
    public Color? Color;
    public float Scale;
    public bool IsBold;
    public bool IsItalic;
    public int Line;
    public float X;

    public readonly float Advance => Scale * (Sprite is { } picture ? SpriteHeight * picture.Size.X / picture.Size.Y : Glyph?.Advance ?? 0f);
}
