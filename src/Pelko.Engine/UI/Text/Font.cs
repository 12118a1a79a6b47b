/*
 * Turns code points into glyphs, each an outline and a width in ems. Face is opened on first use,
 * from the first listed family that is installed or else a default typeface. GlyphOf measures at
 * MeasuringSize and divides by it, so the results do not depend on a text size, and keeps each
 * glyph in a dictionary for later calls.
 */
using SkiaSharp;

namespace Pelko.Engine;

/// <summary>The first of a list of families that this computer has. A letter that it lacks is taken from any font that has it.</summary>
public sealed class Font(bool isBold, params string[] families) : Asset
{
    public static readonly Font Rounded = new(isBold: true, "Comfortaa", "Arial Rounded MT Bold", "Varela Round", "Verdana", "DejaVu Sans");
    public static readonly Font Monospaced = new(isBold: false, "DejaVu Sans Mono", "Liberation Mono", "Menlo", "Consolas");

    private const float MeasuringSize = 256f;

    private readonly Dictionary<int, Glyph> glyphs = [];

    /// <summary>The height of a capital, in ems.</summary>
    internal float CapHeight => Face.Metrics.CapHeight is > 0f and var height ? height / MeasuringSize : 0.72f;

    private SKFontStyle Style => isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
    private SKFont Face => field ??= Open(FindTypeface());

    internal Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var known))
            return known;

        // Face also serves when no font has the letter, and then gives its glyph for missing ones.
        var face = Face.ContainsGlyph(codePoint) || SKFontManager.Default.MatchCharacter(codePoint) is not { } other ? Face : Open(other);
        var id = face.GetGlyph(codePoint);
        var outline = face.GetGlyphPath(id) ?? new SKPath();
        // Skia's Y axis points down, so the negative scale turns the outline to Y up.
        outline.Transform(SKMatrix.CreateScale(1f / MeasuringSize, -1f / MeasuringSize));
        return glyphs[codePoint] = new(outline, face.MeasureText([id]) / MeasuringSize);
    }

    private SKTypeface FindTypeface()
    {
        var installed = SKFontManager.Default.GetFontFamilies();
        return SKTypeface.FromFamilyName(families.FirstOrDefault(installed.Contains), Style) ?? SKTypeface.Default;
    }

    private static SKFont Open(SKTypeface typeface) => new(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
