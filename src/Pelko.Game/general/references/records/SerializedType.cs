namespace Module.General.AutoReferences;

/// <summary>A stored reference to a type. A name is looked up only among the assemblies already loaded, and never loads one.</summary>
public sealed class SerializedType
{
    private const string EMPTY_CLASS = "(None)";
    private const string DESERIALIZE_EXCEPTION_MESSAGE = "Serialized class cannot be deserialized";
    private const string SEPARATOR = ", ";

    private static readonly Dictionary<string, Type> typeMap = [];

    public SerializedType()
    {
    }

    public SerializedType(Type type) => Type = type;

    public SerializedType(string assemblyQualifiedName) => serializedName = assemblyQualifiedName;

    public Type? Type { get; private set; }

    /// <summary>The type's full name and its assembly's simple name; empty for no type. Setting it resolves it.</summary>
    public string serializedName
    {
        get => Type is null ? "" : Type.FullName + SEPARATOR + Type.Assembly.GetName().Name;
        set => Type = value.Length == 0 ? null : Resolve(value);
    }

    public static implicit operator Type?(SerializedType reference) => reference.Type;

    public static implicit operator string(SerializedType reference) => reference.serializedName;

    public static implicit operator SerializedType(Type type) => new(type);

    public override string ToString() => Type?.FullName is { Length: > 0 } name ? name : EMPTY_CLASS;

    private static Type Resolve(string name)
    {
        if (typeMap.TryGetValue(name, out var known))
            return known;

        var loaded = AppDomain.CurrentDomain.GetAssemblies();
        var type = Type.GetType(name, wanted => Array.Find(loaded, assembly => assembly.GetName().Name == wanted.Name), typeResolver: null);
        return typeMap[name] = type ?? throw new ArgumentException(DESERIALIZE_EXCEPTION_MESSAGE, name);
    }
}
