/*
 * Reads the command line, runs the matching verb and turns its result into an exit code. A verb
 * returns true or false for success or failure, and null stands for arguments that fit no verb.
 * Tours are looked up before their verb starts, so a filter without a match ends in an error
 * message.
 */
using Pelko.Desktop;
using Pelko.Playtest;

const string Usage = """
    Usage: ./playtest.sh VERB ...
      preview NAME DIR      a template, model, picture or sound, or a folder of them; several names are joined with commas
                            TEMPLATE:CLIP+CLIP gives a strip of frames for each clip
      tour DIR [FILTER] [--language CODE]
                            a picture of every stop of the tours whose names contain FILTER, and a contact sheet;
                            a new player's device reports that language (en unless given)
      bench FILE [FILTER]   what each of those stops costs, as a table and as JSON in FILE
      soak FRAMES SEED      random play that fails on a logged error or a stuck game
      kills COUNT SEED      kills a playing game that many times, and fails if anything finished was lost
    """;

// The option is recognised only as the last two arguments. It is cut off here so that the patterns
// below see just the verb and its own arguments.
if (args is ["tour", .., "--language", var language])
{
    EngineDriver.SystemLanguage = language;
    args = args[..^2];
}

try
{
    // A number that doesn't parse fails its arm's condition and so leads to the usage text, as an
    // unknown verb does. The victim's verb is started by KillsVerb itself.
    bool? succeeded = args switch
    {
        ["preview", var names, var folder] => PreviewVerb.Run(names, folder),
        ["tour", var folder, .. { Length: <= 1 } filter] => TourVerb.Run(folder, ToursFor(filter)),
        ["bench", var file, .. { Length: <= 1 } filter] => BenchVerb.Run(file, ToursFor(filter)),
        ["soak", var length, var number] when int.TryParse(length, out var frames) && int.TryParse(number, out var seed) => SoakVerb.Run(frames, seed),
        ["kills", var count, var number] when int.TryParse(count, out var kills) && int.TryParse(number, out var seed) => KillsVerb.Run(kills, seed),
        [KillsVerb.VictimVerb, var folder, var number] when int.TryParse(number, out var seed) => KillsVerb.PlayUntilKilled(folder, seed),
        _ => null,
    };
    if (succeeded is null)
        Console.Error.WriteLine(Usage);
    return succeeded is null ? ExitCode.Usage : succeeded.Value ? ExitCode.Success : ExitCode.Failure;
}
catch (Exception exception) when (exception is PlaytestException or ContentException)
{
    Console.Error.WriteLine(exception.Message);
    return ExitCode.Failure;
}

static List<Tour> ToursFor(string[] filter) => Tour.Matching(filter.FirstOrDefault("")) is { Count: > 0 } tours
    ? tours
    : throw new PlaytestException($"No tour matches. The tours are: {string.Join(", ", Tour.Matching("").Select(tour => tour.Name))}");
