using SkiaSharp;

namespace Pelko.Engine;

/// <summary>White pictures of letters, drawn on first use at the next of a few sizes above the one at which they are seen.</summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int Margin = 2;

    private static readonly int[] Sizes = [12, 16, 22, 30, 42, 58, 80, 112, 160, 224];
    private static readonly Dictionary<(Glyph Glyph, int Size, float Grow), Entry> Entries = [];

    private static Texture? page;
    private static int penX, penY, shelfHeight;

    /// <summary><paramref name="grow"/> fattens the letter by that many ems all round.</summary>
    public static Entry Get(Glyph glyph, float pixelsPerEm, float grow)
    {
        var step = 0;
        while (step < Sizes.Length - 1 && Sizes[step] < pixelsPerEm)
            step++;

        var key = (glyph, Sizes[step], grow);
        return Entries.TryGetValue(key, out var known) ? known : Entries[key] = Draw(glyph, Sizes[step], grow);
    }

    private static Entry Draw(Glyph glyph, int size, float grow)
    {
        var bounds = glyph.Outline.Bounds;
        bounds.Inflate(grow + (float)Margin / size, grow + (float)Margin / size);
        var (width, height) = (Math.Min(Mathf.CeilToInt(bounds.Width * size), PageSize), Math.Min(Mathf.CeilToInt(bounds.Height * size), PageSize));

        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2f * grow, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Scale(size);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(glyph.Outline, paint);
        paint.IsStroke = true;
        if (grow > 0f)
            canvas.DrawPath(glyph.Outline, paint);

        var (texture, left, bottom) = Reserve(width, height);
        var coverage = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[left + x, bottom + y].A = coverage[y * bitmap.RowBytes + x];
        }

        texture.Apply();
        var pixels = new Vector2(width, height);
        return new(texture, new(new Vector2(bounds.Left, bounds.Top), pixels / size), new(new Vector2(left, bottom) / PageSize, pixels / PageSize));
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (penX + width > PageSize)
            (penX, penY, shelfHeight) = (0, penY + shelfHeight, 0);
        if (page is null || penY + height > PageSize)
        {
            (page, penX, penY, shelfHeight) = (new(PageSize, PageSize), 0, 0, 0);
            Array.Fill(page.Pixels, new(255, 255, 255, 0));
        }

        penX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (page, penX - width, penY);
    }

    /// <summary><paramref name="Box"/> is in ems from the letter's origin.</summary>
    public readonly record struct Entry(Texture Page, Rect Box, Rect Uv);
}
