using System.Runtime.InteropServices;

namespace Pelko.Engine;

/// <summary>A mono sound. The samples of a baked one are read only when it is first heard.</summary>
public sealed class AudioClip(int sampleRate, int sampleCount, Func<short[]> read) : Asset
{
    private const int HeaderLength = 44;
    private const int SampleRateOffset = 24;

    public int SampleRate => sampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)sampleCount / sampleRate;

    public short[] Samples => field ??= read();

    /// <summary>The baker writes 16-bit mono WAV files with the plain header.</summary>
    internal static AudioClip? TryLoad(string name)
    {
        if (Assets.BakedFile("sounds", name + ".wav") is not { } path)
            return null;

        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderLength];
        if (file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength || !header.StartsWith("RIFF"u8))
            throw new ContentException($"{path} is not a WAV file.");

        return new(
            BitConverter.ToInt32(header[SampleRateOffset..]),
            (int)(file.Length - HeaderLength) / sizeof(short),
            () => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(HeaderLength)).ToArray());
    }
}
