/*
 * Reads a JSON tree recursively against the .NET types it is meant for. Read looks at the kind of
 * each value and hands it on to ReadText, ReadList or ReadObject, which come back to Read for the
 * parts; records are made by CreateBlank and completed by Fill. The path in "where" grows on the
 * way down, as in "a.json: $.items[2]", so that an error made by Wrong tells its place. Assets
 * named in a text are loaded on the way, which may start reading another file.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Pelko.Engine;

/// <summary>
/// Turns authored JSON into records, strictly. A key is a field or a settable property, and an absent one keeps its declared
/// default. A text stands for an enumeration member, a colour, or an asset or template by name. A list stands for a collection
/// or for a constructor's arguments, as in a vector. "$type" picks a class by its short name; a file is by default of the class
/// it is named after, or else of the class that was asked for. A record may name a field once only, while a dictionary is given
/// every pair as written, so that one which keeps them all decides what a repeated key means.
/// </summary>
public static class ContentReader
{
    private const string TypeKey = "$type";
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static T Read<T>(string json, string fileName) => (T)Read(Parse(json, fileName), typeof(T), fileName + ": $")!;

    internal static DataAsset ReadAsset(string json, string name, Type expected, Action<DataAsset> onCreated)
    {
        var root = Parse(json, name + ".json");
        var where = name + ".json: $";
        var shortName = Path.GetFileName(name);
        var asset = (DataAsset)CreateBlank(root, typeof(DataAsset), Recipes.FindClass(shortName, typeof(DataAsset)) ?? expected, where);
        asset.Name = shortName;
        // Handed out while still blank, so that a reference back to it from within its own fields
        // can be resolved; whoever gets it then must not rely on its values yet.
        onCreated(asset);
        return (DataAsset)Fill(asset, root, where);
    }

    private static JsonElement Parse(string json, string fileName)
    {
        try
        {
            return JsonElement.Parse(json, Syntax);
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{fileName}: {exception.Message}", exception);
        }
    }

    private static object? Read(JsonElement json, Type declared, string where)
    {
        // For an int? this is int, so the two differ only for nullable values; that is how the
        // first case below lets null through.
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        try
        {
            // Numbers are converted from their written text, so 1.5 for an int or 300 for a byte
            // throws and is reported below, not rounded or cut.
            return json.ValueKind switch
            {
                JsonValueKind.Null when !declared.IsValueType || type != declared => null,
                JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
                JsonValueKind.Number when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
                JsonValueKind.Number when type.IsPrimitive || type == typeof(decimal) => Convert.ChangeType(json.GetRawText(), type, CultureInfo.InvariantCulture),
                JsonValueKind.String when !type.IsPrimitive => ReadText(json.GetString()!, type, where),
                JsonValueKind.Array => ReadList(json, type, where),
                JsonValueKind.Object when !type.IsPrimitive => ReadObject(json, type, where),
                _ => throw Wrong(where, $"{json.GetRawText()} is not a {type.Name}"),
            };
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            // A ContentException is not caught here, so an error from deeper down keeps its own,
            // more exact path.
            throw Wrong(where, exception.Message, exception);
        }
    }

    private static object ReadText(string text, Type type, string where)
    {
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return Enum.Parse(type, text);
        if (type == typeof(Color))
            return Color.Hex(text);
        // Read lets no text through for a primitive, but dictionary keys come here directly, so a
        // key "3" can become the int 3.
        if (type.IsValueType)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

        try
        {
            return Assets.Load(type, text);
        }
        catch (ContentException exception)
        {
            throw Wrong(where, exception.Message, exception);
        }
    }

    private static object ReadList(JsonElement json, Type type, string where)
    {
        // Read as another type first and then converted: a rotation is three Euler angles, a mask
        // a list of layer numbers, a curve a list of points.
        if (type == typeof(Quaternion))
            return Quaternion.Euler((Vector3)ReadList(json, typeof(Vector3), where));
        if (type == typeof(LayerMask))
            return LayerMask.Of((int[])ReadList(json, typeof(int[]), where));
        if (type == typeof(Curve))
            return new Curve((Vector2[])ReadList(json, typeof(Vector2[]), where));

        if (FindInterface(type, typeof(IEnumerable<>)) is not { GenericTypeArguments: [var itemType] } || type == typeof(string))
            return Construct(json, type, where);

        // An array comes first, since it already fits a field declared as an array, IEnumerable or
        // IReadOnlyList; a List or HashSet is made and filled from it.
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            items.SetValue(Read(item, itemType, $"{where}[{index}]"), index);
        if (type.IsInstanceOfType(items))
            return items;

        var collection = Activator.CreateInstance(type)!;
        var add = typeof(ICollection<>).MakeGenericType(itemType).GetMethod(nameof(IList.Add))!;
        foreach (var item in items)
            add.Invoke(collection, [item]);
        return collection;
    }

    private static object Construct(JsonElement json, Type type, string where)
    {
        var count = json.GetArrayLength();
        // Types in the namespace of Vector3 need an item for each public field, so with three
        // fields [1, 2] is refused even if a constructor takes two. Other types use the first
        // public constructor with that many parameters.
        var constructor = type.GetConstructors().FirstOrDefault(candidate => candidate.GetParameters().Length == count
                && (type.Namespace != typeof(Vector3).Namespace || count == type.GetFields(Members).Length))
            ?? throw Wrong(where, $"a list of {count} is not a {type.Name}");
        return constructor.Invoke([.. constructor.GetParameters().Select((parameter, index) => Read(json[index], parameter.ParameterType, $"{where}[{index}]"))]);
    }

    private static object ReadObject(JsonElement json, Type type, string where)
    {
        if (FindInterface(type, typeof(IDictionary<,>)) is not { GenericTypeArguments: [var keyType, var valueType] })
            return Fill(CreateBlank(json, type, type, where), json, where);

        var pairType = typeof(KeyValuePair<,>).MakeGenericType(keyType, valueType);
        var entries = json.EnumerateObject().ToArray();
        var pairs = Array.CreateInstance(pairType, entries.Length);
        foreach (var (index, entry) in entries.Index())
            pairs.SetValue(Activator.CreateInstance(pairType, ReadText(entry.Name, keyType, where), Read(entry.Value, valueType, $"{where}.{entry.Name}")), index);

        try
        {
            // Preferred to adding one by one, as it also serves types that cannot be changed once
            // made. A Dictionary throws here on a repeated key.
            if (type.GetConstructor([typeof(IEnumerable<>).MakeGenericType(pairType)]) is { } fromPairs)
                return fromPairs.Invoke([pairs]);

            var dictionary = Activator.CreateInstance(type)!;
            var add = typeof(ICollection<>).MakeGenericType(pairType).GetMethod(nameof(IList.Add))!;
            foreach (var pair in pairs)
                add.Invoke(dictionary, [pair]);
            return dictionary;
        }
        catch (TargetInvocationException exception) when (exception.InnerException is ArgumentException refused)
        {
            // Reflection wraps what the constructor or Add throws; a refused argument, such as a
            // repeated key, is reported as an error in the content.
            throw Wrong(where, refused.Message, refused);
        }
    }

    private static object CreateBlank(JsonElement json, Type baseType, Type fallback, string where)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Wrong(where, "an object is expected");

        var type = json.TryGetProperty(TypeKey, out var name)
            ? Recipes.FindClass(name.ToString(), baseType) ?? throw Wrong($"{where}.{TypeKey}", $"\"{name}\" is not a kind of {baseType.Name}")
            : fallback;
        // Value types are exempt because reflection lists no constructor for a plain struct,
        // though Activator can still make one with its fields at zero.
        if (type.IsAbstract || !baseType.IsAssignableFrom(type) || (!type.IsValueType && type.GetConstructor([]) is null))
            throw Wrong(where, $"a {type.Name} cannot be made from this; it may need a \"{TypeKey}\"");
        return Activator.CreateInstance(type)!;
    }

    /// <summary>
    /// Sets members on the object it is given and returns that same one. A struct arrives boxed and
    /// the box is what gets changed, so callers must use the result, not a copy unboxed earlier.
    /// OnLoaded runs after the last key is set.
    /// </summary>
    private static object Fill(object record, JsonElement json, string where)
    {
        var named = new HashSet<string>();
        foreach (var entry in json.EnumerateObject())
        {
            var here = $"{where}.{entry.Name}";
            // Tested before the type key is skipped, so a second "$type" is refused too.
            if (!named.Add(entry.Name))
                throw Wrong(here, "is written twice");
            if (entry.Name == TypeKey)
                continue;

            switch (FindMember(record.GetType(), entry.Name))
            {
                case FieldInfo field:
                    field.SetValue(record, Read(entry.Value, field.FieldType, here));
                    break;
                case PropertyInfo { CanWrite: true } property:
                    property.SetValue(record, Read(entry.Value, property.PropertyType, here));
                    break;
                default:
                    throw Wrong(here, $"{record.GetType().Name} has no such field");
            }
        }

        (record as DataAsset)?.OnLoaded();
        return record;
    }

    // Class by class, because a base class's private setter is invisible from a derived one.
    private static MemberInfo? FindMember(Type? type, string name) =>
        type is null ? null : type.GetMember(name, Members | BindingFlags.DeclaredOnly).FirstOrDefault() ?? FindMember(type.BaseType, name);

    /// <summary>
    /// The type itself goes first because GetInterfaces leaves it out, which matters for a field
    /// declared as IEnumerable.
    /// </summary>
    private static Type? FindInterface(Type type, Type definition) =>
        type.GetInterfaces().Prepend(type).FirstOrDefault(candidate => candidate.IsGenericType && candidate.GetGenericTypeDefinition() == definition);

    /// <summary>
    /// Messages from elsewhere may end in a full stop already; trimming keeps it from being
    /// doubled.
    /// </summary>
    private static ContentException Wrong(string where, string what, Exception? cause = null) => new($"{where}: {what.TrimEnd('.')}.", cause);
}
