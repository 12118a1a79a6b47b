/*
 * Turns a pitch and a length into a note by choosing partials and envelopes for the generators in
 * Foley. Struck and plucked instruments list modes for Ring, each with a ratio, a level and a
 * share of the length; Ring drops modes from a quarter of the sample rate up, so high notes come
 * out plainer. Flute and Pad are held tones with soft edges, and the percussion borrows noise,
 * knocks and bubbles.
 */
using static Pelko.Art.Audio.Foley;

namespace Pelko.Art.Audio;

/// <summary>The nursery band. Each method is an <see cref="Instrument"/>.</summary>
public static class Instruments
{
    /// <summary>
    /// The length counts only up to 0.8 seconds, so a note rings for 0.55 to 1.03 seconds.
    /// </summary>
    public static Sound Marimba(float hertz, float seconds) =>
        Ring(hertz, 0.55f + Math.Min(seconds, 0.8f) * 0.6f, (1f, 1f, 1f), (4f, 0.2f, 0.25f), (9.2f, 0.04f, 0.08f));

    /// <summary>
    /// Even at zero seconds the bell rings for 0.8, which Twinkle relies on.
    /// </summary>
    public static Sound Bell(float hertz, float seconds) =>
        Ring(hertz, 0.8f + seconds, (1f, 0.8f, 1f), (2f, 0.12f, 0.6f), (3f, 0.06f, 0.3f), (5.4f, 0.03f, 0.1f));

    /// <summary>
    /// The mode at 1.002 beats slowly against the first: at 500 Hz it sounds at 501, one beat a
    /// second.
    /// </summary>
    public static Sound MusicBox(float hertz, float seconds) =>
        Ring(hertz, 2f + seconds * 0.5f, (1f, 0.7f, 1f), (1.002f, 0.15f, 0.9f), (2f, 0.12f, 0.5f), (6.27f, 0.04f, 0.07f));

    public static Sound Kalimba(float hertz, float seconds) =>
        Ring(hertz, 0.8f + seconds * 0.7f, (1f, 0.9f, 1f), (2f, 0.16f, 0.4f), (5.9f, 0.1f, 0.07f));

    public static Sound Vibes(float hertz, float seconds) =>
        Ring(hertz, 1f + seconds * 1.5f, (1f, 0.9f, 1f), (2f, 0.1f, 0.6f), (4f, 0.14f, 0.3f)).Flutter(5f, 0.22f);

    /// <summary>A nylon string: the higher a harmonic, the weaker it starts and the sooner it dies.</summary>
    public static Sound Pluck(float hertz, float seconds) =>
        Ring(hertz, 0.35f + seconds, [.. Enumerable.Range(1, 7).Select(n => ((float)n, 0.75f / MathF.Pow(n, 1.4f), 1f / MathF.Pow(n, 0.6f)))]);

    /// <summary>Rich in low harmonics, so that small speakers still carry it.</summary>
    public static Sound Bass(float hertz, float seconds) =>
        Ring(hertz, 0.4f + seconds * 1.3f, (1f, 0.85f, 1f), (2f, 0.5f, 0.8f), (3f, 0.2f, 0.5f), (4f, 0.08f, 0.3f));

    /// <summary>
    /// Tone and breath get the same extra 0.06 seconds, so they end together under one fade.
    /// </summary>
    public static Sound Flute(float hertz, float seconds) =>
        (Tone(seconds + 0.06f, [hertz], 0.2f, vibrato: 0.004f, vibratoHertz: 5f) * 0.5f + Noise(seconds + 0.06f, [hertz * 2f], 8f) * 0.025f)
        .Swell(1f, 0.9f, 0.7f).Fade(0.04f, 0.1f);

    /// <summary>
    /// The second tone is slightly sharp, which makes the pad waver: 250 Hz against 251 beats once
    /// a second.
    /// </summary>
    public static Sound Pad(float hertz, float seconds) =>
        (Tone(seconds + 0.4f, [hertz], 0.3f) + Tone(seconds + 0.4f, [hertz * 1.004f], 0.2f) * 0.4f).Fade(0.35f, 0.6f) * 0.3f;

    public static Sound Shaker(float hertz, float seconds) => Noise(0.07f + seconds * 0.1f, [hertz * 4f], 2f).Struck(0.015f);

    /// <summary>
    /// The length is ignored, as a knock has its own; the parameter is there to fit the delegate.
    /// </summary>
    public static Sound Woodblock(float hertz, float _) => Knock(hertz);

    /// <summary>
    /// Bubble glides upwards from its pitch, so it starts a little below the note.
    /// </summary>
    public static Sound Droplet(float hertz, float _) => Bubble(hertz * 0.85f);
}
