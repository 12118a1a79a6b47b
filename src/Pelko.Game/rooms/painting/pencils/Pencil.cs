namespace Pelko.Coloring;

public struct Pencil
{
    public PencilType Type;
    public Color Color;

    /// <summary>A square tile.</summary>
    public Texture? Pattern;

    /// <summary>Its picture in the panel.</summary>
    public Sprite Skin;
}
