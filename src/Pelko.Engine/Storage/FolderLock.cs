namespace Pelko.Engine;

/// <summary>
/// Keeps other processes off a data folder: a file in it, opened for this process alone. The operating system lets go of it when
/// the process ends, however it ends, so a game that was killed leaves nothing that blocks the next start.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    private readonly FileStream file;

    private FolderLock(string folder, FileStream file) => (Folder, this.file) = (folder, file);

    /// <summary>The full path of the folder.</summary>
    public string Folder { get; }

    /// <summary>Null when another process holds the folder. Other faults, such as a folder that cannot be written, are thrown.</summary>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.GetFullPath(folder);
        try
        {
            return new(path, new FileStream(Path.Combine(path, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return null;
        }
    }

    public bool Holds(string folder) => Folder == Path.GetFullPath(folder);

    public void Dispose() => file.Dispose();

    // The codes are those of a sharing or lock violation on Windows, and of a lock that would block elsewhere.
    private static bool IsHeldElsewhere(IOException exception) =>
        OperatingSystem.IsWindows() ? (exception.HResult & 0xFFFF) is 32 or 33 : exception.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
