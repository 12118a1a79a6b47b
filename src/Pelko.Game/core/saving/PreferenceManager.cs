/*
 * Passes records to SaveStore and keeps pictures as Base64 text in data files. The overloads
 * without a key derive one from the type's full name, and the picture methods build on the two
 * that handle raw pixels.
 */
namespace Pelko.PreferenceSystem;

public sealed class PreferenceManager : IPreferenceManager
{
    private const string ImageExtension = ".sav";
    private const int BytesPerPixel = 4;

    public PreferenceManager() => Debug.Log("PreferenceManager on board");

    public void SaveValue<T>(string key, T value) => SaveStore.Save(key, value);

    /// <summary>
    /// The key comes from the run-time type, not from T. A derived record passed as its base is
    /// stored under the derived name, where LoadValue&lt;T&gt;() for the base does not look.
    /// </summary>
    public void SaveValue<T>(T value)
        where T : notnull => SaveStore.Save(value.GetType().FullName!, value);

    public void SaveValue(string key, object value) => SaveStore.Save(key, value);

    public object LoadValue(string key, object defaultValue) => SaveStore.Load(key, defaultValue);

    public T LoadValue<T>(string key, T defaultValue) => SaveStore.Load(key, defaultValue);

    public T LoadValue<T>(T defaultValue)
        where T : notnull => SaveStore.Load(defaultValue.GetType().FullName!, defaultValue);

    public T LoadValue<T>()
        where T : new() => SaveStore.Load(typeof(T).FullName!, new T());

    public void EmergencySave()
    {
    }

    public void SaveImagePixels(string name, byte[] pixels) => DataFiles.WriteText(name + ImageExtension, Convert.ToBase64String(pixels));

    public byte[]? LoadImagePixels(string name) => DataFiles.ReadText(name + ImageExtension) is { } text ? Convert.FromBase64String(text) : null;

    public void SaveImage(string name, Texture texture) => SaveImagePixels(name, texture.RawBytes.ToArray());

    public Texture? LoadImage(string name, Vector2Int size)
    {
        // The size is not stored, so only the byte count is checked: 64 by 32 needs 8192 bytes,
        // and a 32 by 64 picture would pass as well.
        if (LoadImagePixels(name) is not { } pixels || pixels.Length != size.X * size.Y * BytesPerPixel)
            return null;

        var texture = new Texture(size.X, size.Y) { IsSmooth = false };
        pixels.CopyTo(texture.RawBytes);
        texture.Apply();
        return texture;
    }
}
