namespace Pelko.Engine;

/// <summary>The two store files of the run's data folder.</summary>
public static class Stores
{
    public const string SaveFileName = "save.db";
    public const string PreferencesFileName = "preferences.db";

    private static (KeyValueFile Saves, KeyValueFile Preferences)? files;

    internal static KeyValueFile Saves => Files.Saves;
    internal static KeyValueFile Preferences => Files.Preferences;

    private static (KeyValueFile Saves, KeyValueFile Preferences) Files => files ?? throw new InvalidOperationException("No run is in progress.");

    /// <summary>Creates the folder if need be. Returns why it cannot be written, or null when it can.</summary>
    public static string? CheckWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"The data folder \"{folder}\" cannot be written: {exception.Message}";
        }
    }

    internal static void Open(string folder)
    {
        if (CheckWritable(folder) is { } problem)
            throw new IOException(problem);

        files = (KeyValueFile.Open(Path.Combine(folder, SaveFileName)), KeyValueFile.Open(Path.Combine(folder, PreferencesFileName)));
    }

    internal static void Close()
    {
        files?.Saves.Dispose();
        files?.Preferences.Dispose();
        files = null;
    }
}
