namespace Pelko.Engine;

/// <summary>A shader's name and the values that it draws with.</summary>
public sealed class Material : DataAsset, IColored
{
    public const string BaseMap = "_BaseMap";
    public const string BaseColor = "_BaseColor";

    /// <summary>The shader of a UI image that shows only where the red of <see cref="DissolveMap"/> is below <see cref="DissolveProgress"/>.</summary>
    public const string DissolveShader = "dissolve";

    public const string DissolveMap = "_DissolveTex";
    public const string DissolveProgress = "_Progress";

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

    /// <summary>Takes over the other's values, but keeps its own shader and way of blending.</summary>
    public void CopyPropertiesFrom(Material other)
    {
        (Floats, Vectors, Colors, Textures) = (new(other.Floats), new(other.Vectors), new(other.Colors), new(other.Textures));
        (TextureScale, TextureOffset) = (other.TextureScale, other.TextureOffset);
    }

    /// <summary>Blends every number and colour that <paramref name="to"/> sets.</summary>
    public void Lerp(Material from, Material to, float t)
    {
        foreach (var (name, end) in to.Floats)
            Floats[name] = Mathf.Lerp(from.Floats.GetValueOrDefault(name, end), end, t);
        foreach (var (name, end) in to.Colors)
            Colors[name] = Color.Lerp(from.Colors.GetValueOrDefault(name, end), end, t);
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.Floats, copy.Vectors, copy.Colors, copy.Textures) = (new(Floats), new(Vectors), new(Colors), new(Textures));
        return copy;
    }
}
