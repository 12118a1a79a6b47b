using SkiaSharp;

namespace Pelko.Engine;

/// <summary>A letter's shape in ems, y up, with its origin on the baseline.</summary>
internal sealed class Glyph(SKPath outline, float advance)
{
    public SKPath Outline => outline;
    public float Advance => advance;
    public bool IsBlank { get; } = outline.IsEmpty;
}
