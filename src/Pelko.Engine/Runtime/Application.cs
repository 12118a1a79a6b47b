namespace Pelko.Engine;

/// <summary>The current run, as the game sees it. Hosts drive it through <see cref="GameLoop"/>.</summary>
public static class Application
{
    private static Action? resets;

    public static RunOptions Options { get; internal set; } = new() { DataFolder = "" };
    public static string ProductName => Options.ProductName;
    public static string Version => Options.Version;
    public static string DataFolder => Options.DataFolder;
    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsPaused { get; internal set; }
    public static bool IsQuitRequested { get; internal set; }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web page. Any address that is not http or https is refused with an error.</summary>
    public static void OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Options.Platform.OpenUrl(uri);
        else
            Debug.LogError($"\"{address}\" is not a web address, so it was not opened.");
    }

    /// <summary>
    /// Registers the clearing of a class's static state, to run at the end of every run of this process.
    /// Call it from the class's static constructor.
    /// </summary>
    public static void ResetAfterEachRun(Action reset) => resets += reset;

    internal static void Reset()
    {
        Debug.Guard(resets);
        TargetFrameRate = 60;
        IsPaused = IsQuitRequested = false;
    }
}
