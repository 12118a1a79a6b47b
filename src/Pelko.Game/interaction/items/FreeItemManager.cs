using Pelko.PreferenceSystem;

namespace Pelko.General.ItemSystem;

/// <summary>A stock in which one item never runs out. That one is not on the belt and is never offered for an ad.</summary>
public abstract class FreeItemManager<S, I, V, IS, ISI> : ItemManager<S, I, V, IS, ISI>
    where S : Settings<I, V>
    where I : ItemInfo<V>
    where V : ItemView
    where IS : ItemStorage<ISI>, new()
    where ISI : StoredItem, new()
{
    private readonly List<string> nonFreeIds;

    protected FreeItemManager(S settings, IPreferenceManager preferenceManager, string freeItemId) : base(settings, preferenceManager)
    {
        FreeItemId = freeItemId;
        nonFreeIds = [.. GetIds().Where(id => id != freeItemId)];
        if (Storage.Dict.Count == 0)
            nonFreeIds.ForEach(id => base.Add(id, 0));
    }

    public string FreeItemId { get; }

    public bool IsFreeItem(string? id) => id == FreeItemId;

    public override IEnumerable<string> GetLoadableIds() => nonFreeIds;

    public override int GetAmount(string id) => IsFreeItem(id) ? int.MaxValue : base.GetAmount(id);

    /// <summary>The date changes only when the stock was empty, whatever the caller asks.</summary>
    public override void Add(string id, int amount, bool updateGiveDate = false)
    {
        if (!IsFreeItem(id))
            base.Add(id, amount, updateGiveDate: false);
    }

    public override bool TryDebiting(string id, int amount) => IsFreeItem(id) ? amount >= 0 : base.TryDebiting(id, amount);
}
