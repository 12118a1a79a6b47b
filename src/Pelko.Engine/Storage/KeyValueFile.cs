using Microsoft.Data.Sqlite;

namespace Pelko.Engine;

/// <summary>
/// Texts by key in one SQLite file. A write is committed when it returns, unless the file cannot be written just then: the write
/// is then owed, its text is read from memory meanwhile, and it is done in order with the others that are owed when the owner asks.
/// </summary>
internal sealed class KeyValueFile : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly Dictionary<string, string> values = [];

    // In order, with at most one for each key. A null key deletes every record, and a null value deletes the record.
    private readonly List<(string? Key, string? Value)> owed = [];

    private KeyValueFile(string path)
    {
        IsNew = !File.Exists(path);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute("PRAGMA journal_mode=WAL; PRAGMA synchronous=NORMAL; CREATE TABLE IF NOT EXISTS records(key TEXT PRIMARY KEY, value TEXT)");
            using var select = Command("SELECT key, value FROM records WHERE key IS NOT NULL AND value IS NOT NULL");
            using var rows = select.ExecuteReader();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        upsert = Command("INSERT OR REPLACE INTO records VALUES($key, $value)");
        upsert.Parameters.Add("$key", SqliteType.Text);
        upsert.Parameters.Add("$value", SqliteType.Text);
    }

    public bool IsNew { get; }
    public IReadOnlyCollection<string> Keys => values.Keys;
    public int OwedCount => owed.Count;

    /// <summary>A file that is not a sound database is kept under another name, and an empty one is begun.</summary>
    public static KeyValueFile Open(string path)
    {
        try
        {
            return new(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var kept = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
            foreach (var suffix in ((string[])["", "-wal", "-shm"]).Where(suffix => File.Exists(path + suffix)))
                File.Move(path + suffix, kept + suffix);
            Debug.LogError($"{path} is not a readable database. It was kept as {Path.GetFileName(kept)} and a new one was begun.");
            return new(path);
        }
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;

        values[key] = value;
        Owe(key, value);
    }

    public void Delete(string key)
    {
        values.Remove(key);
        Owe(key, null);
    }

    public void DeleteAll()
    {
        values.Clear();
        owed.Clear();
        owed.Add((null, null));
        Stores.CommitOwed();
    }

    /// <summary>Does the owed writes in order. When one fails, it and those after it stay owed, and the fault is returned.</summary>
    public SqliteException? CommitOwed()
    {
        var done = 0;
        try
        {
            for (; done < owed.Count; done++)
                Write(owed[done].Key, owed[done].Value);
            return null;
        }
        catch (SqliteException exception)
        {
            return exception;
        }
        finally
        {
            owed.RemoveRange(0, done);
        }
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }

    private void Owe(string key, string? value)
    {
        for (var i = 0; i < owed.Count; i++)
        {
            if (owed[i].Key == key)
                owed.RemoveAt(i--);
        }

        owed.Add((key, value));
        Stores.CommitOwed();
    }

    private void Write(string? key, string? value)
    {
        if (key is null)
        {
            Execute("DELETE FROM records");
        }
        else if (value is null)
        {
            using var delete = Command("DELETE FROM records WHERE key = $key");
            delete.Parameters.AddWithValue("$key", key);
            delete.ExecuteNonQuery();
        }
        else
        {
            (upsert.Parameters[0].Value, upsert.Parameters[1].Value) = (key, value);
            upsert.ExecuteNonQuery();
        }
    }

    private SqliteCommand Command(string sql) => new(sql, connection);

    private void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }
}
