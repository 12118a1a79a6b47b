using SkiaSharp;

namespace Pelko.Desktop;

/// <summary>A texture on the graphics card. Its colour is premultiplied there, so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    /// <summary>Picks the larger of two mipmap levels: sharp, at half the cost of blending them.</summary>
    private const float LevelBias = -0.45f;

    /// <summary>Pixels that the texture need not keep are read into this for their upload, on the drawing thread.</summary>
    private static Color32[] scratch = [];

    private int? version;
    private (bool IsSmooth, bool Repeats, bool HasMipmaps)? sampling;

    public int Id { get; } = Gl.Create(Gl.GenTextures);

    public void Bind(int unit)
    {
        Gl.ActiveTexture(GlEnum.FirstTextureUnit + unit);
        Gl.BindTexture(GlEnum.Texture2D, Id);
        if (version != texture.Version)
            Upload();
        if (sampling != (texture.IsSmooth, texture.Repeats, texture.HasMipmaps))
            SetSampling();
    }

    /// <summary>Call after the picture was changed on the card.</summary>
    public void RebuildMipmaps()
    {
        if (texture.HasMipmaps)
            Gl.GenerateMipmap(GlEnum.Texture2D);
    }

    /// <summary>Copies the picture back into the texture's pixels.</summary>
    public void Download()
    {
        Bind(0);
        using var premultiplied = new SKBitmap(Layout(SKAlphaType.Premul));
        Gl.GetTexImage(GlEnum.Texture2D, 0, GlEnum.Rgba, GlEnum.UnsignedByte, premultiplied.GetPixels());
        using var source = premultiplied.PeekPixels();
        fixed (Color32* pixels = texture.Pixels)
            source.ReadPixels(Layout(SKAlphaType.Unpremul), (nint)pixels, premultiplied.RowBytes);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteTextures, Id);
        if (version is not null)
            Count(-1);
    }

    private void Count(int change) =>
        Profiler.Textures = (Profiler.Textures.Count + change, Profiler.Textures.Bytes + (long)change * texture.Width * texture.Height * sizeof(Color32));

    private void Upload()
    {
        if (version is null)
            Count(1);
        version = texture.Version;
        using var premultiplied = new SKBitmap(Layout(SKAlphaType.Premul));
        fixed (Color32* pixels = texture.ReadOnce(ref scratch))
        {
            using var source = new SKPixmap(Layout(SKAlphaType.Unpremul), (nint)pixels);
            source.ReadPixels(premultiplied.Info, premultiplied.GetPixels(), premultiplied.RowBytes);
        }

        Gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, texture.Width, texture.Height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, premultiplied.GetPixels());
        if (texture.HasMipmaps)
            UploadSmallerLevels(premultiplied);
        texture.TrimMemory();
    }

    /// <summary>
    /// Halves the picture down to a single pixel, each pixel the mean of four. A software driver makes each level by drawing,
    /// which costs some milliseconds for even a small picture; here it costs a fraction of one.
    /// </summary>
    private static void UploadSmallerLevels(SKBitmap picture)
    {
        var (larger, level) = (picture, 0);
        while (larger.Width > 1 || larger.Height > 1)
        {
            var smaller = new SKBitmap(new SKImageInfo(Math.Max(larger.Width / 2, 1), Math.Max(larger.Height / 2, 1), SKColorType.Rgba8888, SKAlphaType.Premul));
            larger.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
            Gl.TexImage2D(GlEnum.Texture2D, ++level, GlEnum.Rgba8, smaller.Width, smaller.Height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, smaller.GetPixels());
            if (larger != picture)
                larger.Dispose();
            larger = smaller;
        }

        if (larger != picture)
            larger.Dispose();
    }

    private void SetSampling()
    {
        if (sampling is { HasMipmaps: false })
            RebuildMipmaps();

        sampling = (texture.IsSmooth, texture.Repeats, texture.HasMipmaps);
        var filter = texture.IsSmooth ? GlEnum.Linear : GlEnum.Nearest;
        var wrap = texture.Repeats ? GlEnum.Repeat : GlEnum.ClampToEdge;
        Set(GlEnum.MagnifyFilter, filter);
        Set(GlEnum.MinifyFilter, texture is { HasMipmaps: true, IsSmooth: true } ? GlEnum.LinearMipmapNearest : filter);
        Set(GlEnum.WrapS, wrap);
        Set(GlEnum.WrapT, wrap);
        Gl.TexParameter(GlEnum.Texture2D, GlEnum.LevelBias, LevelBias);

        static void Set(GlEnum name, GlEnum value) => Gl.TexParameter(GlEnum.Texture2D, name, (int)value);
    }

    private SKImageInfo Layout(SKAlphaType alpha) => new(texture.Width, texture.Height, SKColorType.Rgba8888, alpha);
}
