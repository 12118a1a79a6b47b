namespace Pelko.Art;

/// <summary>The material of a surface. The surfaces of a part that have equal finishes are drawn in one call.</summary>
public sealed record Finish
{
    public string Name { get; init; } = "";
    public string Shader { get; init; } = "lit";
    public BlendMode Blend { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>From 0 to 1; null leaves it to the shader.</summary>
    public float? Gloss { get; init; }

    public string? Picture { get; init; }
    public bool PictureRepeats { get; init; }
}
