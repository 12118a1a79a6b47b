using System.Text.Json;
using SkiaSharp;

namespace Pelko.Art;

/// <summary>A picture to bake: a PNG, and beside it the layout that a sprite needs.</summary>
public sealed class Picture : IArtwork
{
    private readonly Func<BakeFiles, (SKBitmap, PictureLayout)> draw;

    private Picture(Func<BakeFiles, (SKBitmap, PictureLayout)> draw) => this.draw = draw;

    /// <summary>From a whole SVG document, which may use the <see cref="HouseStyle"/>.</summary>
    public static Picture Svg(string document) => new(files => SvgDrawing.Draw(document, files));

    /// <summary>From the inside of an SVG document of that size in canvas units. The attributes go on its root.</summary>
    public static Picture Drawn(float width, float height, string body, string attributes = "") =>
        Svg($"""<svg viewBox="0 0 {width} {height}" {attributes}>{body}</svg>""");

    /// <summary>From a function of the position (0 to 1, y up) that gives red, green, blue and straight alpha (0 to 1).</summary>
    public static Picture Paint(int width, int height, Func<Vector2, Vector4> colorAt) => new(_ =>
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = bitmap.GetPixelSpan();
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var color = colorAt(new((pixel % width + 0.5f) / width, 1f - (pixel / width + 0.5f) / height));
            for (var channel = 0; channel < 4; channel++)
                bytes[pixel * 4 + channel] = (byte)MathF.Round(Math.Clamp(color[channel], 0f, 1f) * byte.MaxValue);
        }

        return (bitmap, new([width, height], [0.5f, 0.5f], [0, 0, 0, 0]));
    });

    public void Save(BakeFiles files, string name)
    {
        var (bitmap, layout) = draw(files);
        using (bitmap)
        {
            EdgeBleed.Apply(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
            using var pixels = bitmap.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            files.Write($"pictures/{name}.png", png.AsSpan());
        }

        files.Write($"pictures/{name}.json", JsonSerializer.SerializeToUtf8Bytes(layout));
    }
}
