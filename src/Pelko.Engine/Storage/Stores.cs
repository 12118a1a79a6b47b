using Microsoft.Data.Sqlite;

namespace Pelko.Engine;

/// <summary>
/// The two store files of the run's data folder, which no other process may use meanwhile. A write to a store that fails is kept,
/// and done again at the next write to either store and at the latest at the end of the run.
/// </summary>
public static class Stores
{
    public const string SaveFileName = "save.db";
    public const string PreferencesFileName = "preferences.db";

    // The room that a start asks for: a few pages of each store.
    private const int RoomNeeded = 64 * 1024;
    private const int SqliteFull = 13;

    private static FolderLock? claim;
    private static FolderLock? runLock;
    private static (KeyValueFile Saves, KeyValueFile Preferences)? files;
    private static bool isFailing;

    internal static KeyValueFile Saves => Files.Saves;
    internal static KeyValueFile Preferences => Files.Preferences;

    private static (KeyValueFile Saves, KeyValueFile Preferences) Files => files ?? throw new InvalidOperationException("No run is in progress.");

    /// <summary>
    /// Takes the folder for this process, creating it if need be, until the claim is disposed or the process ends; the runs of this
    /// process use it meanwhile. Null, with the reason in one line, when another process holds the folder or it cannot be written.
    /// A start that is refused because the folder is in use writes nothing.
    /// </summary>
    public static IDisposable? Claim(string folder, string productName, out string problem)
    {
        (var held, problem) = Take(folder, productName);
        claim = held ?? claim;
        return held is null ? null : new Claimed(held);
    }

    internal static void Open(string folder)
    {
        if (claim?.Holds(folder) != true)
        {
            (runLock, var problem) = Take(folder, Application.ProductName);
            if (runLock is null)
                throw new DataFolderException(problem);
        }

        KeyValueFile? saves = null;
        try
        {
            saves = KeyValueFile.Open(Path.Combine(folder, SaveFileName));
            files = (saves, KeyValueFile.Open(Path.Combine(folder, PreferencesFileName)));
        }
        catch (Exception exception)
        {
            saves?.Dispose();
            runLock?.Dispose();
            runLock = null;
            if (exception is SqliteException { SqliteErrorCode: SqliteFull })
                throw new DataFolderException(DiskIsFull(folder), exception);
            throw;
        }
    }

    /// <summary>Does the writes that are owed. A fault is logged when it begins, and a line follows when it is over.</summary>
    internal static void CommitOwed()
    {
        DataFiles.CommitOwed();
        var fault = Files.Saves.CommitOwed() ?? Files.Preferences.CommitOwed();
        if (fault is null && isFailing)
            Debug.Log("Progress can be saved again, and all that was kept has been.");
        else if (fault is not null && !isFailing)
            Debug.LogError($"Progress cannot be saved just now, so it is kept and saved as soon as it can be: {fault.Message}");
        isFailing = fault is not null;
    }

    internal static void Close()
    {
        if (files is { } open)
        {
            CommitOwed();
            if (open.Saves.OwedCount + open.Preferences.OwedCount is var lost and > 0)
                Debug.LogError($"{lost} records could not be saved before the end.");
            if (DataFiles.GiveUpOwed() is { Count: > 0 } lostFiles)
                Debug.LogError($"Can't write {string.Join(", ", lostFiles)} before the end, so the last change to them is lost.");
            open.Saves.Dispose();
            open.Preferences.Dispose();
        }

        files = null;
        isFailing = false;
        runLock?.Dispose();
        runLock = null;
    }

    private static (FolderLock? Held, string Problem) Take(string folder, string productName)
    {
        FolderLock? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            if ((held = FolderLock.TryTake(folder)) is null)
                return (null, $"{(productName.Length > 0 ? productName : "A game")} is already running with the data folder \"{folder}\".");

            using var probe = File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
            probe.Write(new byte[RoomNeeded]);
            return (held, "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            held?.Dispose();
            return (null, IsDiskFull(exception) ? DiskIsFull(folder) : $"The data folder \"{folder}\" cannot be written: {exception.Message}");
        }
    }

    private static string DiskIsFull(string folder) => $"The data folder \"{folder}\" cannot be written because the disk is full.";

    // The codes are those of a full disk on Windows, and of no space left on the device elsewhere.
    private static bool IsDiskFull(Exception exception) =>
        exception is IOException && (OperatingSystem.IsWindows() ? (exception.HResult & 0xFFFF) is 39 or 112 : exception.HResult == 28);

    private sealed class Claimed(FolderLock held) : IDisposable
    {
        public void Dispose()
        {
            held.Dispose();
            if (claim == held)
                claim = null;
        }
    }
}
