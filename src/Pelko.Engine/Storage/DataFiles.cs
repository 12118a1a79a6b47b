namespace Pelko.Engine;

/// <summary>Plain files directly in the data folder. A name that could lead anywhere else is refused with an error.</summary>
public static class DataFiles
{
    public static bool IsSafeName(string? name) =>
        !string.IsNullOrEmpty(name) && !name.Contains("..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    public static string? ReadText(string name) => PathOf(name) is { } path && File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Writes beside the file and renames, so that a write that is cut off leaves the old file whole.</summary>
    public static bool WriteText(string name, string text)
    {
        if (PathOf(name) is not { } path)
            return false;

        File.WriteAllText(path + ".new", text);
        File.Move(path + ".new", path, overwrite: true);
        return true;
    }

    private static string? PathOf(string name)
    {
        if (IsSafeName(name))
            return Path.Combine(Application.DataFolder, name);

        Debug.LogError($"\"{name}\" is not a plain file name, so it was refused.");
        return null;
    }
}
