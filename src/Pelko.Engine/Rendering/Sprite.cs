namespace Pelko.Engine;

/// <summary>A picture with a size in canvas units, a pivot and borders for slicing. In the world, 100 canvas units are one unit.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public const float CanvasUnitsPerWorldUnit = 100f;

    public Texture Texture => texture;
    public Vector2 Size { get; init; } = new(texture.Width, texture.Height);
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Left, bottom, right and top, in canvas units.</summary>
    public Vector4 Border { get; init; }

    internal static Sprite? TryLoad(string name)
    {
        if (Assets.TryLoad<Texture>(name) is not { } texture)
            return null;
        if (Assets.BakedFile("pictures", name + ".json") is not { } path)
            return new(texture);

        var layout = ContentReader.Read<Layout>(File.ReadAllText(path), path);
        return new(texture) { Size = layout.Size, Pivot = layout.Pivot, Border = layout.Border };
    }

    /// <summary>What the baker writes beside a picture.</summary>
    private sealed class Layout
    {
        public Vector2 Size { get; init; }
        public Vector2 Pivot { get; init; } = new(0.5f);
        public Vector4 Border { get; init; }
    }
}
