/*
 * Copies a texture's pixels into a Skia bitmap and writes textures or images as PNG files,
 * creating the target folder when it is absent.
 */
using SkiaSharp;

namespace Pelko.Playtest;

/// <summary>Turns the engine's textures into images and files.</summary>
public static class Pictures
{
    public static SKImage ToImage(this Texture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rowBytes = bitmap.RowBytes;
        // Rows are copied in reverse order, since the texture's first row is the image's last: at
        // a height of 4, row 0 lands in row 3.
        for (var y = 0; y < texture.Height; y++)
            texture.RawBytes.Slice(y * rowBytes, rowBytes).CopyTo(bitmap.GetPixelSpan()[((texture.Height - 1 - y) * rowBytes)..]);
        return SKImage.FromBitmap(bitmap);
    }

    public static void Save(this Texture texture, string path)
    {
        using var image = texture.ToImage();
        image.Save(path);
    }

    public static void Save(this SKImage image, string path)
    {
        // The full path gives a bare name such as "a.png" a parent folder, without which
        // CreateDirectory would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>A name with "/" in it as the name of a file in that folder.</summary>
    public static string PathFor(string folder, string name) => Path.Combine(folder, name.Trim('/').Replace('/', '-').Replace(':', '-') + ".png");
}
