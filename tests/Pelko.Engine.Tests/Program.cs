using Microsoft.Data.Sqlite;

namespace Pelko.Engine.Tests;

/// <summary>The test assembly doubles as the processes that the storage tests start on a data folder of their own.</summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        if (args is ["--commands", var folder])
            FollowCommands(folder);
        else
            WriteWithoutEnd(args[0]);
    }

    /// <summary>Writes without end and reports each write, until it is killed.</summary>
    private static void WriteWithoutEnd(string folder)
    {
        GameLoop.Start(new() { DataFolder = folder });
        for (var i = 1; ; i++)
        {
            SaveStore.Save($"record {i}", i);
            Preferences.SetInt("last", i);
            Console.WriteLine(i);
        }
    }

    /// <summary>
    /// Runs the commands of <see cref="StorageTests.CommandedRun"/>, one a line, and answers each in one line.
    /// <c>save</c> and <c>prefer</c> write a text under a key to the save store or the preferences, and read it when no text follows.
    /// </summary>
    private static void FollowCommands(string folder)
    {
        var options = new RunOptions { DataFolder = folder };
        List<string> errors = [];
        Debug.Logged += entry => errors.AddRange(entry.Level >= LogLevel.Error ? [entry.Message] : []);
        GameLoop.Start(options);
        while (Console.ReadLine()?.Split(' ') is { } words)
        {
            Console.WriteLine(words switch
            {
                ["save", var key, var text] => Done(() => SaveStore.Save(key, text)),
                ["save", var key] => SaveStore.Load(key, "-"),
                ["prefer", var key, var text] => Done(() => Preferences.SetString(key, text)),
                ["prefer", var key] => Preferences.GetString(key, "-"),
                ["fill"] => Done(() => Fill(Path.Combine(folder, SmallDisk.Filler))),
                ["free"] => Done(() => File.Delete(Path.Combine(folder, SmallDisk.Filler))),
                ["restart"] => Done(() =>
                {
                    GameLoop.Stop();
                    GameLoop.Start(options);
                }),
                ["on-disk"] => OnDisk(folder),
                ["errors"] => string.Join(" | ", errors),
                _ => $"What is \"{string.Join(' ', words)}\"?",
            });
        }

        GameLoop.Stop();
    }

    private static string Done(Action action)
    {
        action();
        return "done";
    }

    /// <summary>Writes a file until the disk has no room left for another byte.</summary>
    private static void Fill(string path)
    {
        using var filler = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(new byte[512]);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>What the two store files hold, read apart from the run.</summary>
    private static string OnDisk(string folder)
    {
        return $"save: {Records(Stores.SaveFileName)} | preferences: {Records(Stores.PreferencesFileName)}";

        string Records(string file)
        {
            var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, file), Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            using var connection = new SqliteConnection(source.ToString());
            connection.Open();
            using var select = new SqliteCommand("SELECT key, value FROM records ORDER BY key", connection);
            using var rows = select.ExecuteReader();
            List<string> records = [];
            while (rows.Read())
                records.Add($"{rows.GetString(0)}={rows.GetString(1)}");
            return string.Join(' ', records);
        }
    }
}
