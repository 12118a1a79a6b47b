/*
 * Turns a finished Sound into the bytes of a WAV file. ToWav refuses unusable input, cleans the
 * sound as a loop or a one-shot, works out a single gain and hands both to Encode. Levels are
 * measured after the cleaning, because filtering and trimming change them.
 */
namespace Pelko.Art.Audio;

/// <summary>Gives every sound clean ends, its loudness and headroom, and writes it as 16-bit mono WAV.</summary>
internal static class Mastering
{
    private const float CeilingDecibels = -3.5f;
    private const float LoudnessWindow = 0.1f;
    private const float RumbleHertz = 45f;
    private const float HissHertz = 8500f;
    private const float Inaudible = 0.002f;

    public static byte[] ToWav(Sound sound)
    {
        // Silence would make the gain below divide by zero. An empty sound meets the second
        // condition too and is refused.
        if (!sound.Samples.All(float.IsFinite) || sound.Samples.All(sample => sample == 0f))
            throw new InvalidOperationException("The sound is silent or holds a sample that is not a number.");

        var samples = sound.IsLoop ? CleanLoop(sound) : CleanOneShot(sound);
        // The smaller gain wins, so loudness gives way to headroom. With a level of 0.1, a target
        // of 0.2 and a peak of 0.5, loudness asks for 2, but the ceiling of about 0.668 allows
        // only 1.34.
        var gain = Math.Min(Amplitude(sound.Loudness) / LoudestLevel(samples), Amplitude(CeilingDecibels) / samples.Max(Math.Abs));
        return Encode(samples, gain);
    }

    private static Sound Soften(Sound sound) => sound.HighPass(RumbleHertz).LowPass(HissHertz);

    private static float[] CleanOneShot(Sound sound)
    {
        var samples = Soften(sound).Samples;
        var floor = samples.Max(Math.Abs) * Inaudible;
        // Cuts the tail after the last sample above 0.002 of the peak; adding one makes that index
        // an exclusive end.
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1;
        return new Sound(samples[..end]).Fade(0.001f, 0.01f).Samples;
    }

    /// <summary>Filters the second of two rounds, so that the filters carry over the seam, and begins it at a zero crossing.</summary>
    private static float[] CleanLoop(Sound sound)
    {
        var round = Soften(new([.. sound.Samples, .. sound.Samples])).Samples[sound.Samples.Length..];
        // A product of zero or less means that the wave touches or crosses zero between two
        // neighbours. First throws if there is no such pair.
        var start = Enumerable.Range(1, round.Length - 1).First(i => round[i - 1] * round[i] <= 0f);
        // Rotating keeps the length and the seam intact: with a start of 3 in 10 samples, 3 to 9
        // come first, then 0 to 2.
        return [.. round[start..], .. round[..start]];
    }

    private static float LoudestLevel(float[] samples)
    {
        var window = Sound.Count(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum: the new sample enters and the one leaving the window is taken off, so
            // the window need not be summed again at each step.
            energy += samples[i] * samples[i] - (i < window ? 0f : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        // Divides by the full window even for shorter sounds, which therefore read quieter: a
        // steady 0.5 over half a window gives about 0.35.
        return (float)Math.Sqrt(most / window);
    }

    private static float Amplitude(float decibels) => MathF.Pow(10f, decibels / 20f);

    private static byte[] Encode(float[] samples, float gain)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, BitsPerSample = 16;
        // The 36 bytes are those between the first length field and the samples: 4 for WAVE, 24
        // for the format chunk and 8 for the data header.
        const int FormatLength = 16, HeaderAfterLength = 36;

        using var stream = new MemoryStream();
        using var wav = new BinaryWriter(stream);
        wav.Write("RIFF"u8);
        wav.Write(HeaderAfterLength + samples.Length * BytesPerSample);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatLength);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(Sound.Rate);
        wav.Write(Sound.Rate * BytesPerSample);
        wav.Write(BytesPerSample);
        wav.Write(BitsPerSample);
        wav.Write("data"u8);
        wav.Write(samples.Length * BytesPerSample);
        // The ceiling keeps the scaled peak near 21,900, well inside the range of a short, so the
        // cast cannot overflow.
        foreach (var sample in samples)
            wav.Write((short)MathF.Round(sample * gain * short.MaxValue));
        return stream.ToArray();
    }
}
