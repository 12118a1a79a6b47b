/*
 * Reads and writes whole records through JSON options that add a class name to each object's
 * contract. The name is written with the object and compared when it is read back.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Module.General;

/// <summary>Records as JSON in the preferences store. Every object names its class, which must be the one that the record declares.</summary>
internal static class CustomPlayerPrefs
{
    private const string TypeKey = "$type";

    private static readonly JsonSerializerOptions Options = StoredJson.OptionsWith(NameTheClass);

    /// <summary>
    /// Returns null for a missing or unreadable record, and DataSaveHolder then starts from a new
    /// one.
    /// </summary>
    public static T? GetObjectValue<T>(string key)
        where T : class
    {
        if (!Preferences.HasKey(key))
            return null;
        if (!StoredJson.TryRead(Preferences.GetString(key), typeof(T), out var record, out var problem, Options))
            Debug.LogError($"The preference \"{key}\" is unreadable, so its defaults are used: {problem}");
        return (T?)record;
    }

    public static void SetObjectValue<T>(T obj, string key) => Preferences.SetString(key, StoredJson.Write(obj, Options));

    private static void NameTheClass(JsonTypeInfo record)
    {
        // Leaves alone values that are not plain objects, and types that have their own
        // polymorphism settings.
        if (record.Kind != JsonTypeInfoKind.Object || record.PolymorphismOptions is not null)
            return;

        var className = record.Type.FullName;
        var member = record.CreateJsonPropertyInfo(typeof(string), TypeKey);
        member.Get = _ => className;
        member.Set = (_, stored) =>
        {
            if (!Equals(stored, className))
                throw new JsonException($"\"{stored}\" is not {className}.");
        };
        // Placed first, so the class name leads the object's JSON.
        record.Properties.Insert(0, member);
    }
}
