namespace Pelko.General.ItemSystem;

/// <summary>The saved stock of one kind of item. Asking for an id creates its record.</summary>
public class ItemStorage<ISI>
    where ISI : StoredItem, new()
{
    public Dictionary<string, ISI> Dict = [];

    public ICollection<string> Ids => Dict.Keys;
    public ICollection<ISI> Items => Dict.Values;

    public ISI GetItem(string id) => Dict.GetValueOrDefault(id) ?? (Dict[id] = CreateItem(id));

    public int GetAmount(string id) => GetItem(id).Amount;

    public void Clear() => Dict.Clear();

    protected virtual ISI CreateItem(string id) => new();
}
