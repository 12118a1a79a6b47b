namespace Pelko.Art.Audio;

/// <summary>A small voice: harmonics and breath, shaped by the three resonances of an infant's mouth.</summary>
public static class Speech
{
    private const float HighestHarmonic = 5500f;
    private const int SamplesPerShape = 32;
    private static readonly Vector3 Bandwidths = new(240f, 320f, 480f);

    /// <summary>"@" is the neutral vowel. "h" is that vowel only breathed; "b" and "m" close the lips.</summary>
    private static readonly Dictionary<char, Mouth> Mouths = new()
    {
        ['a'] = new(new(1080, 1800, 3900), 1f, 1f),
        ['e'] = new(new(760, 2600, 3900), 0.9f, 1f),
        ['i'] = new(new(480, 3100, 4200), 0.75f, 1f),
        ['o'] = new(new(700, 1200, 3700), 0.9f, 1f),
        ['u'] = new(new(480, 1000, 3600), 0.75f, 1f),
        ['@'] = new(new(780, 1900, 3800), 0.85f, 1f),
        ['h'] = new(new(900, 2000, 3800), 0.05f, 5f),
        ['m'] = new(new(330, 1100, 2600), 0.5f, 0.1f),
        ['b'] = new(new(300, 900, 3000), 0.06f, 0f),
    };

    /// <summary>Glides through the letters, evenly spaced, on a contour of pitch. Rasp, from 0 to 1, makes the voice creak.</summary>
    public static Sound Say(string letters, float seconds, float[] hertz, float breath = 0.08f, float tremble = 0.008f, float rasp = 0f)
    {
        var mouths = letters.Select(letter => Mouths[letter]).ToArray();
        float[] Track(Func<Mouth, float> part) => [.. mouths.Select(part)];
        float[] first = Track(mouth => mouth.Formants.X), second = Track(mouth => mouth.Formants.Y), third = Track(mouth => mouth.Formants.Z);

        var voiced = Voiced(seconds, hertz, tremble, rasp, at => new(Contour.At(first, at), Contour.At(second, at), Contour.At(third, at)));
        var air = Foley.Noise(seconds, first, 4f) + Foley.Noise(seconds, second, 5f) * 0.6f;
        return (voiced.Swell(Track(mouth => mouth.Voice)) + air.Swell(Track(mouth => mouth.Air)) * breath)
            .Fade(Math.Min(0.03f, seconds * 0.2f), seconds * 0.35f);
    }

    private static Sound Voiced(float seconds, float[] hertz, float tremble, float rasp, Func<float, Vector3> formantsAt)
    {
        var random = new Random(Sound.Count(seconds) + (int)hertz.Sum());
        var levels = new float[(int)(HighestHarmonic / hertz.Min())];
        float phase = 0f, drift = 0f, pitch = 0f;
        var sample = 0;
        return Sound.Generate(seconds, time =>
        {
            if (sample++ % SamplesPerShape == 0)
            {
                // No living voice holds a pitch exactly.
                drift = drift * 0.96f + (random.NextSingle() - 0.5f) * (0.008f + 0.04f * rasp);
                pitch = Contour.At(hertz, time / seconds) * (1f + drift + tremble * MathF.Sin(MathF.Tau * 7f * time));
                Shape(levels, pitch, formantsAt(time / seconds));
            }

            // Runs over two periods, because a creak makes every second one weaker.
            phase = (phase + MathF.Tau * pitch / Sound.Rate) % (2f * MathF.Tau);
            var sum = 0f;
            for (var i = 0; i < levels.Length; i++)
                sum += levels[i] * MathF.Sin(phase * (i + 1));
            return sum * (1f + rasp * MathF.Sin(phase / 2f));
        });
    }

    /// <summary>Keeps the total power even, so that a harmonic crossing a resonance changes the colour and not the level.</summary>
    private static void Shape(float[] levels, float pitch, Vector3 formants)
    {
        var power = 0f;
        for (var i = 0; i < levels.Length; i++)
        {
            var hertz = pitch * (i + 1);
            var detuned = formants * formants - new Vector3(hertz * hertz);
            var gains = formants * formants / Vector3.SquareRoot(detuned * detuned + Bandwidths * Bandwidths * hertz * hertz);
            levels[i] = gains.X * gains.Y * gains.Z / MathF.Pow(i + 1, 1.6f);
            power += levels[i] * levels[i];
        }

        for (var i = 0; i < levels.Length; i++)
            levels[i] /= MathF.Sqrt(power);
    }

    private readonly record struct Mouth(Vector3 Formants, float Voice, float Air);
}
