namespace Pelko.Art.Audio;

/// <summary>
/// Mono samples. "+" mixes, "*" scales, and every operation gives a new sound. Times are in seconds and pitches in hertz.
/// Saving brings the sound to its <see cref="Loudness"/>, so a recipe only has to balance its own layers.
/// </summary>
public sealed record Sound(float[] Samples) : IArtwork
{
    public const int Rate = 44100;

    /// <summary>The level of the loudest tenth of a second, in dBFS.</summary>
    public float Loudness { get; init; } = -17f;

    public bool IsLoop { get; init; }
    public float Seconds => (float)Samples.Length / Rate;

    public static Sound operator +(Sound first, Sound second) => Mix([(0f, first), (0f, second)]);

    public static Sound operator *(Sound sound, float gain) => sound.Map((sample, _) => sample * gain);

    /// <summary>Asks for each sample in order, giving its time.</summary>
    public static Sound Generate(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = sampleAt((float)i / Rate);
        return new(samples);
    }

    public static Sound Mix(IEnumerable<(float Start, Sound Sound)> layers)
    {
        var all = layers.ToList();
        var samples = new float[all.Max(layer => Count(layer.Start) + layer.Sound.Samples.Length)];
        foreach (var (start, sound) in all)
        {
            var target = samples.AsSpan(Count(start));
            for (var i = 0; i < sound.Samples.Length; i++)
                target[i] += sound.Samples[i];
        }

        return new(samples);
    }

    /// <summary>Evenly spaced sounds, each made from its index.</summary>
    public static Sound Repeat(int count, float interval, Func<int, Sound> make) =>
        Mix(Enumerable.Range(0, count).Select(i => (i * interval, make(i))));

    /// <summary>Sounds at irregular times and levels, each made from a number between 0 and 1. The same on every bake.</summary>
    public static Sound Scatter(int count, float seconds, Func<float, Sound> make)
    {
        var random = new Random(count + Count(seconds));
        return Mix(Enumerable.Range(0, count).Select(i =>
            ((i + random.NextSingle() * (i == 0 ? 0f : 0.9f)) * seconds / count, make(random.NextSingle()) * (0.45f + 0.55f * random.NextSingle()))));
    }

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Passes each sample, in order, with its time.</summary>
    public Sound Map(Func<float, float, float> change)
    {
        var samples = new float[Samples.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = change(Samples[i], (float)i / Rate);
        return this with { Samples = samples };
    }

    public Sound At(float start) => Mix([(start, this)]);

    public Sound Quieter(float decibels) => this with { Loudness = Loudness - decibels };

    /// <summary>Follows a <see cref="Contour"/> of gains.</summary>
    public Sound Swell(params float[] gains) => Map((sample, time) => sample * Contour.At(gains, time / Seconds));

    public Sound Fade(float rise, float fall) =>
        Map((sample, time) => sample * Contour.Ease(time / rise) * Contour.Ease((Seconds - time) / fall));

    /// <summary>Rises quickly and dies away over its length, as anything struck does.</summary>
    public Sound Struck(float rise = 0.003f) => Map((sample, time) => sample * MathF.Exp(-5f * time / Seconds)).Fade(rise, Seconds * 0.3f);

    public Sound Flutter(float hertz, float depth) =>
        Map((sample, time) => sample * (1f - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time))));

    /// <summary>Makes a loop of that length: whatever rings on past the end is heard over the beginning.</summary>
    public Sound Loop(float seconds)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < Samples.Length; i++)
            samples[i % samples.Length] += Samples[i];
        return this with { Samples = samples, IsLoop = true };
    }

    /// <summary>Fades a steady noise at both ends so that its power stays even when looped at <paramref name="seconds"/>.</summary>
    public Sound Overlapping(float seconds) =>
        Map((sample, time) => sample * MathF.Sin(MathF.PI / 2f * Math.Min(1f, Math.Min(time, Seconds - time) / (Seconds - seconds))));

    public void Save(BakeFiles files, string name) => files.Write($"sounds/{name}.wav", Mastering.ToWav(this));
}
