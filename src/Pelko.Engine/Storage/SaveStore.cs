namespace Pelko.Engine;

/// <summary>Typed records by key. A load returns a fresh object; an unreadable record is logged and gives the default.</summary>
public static class SaveStore
{
    public static IReadOnlyCollection<string> Keys => Stores.Saves.Keys;

    public static bool HasKey(string key) => Stores.Saves.Get(key) is not null;

    public static void Save(string key, object? value) => Stores.Saves.Set(key, StoredJson.Write(value));

    /// <summary>The record is read as the class of <paramref name="defaultValue"/>, or as <typeparamref name="T"/> when that is null.</summary>
    public static T Load<T>(string key, T defaultValue)
    {
        if (Stores.Saves.Get(key) is not { } json)
            return defaultValue;
        if (StoredJson.TryRead(json, defaultValue?.GetType() ?? typeof(T), out var value, out var problem))
            return value is null ? defaultValue : (T)value;

        Debug.LogError($"The saved record \"{key}\" is unreadable, so its default is used: {problem}");
        return defaultValue;
    }

    public static void Delete(string key) => Stores.Saves.Delete(key);
}
