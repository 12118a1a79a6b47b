/*
 * Draws each sound as one vertical line per pixel column, from the highest to the lowest sample
 * that falls into it.
 */
using SkiaSharp;

namespace Pelko.Playtest;

/// <summary>Waveforms at full scale, captioned with their length and peak.</summary>
internal static class SoundPreview
{
    public static ContactSheet Sheet(List<string> names)
    {
        var (width, height) = names.Count == 1 ? (1200, 300) : (260, 70);
        var sheet = new ContactSheet(width, height, columns: 6);
        foreach (var name in names)
        {
            var clip = Assets.Load<AudioClip>(name);
            // The cast to int matters, because Math.Abs throws for the short -32768. A peak of
            // 32767 reads as 0 dB.
            var peak = clip.Samples.Select(sample => Math.Abs((int)sample)).DefaultIfEmpty().Max() / (float)short.MaxValue;
            sheet.Add($"{name}  {clip.Length:F2} s  {20f * MathF.Log10(peak):F1} dB", Waveform(clip.Samples, width, height));
        }

        return sheet;
    }

    private static SKImage Waveform(short[] samples, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var ink = new SKPaint { Color = SKColors.DarkSlateBlue };
        surface.Canvas.Clear(SKColors.White);
        for (var x = 0; x < width; x++)
        {
            // With fewer samples than pixels a slice can be empty; it then counts as a single 0
            // and draws on the middle line.
            var column = samples[IndexAt(x)..IndexAt(x + 1)].DefaultIfEmpty();
            surface.Canvas.DrawLine(x, HeightOf(column.Max()), x, HeightOf(column.Min()) + 1f, ink);
        }

        return surface.Snapshot();

        // The product is a long: 1200 columns times 2,000,000 samples would overflow an int.
        int IndexAt(int x) => (int)((long)x * samples.Length / width);

        float HeightOf(short sample) => height / 2f * (1f - (float)sample / short.MaxValue);
    }
}
