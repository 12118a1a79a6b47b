/*
 * Starts a program with both output streams redirected. Handlers on other threads pass its output
 * lines through a blocking queue to ReadLine, which waits for the next, and gather its errors in a
 * list.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelko.Desktop.Tests;

/// <summary>A program started by a test. Every wait has a limit, and disposal ends the program.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly BlockingCollection<string> output = [];

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // A null line marks the end of the output; it is queued as text so that a reader gets it
        // at once and does not wait out the limit.
        process.OutputDataReceived += (_, line) => output.Add(line.Data ?? "(the end)");
        process.ErrorDataReceived += (_, line) => Errors.AddRange(line.Data is null ? [] : [line.Data]);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Complete once the program has ended.</summary>
    public List<string> Errors { get; } = [];

    public string ReadLine() => output.TryTake(out var line, Patience) ? line : throw new TimeoutException($"{process.StartInfo.FileName} said nothing.");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        // The wait with a limit can return before the last lines have been handled; this one also
        // waits for the handlers.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
