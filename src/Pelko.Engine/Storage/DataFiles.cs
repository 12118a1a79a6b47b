namespace Pelko.Engine;

/// <summary>
/// Plain files directly in the data folder. A name that could lead anywhere else is refused with an error. A write that fails is
/// thrown to the caller and also kept, and done again before the next write of a file, at the next write to a store, and at
/// the latest at the end of the run.
/// </summary>
public static class DataFiles
{
    // By path. The stores give up what is still owed at the end of each run.
    private static readonly Dictionary<string, string> owed = [];

    /// <summary>Whether a write that failed is still to be done.</summary>
    public static bool IsOwing => owed.Count > 0;

    public static bool IsSafeName(string? name) =>
        !string.IsNullOrEmpty(name) && !name.Contains("..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    public static string? ReadText(string name) => PathOf(name) is { } path && File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Writes beside the file and renames, so that a write that is cut off leaves the old file whole.</summary>
    public static bool WriteText(string name, string text)
    {
        if (PathOf(name) is not { } path)
            return false;

        owed.Remove(path);
        CommitOwed();
        try
        {
            Write(path, text);
            return true;
        }
        catch (Exception exception) when (IsWriteFault(exception))
        {
            owed[path] = text;
            throw;
        }
    }

    /// <summary>Does the writes that are owed, in no particular order; those that fail again stay owed.</summary>
    internal static void CommitOwed()
    {
        if (owed.Count == 0)
            return;

        foreach (var (path, text) in owed.ToList())
        {
            try
            {
                Write(path, text);
                owed.Remove(path);
            }
            catch (Exception exception) when (IsWriteFault(exception))
            {
                // Still owed.
            }
        }
    }

    /// <summary>The names of the files whose writes could not be done, and forgets them: the run is over.</summary>
    internal static List<string> GiveUpOwed()
    {
        var lost = owed.Keys.Select(path => Path.GetFileName(path)).ToList();
        owed.Clear();
        return lost;
    }

    private static void Write(string path, string text)
    {
        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
    }

    private static bool IsWriteFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string? PathOf(string name)
    {
        if (IsSafeName(name))
            return Path.Combine(Application.DataFolder, name);

        Debug.LogError($"\"{name}\" is not a plain file name, so it was refused.");
        return null;
    }
}
