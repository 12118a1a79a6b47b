using System.Runtime.InteropServices;

namespace Pelko.Engine;

/// <summary>Breaks a text into lines in a box and paints it. It works again only when what it is given has changed.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float BoldGrowth = 0.018f;
    private const float ItalicSlant = 0.2f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private Request request;
    private float capHeight;
    private bool splitsWord;

    /// <summary>The size after best fit.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Also when a word had to be split.</summary>
    public bool Overflows => splitsWord || Size.X > request.Box.X + Tolerance || Size.Y > request.Box.Y + Tolerance;

    public TextLayout Update(Request wanted)
    {
        if (wanted == request)
            return this;

        request = wanted;
        capHeight = request.Font.CapHeight;
        RichText.Parse(request.Value ?? "", request.Font, request.IsRich, letters);
        BreakLines(request.FontSize);
        while (Overflows && request.MinFontSize > 0f && FontSize > request.MinFontSize)
            BreakLines(MathF.Max(FontSize * ShrinkStep, request.MinFontSize));
        return this;
    }

    public void Paint(DrawList list, Camera camera, Transform transform, Rect box, Anchor alignment, TextStyle? style, Color color)
    {
        var viewHeight = 2f * camera.HalfViewAt(camera.WorldToViewportPoint(transform.Position).Z).Y;
        var pixelsPerEm = FontSize * transform.TransformVector(Vector3.Up).Length() * list.TargetHeight / viewHeight;

        // From here on the unit is the em, and the origin is the aligned point of the first baseline.
        var anchor = box.PointAt(alignment.Fractions);
        var baseline = anchor.Y + Size.Y * (1f - alignment.Fractions.Y) - FontSize * (LineHeight + capHeight) / 2f;
        var toWorld = Matrix4x4.CreateScale(FontSize) * Matrix4x4.CreateTranslation(anchor.X, baseline, 0f) * transform.LocalToWorldMatrix;
        var pass = new Pass(toWorld, pixelsPerEm, alignment.Fractions.X, color, Grow: style?.Weight ?? 0f, Offset: default, IsFace: true);
        if (style is not null)
        {
            var behind = pass with { Grow = style.Weight + style.OutlineWidth, IsFace = false };
            PaintLetters(list, behind with { Color = style.ShadowColor.WithAlpha(style.ShadowColor.A * color.A), Offset = style.ShadowOffset });
            PaintLetters(list, behind with { Color = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A) });
        }

        PaintLetters(list, pass);
    }

    private void PaintLetters(DrawList list, in Pass pass)
    {
        if (pass.Color.A <= 0f)
            return;

        foreach (ref readonly var letter in CollectionsMarshal.AsSpan(letters))
        {
            var origin = pass.Offset + new Vector2(letter.X - lineWidths[letter.Line] * pass.Alignment, -letter.Line * LineHeight * request.LineSpacing);
            if (letter.Glyph is { IsBlank: false } glyph)
            {
                var entry = GlyphAtlas.Get(glyph, pass.PixelsPerEm * letter.Scale, pass.Grow + (letter.IsBold ? BoldGrowth : 0f));
                var color = pass.IsFace && letter.Color is { } own ? own.WithAlpha(own.A * pass.Color.A) : pass.Color;
                var toWorld = letter.IsItalic ? new Matrix4x4(Matrix3x2.CreateSkew(ItalicSlant, 0f, origin)) * pass.ToWorld : pass.ToWorld;
                list.AddRect(entry.Page, toWorld, new(origin + entry.Box.Min * letter.Scale, entry.Box.Size * letter.Scale), entry.Uv, color);
            }
            else if (letter.Sprite is { } sprite && pass.IsFace)
            {
                var height = Letter.SpriteHeight * letter.Scale;
                var place = new Rect(origin.X, origin.Y + (capHeight - height) / 2f, letter.Advance, height);
                list.AddRect(sprite.Texture, pass.ToWorld, place, DrawList.WholeTexture, Color.White.WithAlpha(pass.Color.A));
            }
        }
    }

    private void BreakLines(float fontSize)
    {
        (FontSize, splitsWord) = (fontSize, false);
        lineWidths.Clear();
        var all = CollectionsMarshal.AsSpan(letters);
        var limit = request.Wraps ? (request.Box.X + Tolerance) / fontSize : float.MaxValue;
        var widest = 0f;
        for (var start = 0; start < all.Length;)
        {
            var end = EndOfLine(all, start, limit);
            var (x, width) = (0f, 0f);
            foreach (ref var letter in all[start..end])
            {
                (letter.Line, letter.X) = (lineWidths.Count, x);
                x += letter.Advance;
                width = letter.CodePoint is ' ' or '\n' ? width : x;
            }

            lineWidths.Add(width);
            (widest, start) = (MathF.Max(widest, width), end);
        }

        Size = new Vector2(widest, lineWidths.Count == 0 ? 0f : LineHeight * (1f + (lineWidths.Count - 1) * request.LineSpacing)) * fontSize;
    }

    private int EndOfLine(ReadOnlySpan<Letter> all, int start, float limit)
    {
        var (x, lastBreak) = (0f, -1);
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
                return i + 1;

            x += all[i].Advance;
            if (x > limit && i > start && all[i].CodePoint != ' ')
            {
                splitsWord |= lastBreak < 0;
                return lastBreak < 0 ? i : lastBreak;
            }

            if (all[i].CodePoint is ' ' or '-')
                lastBreak = i + 1;
        }

        return all.Length;
    }

    public readonly record struct Request(string? Value, Font Font, float FontSize, float MinFontSize, Vector2 Box, bool Wraps, bool IsRich, float LineSpacing);

    private readonly record struct Pass(Matrix4x4 ToWorld, float PixelsPerEm, float Alignment, Color Color, float Grow, Vector2 Offset, bool IsFace);
}
