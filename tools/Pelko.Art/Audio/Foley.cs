namespace Pelko.Art.Audio;

/// <summary>The raw materials of sound effects. All come out at about the same level, so that gains read as a balance.</summary>
public static class Foley
{
    private static readonly float[] Pentatonic = [1f, 9f / 8f, 5f / 4f, 3f / 2f, 5f / 3f, 2f];

    /// <summary>A gliding tone. Brightness, from 0 to 1, is the level of each harmonic against the one below.</summary>
    public static Sound Tone(float seconds, float[] hertz, float brightness = 0f, float vibrato = 0f, float vibratoHertz = 6f)
    {
        const int Harmonics = 8;
        var phase = 0f;
        return Sound.Generate(seconds, time =>
        {
            var pitch = Contour.At(hertz, time / seconds) * (1f + vibrato * MathF.Sin(MathF.Tau * vibratoHertz * time));
            phase = (phase + MathF.Tau * pitch / Sound.Rate) % MathF.Tau;
            float sum = 0f, level = 1f;
            for (var harmonic = 1; harmonic <= Harmonics && level > 0.002f; harmonic++, level *= brightness)
                sum += level * MathF.Sin(phase * harmonic);
            return sum * MathF.Sqrt(1f - brightness * brightness);
        });
    }

    /// <summary>A band of noise around a moving frequency; the greater the resonance, the nearer to a whistle.</summary>
    public static Sound Noise(float seconds, float[] hertz, float resonance = 1f)
    {
        var random = new Random(Sound.Count(seconds) + (int)hertz.Sum());
        var band = Sound.Generate(seconds, _ => random.NextSingle() * 2f - 1f).BandPass(hertz, resonance).LowPass(hertz.Max() * 1.8f);
        return band * (0.4f / MathF.Sqrt(band.Samples.Average(sample => sample * sample)));
    }

    /// <summary>Something struck, as its modes: each a multiple of the pitch, with a level and a share of the whole length.</summary>
    public static Sound Ring(float hertz, float seconds, params (float Ratio, float Level, float Length)[] modes) =>
        Sound.Mix(modes.Where(mode => hertz * mode.Ratio < Sound.Rate / 4f).Select(mode =>
            (0f, Sound.Generate(seconds * mode.Length, time => mode.Level * MathF.Sin(MathF.Tau * hertz * mode.Ratio * time)).Struck())));

    public static Sound Whoosh(float seconds, params float[] hertz) => Noise(seconds, hertz, 2f).Fade(seconds * 0.45f, seconds * 0.55f);

    public static Sound Rustle(float seconds, float hertz) =>
        Sound.Scatter((int)(seconds * 70f), seconds, chance => Noise(0.05f, [hertz * (0.6f + 0.8f * chance)], 1.2f).Struck(0.006f));

    public static Sound Pop(float hertz) => Tone(0.11f, [hertz * 0.55f, hertz * 1.1f, hertz * 1.25f, hertz * 1.3f], 0.1f).Struck();

    /// <summary>A bubble rings higher as it shrinks towards the surface.</summary>
    public static Sound Bubble(float hertz) => Tone(0.03f + 40f / hertz, [hertz, hertz * 1.4f, hertz * 2.2f]).Struck();

    public static Sound Bubbles(int count, float seconds, float low, float high) =>
        Sound.Scatter(count, seconds, chance => Bubble(low * MathF.Pow(high / low, chance)));

    public static Sound Splash(float seconds) =>
        Noise(seconds, [1100, 2600, 2000]).Struck(0.02f) + Bubbles(9, seconds * 0.7f, 450, 1300) * 0.5f;

    public static Sound Squelch(float hertz) =>
        Noise(0.3f, [hertz, hertz * 3f, hertz * 1.4f], 6f).Flutter(34f, 0.7f).Fade(0.06f, 0.2f)
        + Bubbles(3, 0.2f, hertz * 0.7f, hertz * 1.6f).At(0.08f) * 0.6f;

    public static Sound Thud(float hertz) =>
        Tone(0.24f, [hertz * 1.7f, hertz, hertz * 0.85f, hertz * 0.8f], 0.35f).Struck(0.005f)
        + Noise(0.09f, [hertz * 4f]).Struck(0.005f) * 0.4f;

    public static Sound Knock(float hertz) =>
        Ring(hertz, 0.13f, (1f, 1f, 1f), (2.3f, 0.45f, 0.55f), (3.9f, 0.2f, 0.3f)) + Noise(0.02f, [hertz * 2.5f]).Struck(0.001f) * 0.4f;

    public static Sound Click(float hertz) =>
        Ring(hertz, 0.04f, (1f, 0.8f, 1f), (1.7f, 0.4f, 0.6f)) + Noise(0.015f, [hertz * 1.5f]).Struck(0.001f) * 0.5f;

    public static Sound Clink(float hertz) =>
        Ring(hertz, 0.45f, (1f, 0.8f, 1f), (1.006f, 0.3f, 0.8f), (2.4f, 0.22f, 0.4f), (3.7f, 0.06f, 0.2f));

    public static Sound Boing(float hertz, float seconds = 0.45f) =>
        Tone(seconds, [hertz * 0.7f, hertz * 1.2f, hertz * 1.3f, hertz * 1.35f], 0.35f, vibrato: 0.12f, vibratoHertz: 17f).Struck(0.006f);

    public static Sound Whistle(float seconds, params float[] hertz) =>
        (Tone(seconds, hertz, 0.1f, vibrato: 0.012f) * 0.7f + Noise(seconds, hertz, 12f) * 0.12f).Fade(0.03f, seconds * 0.4f);

    public static Sound Squeak(float seconds, params float[] hertz) =>
        Tone(seconds, hertz, 0.5f, vibrato: 0.015f, vibratoHertz: 40f).LowPass(3200f).Fade(0.015f, seconds * 0.4f) * 0.7f;

    public static Sound Horn(float seconds, float hertz) =>
        (Tone(seconds, [hertz], 0.6f) + Tone(seconds, [hertz * 1.25f], 0.55f)).LowPass(1800f).Fade(0.012f, 0.04f) * 0.4f;

    public static Sound Motor(float seconds, params float[] hertz) =>
        Tone(seconds, hertz, 0.75f, vibrato: 0.02f, vibratoHertz: 11f).LowPass(1200f) * 0.7f;

    /// <summary>Little bells on a pentatonic scale above the given note, so that any two agree.</summary>
    public static Sound Twinkle(int count, float seconds, string lowest = "C6") =>
        Sound.Scatter(count, seconds, chance => Instruments.Bell(Tune.Pitch(lowest) * Pentatonic[(int)(chance * Pentatonic.Length)], 0f));
}
