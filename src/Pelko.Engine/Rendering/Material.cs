namespace Pelko.Engine;

/// <summary>A shader's name and the values that it draws with.</summary>
public sealed class Material : DataAsset, IColored
{
    public const string BaseMap = "_BaseMap";
    public const string BaseColor = "_BaseColor";

    public string Shader { get; set; } = "lit";
    public BlendMode Blend { get; set; }
    public bool IsTwoSided { get; set; }
    public Dictionary<string, float> Floats { get; set; } = [];
    public Dictionary<string, Vector4> Vectors { get; set; } = [];
    public Dictionary<string, Color> Colors { get; set; } = [];
    public Dictionary<string, Texture?> Textures { get; set; } = [];
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }

    public Color Color
    {
        get => Colors.GetValueOrDefault(BaseColor, Color.White);
        set => Colors[BaseColor] = value;
    }

    public Texture? MainTexture
    {
        get => Textures.GetValueOrDefault(BaseMap);
        set => Textures[BaseMap] = value;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.Floats, copy.Vectors, copy.Colors, copy.Textures) = (new(Floats), new(Vectors), new(Colors), new(Textures));
        return copy;
    }
}
