namespace Module.General.Utils;

/// <summary>In content: [key, value].</summary>
public sealed class SerializablePair<TKey, TValue>(TKey key, TValue value)
{
    public TKey key = key;
    public TValue value = value;
}
