namespace Pelko.Playtest;

/// <summary>
/// Starts a program in a mount namespace of its own, in which a folder is a small disk that only it sees and that goes when it ends.
/// It needs Linux, and the right to make namespaces.
/// </summary>
public static class SmallDisk
{
    public const string Size = "4m";

    /// <summary>The name of the file that fills a full disk.</summary>
    public const string Filler = "filler";

    private static readonly Lazy<string?> unavailable = new(FindWhyUnavailable);

    /// <summary>Why no small disk can be made on this system, or null where one can.</summary>
    public static string? Unavailable => unavailable.Value;

    /// <summary>The command line, program first. With <paramref name="isFull"/>, the disk is filled before the program starts.</summary>
    public static string[] Around(string folder, bool isFull, string program, params IEnumerable<string> arguments)
    {
        const string Script = $"""
            mount -t tmpfs -o size={Size} small-disk "$0" || exit 1
            if [ "$1" = full ]; then cat /dev/zero >"$0/{Filler}" 2>/dev/null; fi
            shift
            exec "$@"
            """;
        Directory.CreateDirectory(folder);
        return ["unshare", "--mount", "--map-root-user", "sh", "-c", Script, folder, isFull ? "full" : "empty", program, .. arguments];
    }

    private static string? FindWhyUnavailable()
    {
        if (!OperatingSystem.IsLinux())
            return "A small disk of its own needs Linux.";

        var folder = Directory.CreateTempSubdirectory("pelko-disk-").FullName;
        try
        {
            string[] command = Around(folder, isFull: false, "true");
            using var trial = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
            var problem = trial.StandardError.ReadToEnd();
            trial.WaitForExit();
            return trial.ExitCode == 0 ? null : $"This system lets no program mount a small disk of its own: {problem.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            return $"This system lets no program mount a small disk of its own: {exception.Message}";
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
