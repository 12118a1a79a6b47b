using System.Text.RegularExpressions;

namespace Pelko.Art.Audio;

/// <summary>
/// Plays written music on a grid of equal steps. A step is a note ("C5", "F#4", "Bb3"), several at once ("C5+E5"), "." to hold the
/// last one, or "-" to rest. "|" ends a bar; all bars must have the same number of steps.
/// </summary>
/// <param name="Step">In seconds.</param>
/// <param name="Swing">How late every second step comes, as a share of a step.</param>
public sealed partial record Tune(float Step, float Swing = 0f)
{
    private const float StrumGap = 0.009f;
    private const string Semitones = "C D EF G A B";

    /// <summary>A short figure, for sound effects.</summary>
    public static Sound Jingle(Instrument instrument, float step, string notes) => new Tune(step).Play(instrument, notes);

    public static float Pitch(string note) => Hertz(Key(note));

    public Sound Play(Instrument instrument, string notes) => Perform(instrument, Steps(notes), (name, _) => Key(name));

    /// <summary>
    /// Repeats a one-bar pattern under chords ("C Am F,G7": a bar each, "," splits one). In the pattern 1, 3, 5 and 8 are the chord's
    /// notes and 7 its seventh, or else the octave. Roots lie in the octave above <paramref name="lowest"/>.
    /// </summary>
    public Sound Accompany(Instrument instrument, string chords, string pattern, string lowest)
    {
        var bars = Words(chords);
        var bar = Steps(pattern);
        return Perform(instrument, [.. bars.SelectMany(_ => bar)], (degree, step) =>
        {
            var parts = bars[step / bar.Length].Split(',');
            return ChordKey(parts[step % bar.Length * parts.Length / bar.Length], degree, Key(lowest));
        });
    }

    /// <summary>How long the notes last, without what rings on.</summary>
    public float Length(string notes) => Steps(notes).Length * Step;

    private Sound Perform(Instrument instrument, string[] steps, Func<string, int, int> keyOf)
    {
        var touch = new Random(steps.Length);
        var played = new Dictionary<(int Key, int Steps), Sound>();
        var notes = new List<(float, Sound)>();
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." or "-")
                continue;

            var held = 1 + steps.Skip(step + 1).TakeWhile(next => next == ".").Count();
            var isOffbeat = step % 2 == 1;
            var force = (isOffbeat ? 0.76f : 0.9f) + 0.1f * touch.NextSingle();
            foreach (var (index, name) in steps[step].Split('+').Index())
            {
                var key = keyOf(name, step);
                if (!played.TryGetValue((key, held), out var note))
                    played[(key, held)] = note = instrument(Hertz(key), held * Step);
                notes.Add(((step + (isOffbeat ? Swing : 0f)) * Step + index * StrumGap, note * force));
            }
        }

        return Sound.Mix(notes);
    }

    private static string[] Steps(string notes)
    {
        var bars = notes.Split('|').Select(Words).Where(bar => bar.Length > 0).ToList();
        return bars.Find(bar => bar.Length != bars[0].Length) is { } odd
            ? throw new FormatException($"The bar \"{string.Join(' ', odd)}\" has {odd.Length} steps, not {bars[0].Length}.")
            : [.. bars.SelectMany(bar => bar)];
    }

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static float Hertz(int key) => 440f * MathF.Pow(2f, (key - 69) / 12f);

    private static int Key(string note) => NoteName().Match(note) is { Success: true } name
        ? Semitone(name) + 12 * (int.Parse(name.Groups["octave"].Value) + 1)
        : throw new FormatException($"\"{note}\" is not a note.");

    private static int ChordKey(string chord, string degree, int lowest)
    {
        if (ChordName().Match(chord) is not { Success: true } name)
            throw new FormatException($"\"{chord}\" is not a chord.");

        return lowest + (Semitone(name) - lowest % 12 + 12) % 12 + degree switch
        {
            "1" => 0,
            "3" => name.Groups["minor"].Success ? 3 : 4,
            "5" => 7,
            "7" => name.Groups["seventh"].Success ? 10 : 12,
            "8" => 12,
            _ => throw new FormatException($"\"{degree}\" is not a note of a chord."),
        };
    }

    private static int Semitone(Match name) =>
        Semitones.IndexOf(name.Value[0]) + name.Groups["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex(@"^[A-G](?<accidental>[#b])?(?<octave>\d)$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^[A-G](?<accidental>[#b])?(?<minor>m)?(?<seventh>7)?$")]
    private static partial Regex ChordName();
}
