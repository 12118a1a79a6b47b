namespace Pelko.PreferenceSystem;

/// <summary>Saves records by key, durably and at once. Without a key, a record goes under the full name of its type.</summary>
public interface IPreferenceManager
{
    void SaveValue<T>(string key, T value);

    void SaveValue<T>(T value)
        where T : notnull;

    void SaveValue(string key, object value);

    object LoadValue(string key, object defaultValue);

    T LoadValue<T>(string key, T defaultValue);

    T LoadValue<T>(T defaultValue)
        where T : notnull;

    T LoadValue<T>()
        where T : new();

    /// <summary>Marks a save that must not be lost. Every save is written already, so there is nothing to flush.</summary>
    void EmergencySave();

    void SaveImagePixels(string name, byte[] pixels);

    byte[]? LoadImagePixels(string name);

    void SaveImage(string name, Texture texture);

    /// <summary>Null when there is no such picture or it has another size.</summary>
    Texture? LoadImage(string name, Vector2Int size);
}
