namespace Module.General;

/// <summary>A list that is stored through a mirror array. Deprecated: new records use a plain list.</summary>
public sealed class ScriptableList<T> : List<T>
{
    private T[] items = [];

    public void OnBeforeSerialize() => items = ToArray();

    public void OnAfterDeserialize()
    {
        Clear();
        AddRange(items);
    }
}
