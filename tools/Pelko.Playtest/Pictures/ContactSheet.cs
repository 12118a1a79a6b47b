/*
 * Collects captioned images and saves them as one picture. Add shrinks each image into a cell of
 * its own at once, so only cell-sized copies are kept until Save lays them out in rows.
 */
using SkiaSharp;

namespace Pelko.Playtest;

/// <summary>Captioned pictures in a grid, each shrunk to fit its cell.</summary>
public sealed class ContactSheet(int cellWidth, int cellHeight, int columns)
{
    private const int Gap = 6;
    private const int CaptionHeight = 20;
    private const float CaptionSize = 13f;

    /// <summary>A middle tone, on which white rims and plum outlines both show.</summary>
    private static readonly SKColor Paper = new(0xA9, 0xBC, 0xCF);

    private readonly List<(string Caption, SKImage Image)> cells = [];

    public int Count => cells.Count;

    public void Add(string caption, Texture texture) => Add(caption, texture.ToImage());

    /// <summary>Takes the image over.</summary>
    public void Add(string caption, SKImage image)
    {
        // Disposed on leaving, even if drawing throws, so the caller must not use the image
        // afterwards.
        using var original = image;
        var scale = MathF.Min(1f, MathF.Min((float)cellWidth / image.Width, (float)cellHeight / image.Height));
        using var cell = SKSurface.Create(new SKImageInfo(cellWidth, cellHeight));
        var place = SKRect.Create(cellWidth, cellHeight).AspectFit(new(image.Width, image.Height));
        // AspectFit also enlarges, so this pulls small images back to their own size around the
        // same centre. In a 200 by 100 cell, a 50 by 50 image is fitted to 100 by 100, then
        // inflated by -25 on each side.
        place.Inflate((image.Width * scale - place.Width) / 2f, (image.Height * scale - place.Height) / 2f);
        cell.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        cells.Add((caption, cell.Snapshot()));
    }

    public void Save(string path)
    {
        // At least 1, so that an empty sheet does not divide by zero below.
        var across = Math.Clamp(Count, 1, columns);
        var (stepX, stepY) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        // The row count rounds up: 7 cells in 3 columns give (7 + 2) / 3 = 3 rows.
        using var sheet = SKSurface.Create(new SKImageInfo(across * stepX + Gap, (Count + across - 1) / across * stepY + Gap));
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var ink = new SKPaint { IsAntialias = true };
        sheet.Canvas.Clear(Paper);
        foreach (var (index, (caption, image)) in cells.Index())
        {
            var (x, y) = (Gap + index % across * stepX, Gap + index / across * stepY);
            // Reset first, as the previous caption may have shrunk the font and the measurement
            // depends on its size.
            font.Size = CaptionSize;
            font.Size *= MathF.Min(1f, cellWidth / font.MeasureText(caption));
            sheet.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            sheet.Canvas.DrawText(caption, x + cellWidth / 2f, y + cellHeight + CaptionSize + 2f, SKTextAlign.Center, font, ink);
        }

        using var whole = sheet.Snapshot();
        whole.Save(path);
        Console.WriteLine(path);
    }
}
