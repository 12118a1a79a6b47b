/*
 * Writes six looping background themes as text and mixes each one down to a single Sound. A theme
 * takes its step length from Tempo, plays its melody strings with tune.Play, lays patterns over a
 * chord string with tune.Accompany, adds up the scaled parts and hands the mix to Theme, which
 * gives them all the same reverb, looping and loudness. The loop length is measured from the
 * melody alone, so the chord string must cover the same number of bars, counting two chords joined
 * by a comma as one bar.
 */
using Pelko.Art.Audio;
using static Pelko.Art.Audio.Instruments;

namespace Pelko.Art;

/// <summary>The background music. A step is an eighth note.</summary>
internal static class Themes
{
    /// <summary>
    /// Theme passes this to Quieter as its last step, so changing it shifts the whole soundtrack
    /// against the effects and leaves the balance within each theme alone.
    /// </summary>
    private const float BelowEffects = 6f;

    /// <summary>
    /// Sixteen bars of eight steps, at 30 / 104 or about 0.288 s a step. Each accompaniment pattern
    /// has eight entries to match, one for each step of a bar.
    /// </summary>
    [Bake("playroom_music")]
    private static Sound Playroom()
    {
        const string Verse = """
            E5 . G5 E5 C5 . D5 E5 | A5 . . G5 E5 . - -     | F5 . A5 F5 C5 . D5 E5 | G5 . . E5 D5 . - - |
            E5 . G5 E5 C5 . D5 E5 | A5 . C6 B5 A5 . E5 G5  | A5 . F5 A5 G5 . D5 E5 | C5 . . . - - - -   |
            """;
        // The verse ends in a bar line, so joining the strings does not fuse its last step with
        // the first one here. The closing G4 C5 is a pickup that leads back to the opening E5 when
        // the loop comes round.
        const string Chorus = """
            A5 A5 - A5 C6 . A5 . | G5 G5 - G5 E5 . C5 . | F5 F5 - F5 A5 G5 F5 E5 | D5 . G5 . G4 . - - |
            A5 A5 - A5 C6 . D6 . | E6 . C6 . G5 . E5 .  | F5 A5 F5 D5 B4 . D5 .  | C5 . . . - - G4 C5 |
            """;
        const string Chords = "C Am F G C Am F,G C  F C Dm G F C Dm,G C";
        var tune = Tempo(104, swing: 0.12f);
        // Shifting the flute by the verse's length makes it double the marimba in the chorus only.
        // At binds before the multiplication, so the part is moved first and then scaled.
        return Theme(tune.Length(Verse + Chorus),
            tune.Play(Marimba, Verse + Chorus)
            + tune.Play(Flute, Chorus).At(tune.Length(Verse)) * 0.3f
            + tune.Accompany(Pluck, Chords, "- - 1+3+5 - - - 1+3+5 3+5", "G3") * 0.24f
            + tune.Accompany(Bass, Chords, "1 . . - 1 . 5 -", "F2") * 0.45f
            + tune.Accompany(Shaker, Chords, "- 1 - 1 - 1 - 1", "C6") * 0.05f);
    }

    [Bake("kitchen_music")]
    private static Sound Kitchen()
    {
        const string Verse = """
            C5 A4 C5 F5 . . A5 . | G5 F5 D5 C5 . . - -     | D5 Bb4 D5 G5 . . Bb5 . | A5 G5 E5 C5 . . - - |
            C5 A4 C5 F5 . . A5 . | Bb5 A5 G5 F5 D5 . F5 G5 | A5 . F5 . G5 . E5 .    | F5 . . . - - - -    |
            """;
        const string Chorus = """
            D5 . F5 . Bb5 . . A5 | A5 . F5 . C5 . - -   | B4 . D5 . G5 . . F5  | E5 G5 E5 D5 C5 . - - |
            D5 . F5 . Bb5 . . C6 | A5 . F5 . D5 . E5 F5 | G5 . Bb5 . E5 . G5 . | F5 . . . - - - -     |
            """;
        const string Chords = "F F Gm C7 F Bb F,C7 F  Bb F G7 C7 Bb Dm Gm,C7 F";
        var tune = Tempo(112, swing: 0.3f);
        // The melody changes hands: the pluck has only the verse, and the flute enters where it
        // ends. The length must still span both strings, or the flute's half would lie beyond the
        // loop.
        return Theme(tune.Length(Verse + Chorus),
            tune.Play(Pluck, Verse) * 1.1f
            + tune.Play(Flute, Chorus).At(tune.Length(Verse)) * 0.7f
            + tune.Accompany(Marimba, Chords, "- - 3+5+7 - - - 3+5+7 -", "F3") * 0.17f
            + tune.Accompany(Bass, Chords, "1 . - - 5 . - -", "E2") * 0.45f
            + tune.Accompany(Woodblock, Chords, "- - 1 - - - 1 5", "F5") * 0.07f);
    }

    /// <summary>
    /// Six steps to the bar instead of eight, so each pattern has six entries. Sixteen bars make 96
    /// steps of 30 / 72 s, about 40 s.
    /// </summary>
    [Bake("bedroom_music")]
    private static Sound Bedroom()
    {
        const string Lullaby = """
            B5 . . A5 G5 .  | E5 . G5 . . .  | E5 . . G5 C6 B5 | A5 . . . . .   |
            B5 . . A5 G5 .  | E6 . C6 . G5 . | F#5 . . G5 A5 . | G5 . . . . .   |
            C6 . E6 . D6 C6 | B5 . D6 . . .  | A5 . C6 . B5 A5 | F#5 . A5 . . . |
            G5 . . A5 B5 .  | C6 . G5 . E5 . | D5 . A5 . F#5 . | G5 . . . . .   |
            """;
        const string Chords = "G Em C D G C D7 G  C G Am D Em C D7 G";
        var tune = Tempo(72);
        // The final Quieter(2) comes on top of the reduction that Theme has already made.
        return Theme(tune.Length(Lullaby),
            tune.Play(MusicBox, Lullaby)
            + tune.Accompany(Kalimba, Chords, "1 5 8 5 3 5", "G3") * 0.24f
            + tune.Accompany(Pad, Chords, "1+3+5 . . . . .", "E3") * 0.13f
            + tune.Accompany(Bass, Chords, "1 . . . . .", "E2") * 0.25f).Quieter(2);
    }

    [Bake("bathroom_music")]
    private static Sound Bathroom()
    {
        const string Verse = """
            A4 . D5 . F#5 . | A5 . . . F#5 .  | G5 A5 B5 . G5 .   | F#5 . . . - - |
            G5 . E5 . B4 .  | C#5 . E5 . A5 . | G5 F#5 E5 . C#5 . | D5 . . . - -  |
            """;
        const string Bridge = """
            B5 . - B5 A5 G5    | D5 . G5 . B5 .  | A5 . - A5 G5 F#5 | D5 . F#5 . . .  |
            G#5 . - G#5 F#5 E5 | B4 . E5 . G#5 . | A5 . . . E5 .    | G5 . E5 . C#5 . |
            """;
        // The trailing space matters: without it the last D and the first G of the bridge would
        // join into "DG" and a bar would be lost. The bridge's chords end in a space for the same
        // reason.
        const string VerseChords = "D D G D Em A7 A7 D ";
        const string Chords = VerseChords + "G G D Bm E7 E7 A A7 " + VerseChords;
        var tune = Tempo(126);
        // Verse, bridge and verse make 24 bars of six steps, matched by three groups of eight
        // chords. The flute starts after the first two sections, so it colours only the repeated
        // verse.
        return Theme(tune.Length(Verse + Bridge + Verse),
            tune.Play(Kalimba, Verse + Bridge + Verse)
            + tune.Play(Flute, Verse).At(tune.Length(Verse + Bridge)) * 0.3f
            + tune.Accompany(Pluck, Chords, "- - 3+5+7 - 3+5+7 -", "F#3") * 0.2f
            + tune.Accompany(Bass, Chords, "1 . . - - -", "E2") * 0.45f
            + tune.Accompany(Droplet, Chords, "- - - - 5 8", "D5") * 0.16f);
    }

    [Bake("mall_music")]
    private static Sound Mall()
    {
        // The last bar has no rests: F5, Eb5 and C5 over F7 run straight into the D5 over Bb that
        // opens the loop. A change to either end changes how the seam sounds.
        const string Stroll = """
            D5 . . F5 . . Bb5 .      | A5 Bb5 . G5 . . - -  | Eb5 . . G5 . . C6 .   | Bb5 A5 . F5 . . - - |
            F5 . . A5 . . D6 .       | C6 Bb5 . G5 . . D5 . | Eb5 G5 . C5 . . A4 C5 | Bb4 . . . - - - -   |
            G5 . Bb5 G5 . Eb5 G5 .   | A5 . C6 A5 . . - -   | F5 . A5 F5 . D5 F5 .  | G5 . Bb5 G5 . . - - |
            G5 . Bb5 G5 . Bb5 C6 D6  | Eb6 . . C6 . . G5 .  | A5 . . C6 . . A5 G5   | F5 . . . Eb5 . C5 . |
            """;
        const string Chords = "Bb Gm7 Cm7 F Dm7 Gm7 Cm7,F7 Bb  Eb F Dm7 Gm7 Eb Cm7 F F7";
        var tune = Tempo(108);
        return Theme(tune.Length(Stroll),
            tune.Play(Vibes, Stroll) * 0.85f
            + tune.Accompany(Pluck, Chords, "3+5+7 . - 3+5+7 . - 3+5+7 -", "F3") * 0.2f
            + tune.Accompany(Bass, Chords, "1 . . 5 5 . . -", "Eb2") * 0.42f
            + tune.Accompany(Shaker, Chords, "1 1 1 1 1 1 1 1", "C6") * 0.04f);
    }

    [Bake("minigames_music")]
    private static Sound MiniGames()
    {
        const string Verse = """
            G5 - G5 D5 B4 D5 G5 - | E5 - E5 G5 C6 . - -  | B5 - B5 A5 G5 D5 B4 D5 | A5 . F#5 . D5 . - - |
            G5 - G5 D5 B4 D5 G5 - | E5 - E5 G5 C6 . E6 . | D6 C6 B5 A5 F#5 . A5 . | G5 . D5 . G5 - - -  |
            """;
        const string Bridge = """
            B5 . . G5 E5 . G5 B5 | C6 . . G5 E5 . - -  | B5 . . G5 D5 . G5 B5 | A5 . . . - - - -       |
            B5 . . G5 E5 . G5 B5 | C6 . D6 . E6 . C6 . | C#6 . A5 . E5 . G5 . | F#5 . A5 . D5 - E5 F#5 |
            """;
        const string VerseChords = "G C G D G C D7 G ";
        const string Chords = VerseChords + "Em C G D Em C A7 D " + VerseChords;
        var tune = Tempo(122);
        // The marimba plays only the first verse; the repeat goes to pluck and bell. Their sum is
        // in brackets so that one At moves both to the same start, after verse and bridge.
        return Theme(tune.Length(Verse + Bridge + Verse),
            tune.Play(Marimba, Verse)
            + tune.Play(Flute, Bridge).At(tune.Length(Verse)) * 0.75f
            + (tune.Play(Pluck, Verse) * 0.7f + tune.Play(Bell, Verse) * 0.4f).At(tune.Length(Verse + Bridge))
            + tune.Accompany(Pluck, Chords, "- 3+5 - 3+5+7 - 3+5 - 3+5+7", "G3") * 0.22f
            + tune.Accompany(Bass, Chords, "1 - 5 - 8 - 5 -", "E2") * 0.42f
            + tune.Accompany(Shaker, Chords, "- - 1 - - - 1 1", "C6") * 0.07f);
    }

    /// <summary>
    /// A beat lasts 60 / beatsPerMinute seconds and a step is half of it, hence 30: at 120 beats a
    /// step is 0.25 s.
    /// </summary>
    private static Tune Tempo(float beatsPerMinute, float swing = 0f) => new(30f / beatsPerMinute, swing);

    /// <summary>
    /// The reverb is added before Loop, so it is part of the sound being looped. The seconds must
    /// be the full length of the melody, as the band itself is not measured here.
    /// </summary>
    private static Sound Theme(float seconds, Sound band) => band.Reverb(0.25f, 1.4f).Loop(seconds).Quieter(BelowEffects);
}
