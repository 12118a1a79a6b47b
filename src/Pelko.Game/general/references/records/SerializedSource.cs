namespace Module.General.AutoReferences;

/// <summary>An object, and every type under which it is offered.</summary>
public sealed class SerializedSource()
{
    public object sourceObject = null!;
    public SerializedType[] SourceTypes = [];

    public SerializedSource(object source, Type[] types) : this() => (sourceObject, SourceTypes) = (source, [.. types.Select(type => new SerializedType(type))]);

    public SourceData GetSourceData() => new(sourceObject, [.. SourceTypes.Select(reference => reference.Type).OfType<Type>()]);
}
