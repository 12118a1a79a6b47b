/*
 * Fills a belt from an item manager's stock and passes changes of amount on to the tags.
 * LoadSavedItems orders the ids, and Serve brings each to TryPrepare, which makes a view and a
 * holder and enters the holder in itemById. While the belt is active, the manager's changes find
 * their holder there. RewardedId marks the item whose tag has the ad type and whose button raises
 * its own event. Both Construct methods, for the manager and for the UI handler, must run before
 * items are loaded.
 */
using System.Diagnostics.CodeAnalysis;
using General.Belt;
using Pelko.UI.Tags;

namespace Pelko.General.ItemSystem;

/// <summary>A belt with one holder for each item id of a stock. It does not add or remove holders when amounts change.</summary>
public abstract class ItemBeltServer<M, S, I, V, IS, ISI, IH> : BeltServer<string, IH>
    where M : ItemManager<S, I, V, IS, ISI>
    where S : Settings<I, V>
    where I : ItemInfo<V>
    where V : ItemView
    where IS : ItemStorage<ISI>, new()
    where ISI : StoredItem, new()
    where IH : ItemHolder<V>
{
    private const int SECOND_ITEM_INDEX = 1;

    public IH holderPrefab = null!;

    /// <summary>Whether an item that has run out gets a holder too, with its price.</summary>
    public bool allowLoadZeroAmount;

    protected readonly Dictionary<string, IH> itemById = [];
    protected M manager = null!;

    public event Action<string>? OnItemButtonBuyClick;
    public event Action<string>? OnRewardedItemButtonBuyClick;

    /// <summary>The item that is offered for an ad.</summary>
    public string? RewardedId { get; private set; }

    public void Construct(M manager) => this.manager = manager;

    /// <summary>The offered item, if it is one of several, comes second. Without one, an earlier offer is withdrawn.</summary>
    public void LoadSavedItems(string? rewardedId)
    {
        var ids = manager.GetLoadableIds().ToArray();
        // Swaps two places in the copied array: with a, b, c, d and d on offer, the order becomes
        // a, d, c, b. An id that is not in the list moves nothing.
        if (Array.IndexOf(ids, rewardedId) is >= 0 and var place && ids.Length > SECOND_ITEM_INDEX)
            (ids[place], ids[SECOND_ITEM_INDEX]) = (ids[SECOND_ITEM_INDEX], ids[place]);
        // Comes before Serve, so that TryPrepare already compares with the new id.
        RefreshRewardedId(rewardedId);
        Serve(ids);
    }

    public void RefreshRewardedId(string? id)
    {
        if (id == RewardedId)
            return;

        if (GetHolder(RewardedId) is { } previous)
            UIHandler.RemoveSpecificType(previous);
        // The new id is stored even when it has no holder yet; TryPrepare then sets the ad type
        // once the holder is made.
        if (GetHolder(RewardedId = id) is { } next)
            UIHandler.SetSpecificType(next, TagType.BuyForAds);
    }

    public IH? GetHolder(string? id) => id is null ? null : itemById.GetValueOrDefault(id);

    public override int GetAmount(IH item) => manager.GetAmount(item.Id);

    protected override void OnActivated() => manager.onItemAmountChanged += OnAmountChanged;

    protected override void OnDeactivated() => manager.onItemAmountChanged -= OnAmountChanged;

    protected override void OnItemButtonBuyClicked(IH item) => (item.Id == RewardedId ? OnRewardedItemButtonBuyClick : OnItemButtonBuyClick)?.Invoke(item.Id);

    protected override bool TryPrepare(string id, [NotNullWhen(true)] out IH? prepared)
    {
        prepared = null;
        // The amount is tested first, so no view is created for an item that will not be shown.
        if ((manager.GetAmount(id) == 0 && !allowLoadZeroAmount) || !TryCreateItemView(id, out var view))
            return false;

        view.Id = id;
        prepared = itemById[id] = holderPrefab.Instantiate(Transform);
        prepared.SetItem(view);
        prepared.ShowDuration = MoveDuration;
        // Set before the holder joins the belt, so its first tag already has the ad type.
        if (id == RewardedId)
            UIHandler.SetSpecificType(prepared, TagType.BuyForAds);
        return true;
    }

    protected virtual bool TryCreateItemView(string id, [NotNullWhen(true)] out V? itemView)
    {
        // Null both for an unknown id and for an info without a prefab. A kind whose items share
        // one model can override this method.
        itemView = manager.TryGetInfo(id, out var info) ? info.Prefab?.Instantiate() : null;
        if (itemView is null)
            this.LogError($"No ItemInfo of id {id}");
        return itemView is not null;
    }

    protected override void Trash(IH item)
    {
        // RewardedId itself stays, so if the item is served again, TryPrepare marks it as offered
        // once more.
        if (item.Id == RewardedId)
            UIHandler.RemoveSpecificType(item);
        // Later changes of amount must no longer find the destroyed holder.
        itemById.Remove(item.Id);
        item.Item.SceneObject.Destroy();
        item.SceneObject.Destroy();
    }

    private void OnAmountChanged(string id, int amount)
    {
        // A change to an item without a holder, such as one that was out of stock when the belt
        // was filled, is ignored.
        if (GetHolder(id) is { } holder)
            CallOnItemAmountChanged(holder, amount);
    }
}
