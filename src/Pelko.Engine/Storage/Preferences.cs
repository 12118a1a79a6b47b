using System.Globalization;

namespace Pelko.Engine;

/// <summary>Small values by key, in a file apart from the save store. An unreadable number is logged and gives the default.</summary>
public static class Preferences
{
    public static IReadOnlyCollection<string> Keys => Stores.Preferences.Keys;

    /// <summary>Their file was begun in this run: it is the first launch, or the old file was lost or damaged.</summary>
    public static bool AreNew => Stores.Preferences.IsNew;

    public static bool HasKey(string key) => Stores.Preferences.Get(key) is not null;

    public static string GetString(string key, string defaultValue = "") => Stores.Preferences.Get(key) ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => GetNumber(key, defaultValue);

    public static void SetString(string key, string value) => Stores.Preferences.Set(key, value);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Stores.Preferences.Delete(key);

    public static void DeleteAll() => Stores.Preferences.DeleteAll();

    private static T GetNumber<T>(string key, T defaultValue)
        where T : struct, INumber<T>
    {
        if (Stores.Preferences.Get(key) is not { } text)
            return defaultValue;
        if (T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value))
            return value;

        Debug.LogError($"The preference \"{key}\" is unreadable, so its default is used.");
        return defaultValue;
    }
}
