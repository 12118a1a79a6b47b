using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelko.Engine;

/// <summary>RGBA pixels with straight alpha, rows running bottom-up. A baked picture is decoded only when its pixels are needed.</summary>
public class Texture : Asset
{
    private readonly Action<Span<Color32>>? decode;
    private Color32[]? pixels;

    public Texture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>The pixels are made when they are first needed, and again after <see cref="TrimMemory"/>, by filling them in.</summary>
    public Texture(int width, int height, Action<Span<Color32>> decode) : this(width, height) => this.decode = decode;

    /// <summary>Lets the renderer free its copy.</summary>
    public static event Action<Texture>? Destroyed;

    public int Width { get; }
    public int Height { get; }
    public bool IsSmooth { get; set; } = true;
    public bool Repeats { get; set; }
    public bool HasMipmaps { get; set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Grows with every <see cref="Apply"/>, which tells the renderer to upload again.</summary>
    public int Version { get; private set; }

    public Color32[] Pixels => pixels ??= Decoded(new Color32[Width * Height]);
    public Span<byte> RawBytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Unchanged since it was read, so its pixels can be read from the file again.</summary>
    [MemberNotNullWhen(true, nameof(decode))]
    private bool IsRereadable => decode is not null && Version == 0;

    public static Texture FromPng(Func<byte[]> read)
    {
        var size = SKBitmap.DecodeBounds(read()).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        return size.IsEmpty
            ? throw new ContentException("The picture is not a PNG.")
            : new(size.Width, size.Height, pixels => Decode(read(), size, pixels)) { HasMipmaps = true };
    }

    /// <summary>A texture with pixels of its own. The copy of an unchanged picture takes no memory until it is looked at.</summary>
    public Texture Copy()
    {
        var copy = IsRereadable ? new Texture(Width, Height, decode) : new(Width, Height) { pixels = [.. Pixels] };
        (copy.IsSmooth, copy.Repeats, copy.HasMipmaps) = (IsSmooth, Repeats, HasMipmaps);
        return copy;
    }

    /// <summary>Call after changing pixels.</summary>
    public void Apply() => Version++;

    /// <summary>
    /// The pixels, for reading them once: those that are not held and can be read from the file again are read into the
    /// scratch array, grown as needed, and not kept.
    /// </summary>
    public ReadOnlySpan<Color32> ReadOnce(ref Color32[] scratch)
    {
        if (pixels is not null || !IsRereadable)
            return Pixels;

        if (scratch.Length < Width * Height)
            scratch = new Color32[Width * Height];
        var read = scratch.AsSpan(0, Width * Height);
        decode(read);
        return read;
    }

    /// <summary>Forgets decoded pixels that can be read from the file again.</summary>
    public void TrimMemory()
    {
        if (IsRereadable)
            pixels = null;
    }

    public void Destroy()
    {
        (IsDestroyed, pixels) = (true, null);
        Destroyed?.Invoke(this);
    }

    internal static Texture? TryLoad(string name) =>
        Assets.BakedFile("pictures", name + ".png") is { } path ? FromPng(() => File.ReadAllBytes(path)) : null;

    private static void Decode(byte[] png, SKImageInfo size, Span<Color32> result)
    {
        using var bitmap = SKBitmap.Decode(png, size);
        var source = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        for (var y = 0; y < size.Height; y++)
            source.Slice(y * size.Width, size.Width).CopyTo(result.Slice((size.Height - 1 - y) * size.Width, size.Width));
    }

    private Color32[] Decoded(Color32[] result)
    {
        decode?.Invoke(result);
        return result;
    }
}
