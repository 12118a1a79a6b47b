/*
 * Collects log messages and gives them out filtered, counted or as a file. Receive only puts a
 * message in a concurrent queue, and Drain moves the queue into the buffer on the main thread, so
 * the buffer, filters and commands need no lock. Everything but Receive therefore belongs on the
 * main thread. Visible is computed from the buffer each time it is enumerated.
 */
using System.Collections.Concurrent;

namespace Ostrix.DevPanel;

/// <summary>The messages behind the log window, with its filters and commands. Messages may arrive on any thread.</summary>
public sealed class LogConsole
{
    public const string FileName = "logs.txt";

    /// <summary>
    /// Limits both the waiting queue and the buffer.
    /// </summary>
    private const int Capacity = 2000;

    private readonly ConcurrentQueue<LogEntry> arrivals = new();
    private readonly CircularBuffer<LogEntry> entries = new(Capacity);
    private readonly SortedDictionary<string, (string Description, Action Run)> commands = [];

    /// <summary>
    /// The list is built when "help" runs, so it includes commands added later, in sorted order.
    /// </summary>
    public LogConsole() =>
        AddCommand("help", "Lists the commands", () => Debug.Log(string.Join('\n', commands.Select(command => $"{command.Key}: {command.Value.Description}"))));

    /// <summary>Exceptions count as errors.</summary>
    public HashSet<LogLevel> HiddenLevels { get; } = [];

    public string Search { get; set; } = "";

    /// <summary>Whether equal messages are listed once, with their number.</summary>
    public bool IsCollapsed { get; set; }

    public int Count => entries.Count;

    public IEnumerable<(LogLevel Level, string Message, int Count)> Visible
    {
        get
        {
            // The level is changed before the filter, so hiding Error hides exceptions too. When
            // collapsed, an Exception and an Error with the same text "x" become one row with the
            // number 2.
            var matches = entries.Select(entry => (Level: entry.Level == LogLevel.Exception ? LogLevel.Error : entry.Level, entry.Message))
                .Where(entry => !HiddenLevels.Contains(entry.Level) && entry.Message.Contains(Search, StringComparison.OrdinalIgnoreCase));
            return IsCollapsed
                ? matches.CountBy(entry => entry).Select(equal => (equal.Key.Level, equal.Key.Message, equal.Value))
                : matches.Select(entry => (entry.Level, entry.Message, 1));
        }
    }

    public void Receive(LogEntry entry)
    {
        // The context is dropped so that stored messages do not keep the object they refer to
        // alive.
        arrivals.Enqueue(entry with { Context = null });
        // Keeps the queue bounded while nobody drains it: the 2001st waiting message pushes out
        // the oldest.
        if (arrivals.Count > Capacity)
            arrivals.TryDequeue(out _);
    }

    /// <summary>Takes in what has arrived, on the main thread. True when there was anything.</summary>
    public bool Drain()
    {
        var hasNews = !arrivals.IsEmpty;
        while (arrivals.TryDequeue(out var entry))
            entries.PushBack(entry);
        return hasNews;
    }

    /// <summary>
    /// Messages still waiting in the queue are not cleared and appear after the next Drain.
    /// </summary>
    public void Clear() => entries.Clear();

    /// <summary>
    /// A name that is already taken gets the new command in place of the old.
    /// </summary>
    public void AddCommand(string name, string description, Action run) => commands[name] = (description, run);

    /// <summary>
    /// Case is ignored for suggestions, while Execute needs the name as it was registered.
    /// </summary>
    public IEnumerable<string> Suggest(string typed) => commands.Keys.Where(name => name.StartsWith(typed, StringComparison.OrdinalIgnoreCase));

    public void Execute(string name)
    {
        if (commands.TryGetValue(name, out var command))
            command.Run();
        else
            Debug.LogWarning($"There is no command \"{name}\". Try \"help\".");
    }

    /// <summary>Always to the same file in the data folder.</summary>
    public void SaveToFile()
    {
        // Takes in messages that arrived since the last frame, so they reach the file too. The
        // filters and the search do not apply to it.
        Drain();
        DataFiles.WriteText(FileName, string.Concat(entries.Select(entry => $"[{entry.Level}] {entry.Message}\n{entry.StackTrace}".TrimEnd() + "\n")));
        Debug.Log($"Logs saved to {Path.Combine(Application.DataFolder, FileName)}");
    }
}
