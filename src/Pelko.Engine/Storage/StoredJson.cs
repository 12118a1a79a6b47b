using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pelko.Engine;

/// <summary>
/// The JSON form of stored records: public fields, settable properties and members marked <c>[JsonInclude]</c>.
/// Stored text can pick a subclass only among those that the record lists with <c>[JsonDerivedType]</c>,
/// and a null where the record allows none makes it unreadable.
/// </summary>
public static class StoredJson
{
    private static readonly JsonSerializerOptions Plain = OptionsWith(static _ => { });

    /// <summary>The stored form with a further rule for each class. Keep the result: it caches what it learns.</summary>
    public static JsonSerializerOptions OptionsWith(Action<JsonTypeInfo> rule) => new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropDerivedMembers, rule } },
    };

    public static string Write(object? value, JsonSerializerOptions? options = null) =>
        JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), options ?? Plain);

    public static bool TryRead(string json, Type type, out object? value, [NotNullWhen(false)] out string? problem, JsonSerializerOptions? options = null)
    {
        try
        {
            (value, problem) = (JsonSerializer.Deserialize(json, type, options ?? Plain), null);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException)
        {
            (value, problem) = (null, exception.Message);
            return false;
        }
    }

    private static void DropDerivedMembers(JsonTypeInfo record)
    {
        foreach (var member in record.Properties.Where(member => member is { Set: null, AssociatedParameter: null }).ToList())
            record.Properties.Remove(member);
    }
}
