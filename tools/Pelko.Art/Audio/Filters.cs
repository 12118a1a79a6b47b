/*
 * Shapes sounds by frequency and puts them in a room. The three pass filters share one routine,
 * Filter, and differ only in how they blend its outputs; given several frequencies, the cutoff
 * follows them as a Contour over the sound. Reverb sums six parallel echo lines, smears the sum
 * through three diffusers in a row and adds it to the dry sound.
 */
namespace Pelko.Art.Audio;

public static class Filters
{
    /// <summary>
    /// About one over the square root of two, the highest resonance that leaves no bump at the
    /// cutoff.
    /// </summary>
    private const float FlatResonance = 0.707f;

    // Lengths in samples with no common factor, so that the echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [1087, 1201, 1319, 1433, 1549, 1663];
    private static readonly int[] DiffuserLengths = [547, 353, 223];

    public static Sound LowPass(this Sound sound, params float[] hertz) => Filter(sound, hertz, FlatResonance, new(1f, 0f, 0f));

    public static Sound HighPass(this Sound sound, params float[] hertz) => Filter(sound, hertz, FlatResonance, new(0f, 0f, 1f));

    /// <summary>
    /// The band output peaks at the resonance itself, so dividing by it keeps the centre at its own
    /// level: at resonance 2, 2 × 0.5 = 1.
    /// </summary>
    public static Sound BandPass(this Sound sound, float[] hertz, float resonance) => Filter(sound, hertz, resonance, new(0f, 1f / resonance, 0f));

    /// <summary>Adds a soft room, which dies away in about <paramref name="seconds"/>.</summary>
    public static Sound Reverb(this Sound sound, float wet = 0.2f, float seconds = 0.8f)
    {
        var dry = sound.Samples;
        var room = new float[dry.Length + Sound.Count(seconds)];
        foreach (var length in EchoLengths)
        {
            var line = new float[length];
            // Chosen so that the passes made within the given seconds multiply to 0.001, or −60
            // dB. If ten passes fit, each keeps about 0.5.
            var feedback = MathF.Pow(0.001f, length / (seconds * Sound.Rate));
            var damped = 0f;
            for (var i = 0; i < room.Length; i++)
            {
                ref var cell = ref line[i % length];
                // The cell still holds what was written one line length ago. Smoothing it inside
                // the loop makes each echo duller than the last.
                damped = float.Lerp(damped, cell, 0.55f);
                room[i] += damped * wet / 3f;
                cell = (i < dry.Length ? dry[i] : 0f) + damped * feedback;
            }
        }

        foreach (var length in DiffuserLengths)
        {
            var line = new float[length];
            for (var i = 0; i < room.Length; i++)
            {
                var delayed = line[i % length];
                // An all-pass step: it spreads echoes in time but keeps the level of each
                // frequency. The cell must be written first, as the next line reads the new value.
                line[i % length] = room[i] + delayed * 0.5f;
                room[i] = delayed - line[i % length] * 0.5f;
            }
        }

        return sound + new Sound(room).Fade(0.001f, seconds / 2f);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves. The blend weighs its low, band and high outputs.</summary>
    private static Sound Filter(Sound sound, float[] hertz, float resonance, Vector3 blend)
    {
        // The filter's memory from sample to sample, so the samples must be visited once each and
        // in order.
        float first = 0f, second = 0f;
        var gain = Gain(hertz[0]);
        return sound.Map((sample, time) =>
        {
            if (hertz.Length > 1)
                gain = Gain(Contour.At(hertz, time / sound.Seconds));

            var band = (first + gain * (sample - second)) / (1f + gain * (gain + 1f / resonance));
            var low = second + gain * band;
            (first, second) = (2f * band - first, 2f * low - second);
            // The high output is what low and band leave of the sample, so the three need no
            // separate filters.
            return Vector3.Dot(blend, new(low, band, sample - band / resonance - low));
        });

        // The tangent puts the cutoff exactly at the given frequency. It is 1 at a quarter of the
        // sample rate and grows without bound towards half of it.
        static float Gain(float hertz) => MathF.Tan(MathF.PI * hertz / Sound.Rate);
    }
}
