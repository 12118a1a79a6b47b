using System.Diagnostics.CodeAnalysis;
using Pelko.PreferenceSystem;

namespace Pelko.General.ItemSystem;

/// <summary>The player's stock of one kind of item, saved after every change, and the item that an ad currently offers.</summary>
public abstract class ItemManager<S, I, V, IS, ISI>
    where S : Settings<I, V>
    where I : ItemInfo<V>
    where V : ItemView
    where IS : ItemStorage<ISI>, new()
    where ISI : StoredItem, new()
{
    protected readonly S settings;
    protected readonly IPreferenceManager preferenceManager;

    private double changeRewardedItemTime;

    protected ItemManager(S settings, IPreferenceManager preferenceManager)
    {
        this.settings = settings;
        this.preferenceManager = preferenceManager;
        LoadStorage();
        this.Log("On board");
    }

    /// <summary>An id and its new amount.</summary>
    public event Action<string, int>? onItemAmountChanged;

    public IS Storage { get; private set; }
    public string? RewardType { get; private set; }

    [MemberNotNull(nameof(Storage))]
    public void LoadStorage()
    {
        Storage = preferenceManager.LoadValue(settings.storageKey, new IS());
        Storage.Dict ??= [];
    }

    public void SaveStorage()
    {
        preferenceManager.SaveValue(settings.storageKey, Storage);
        preferenceManager.EmergencySave();
    }

    /// <summary>All that the database knows, in stock or not.</summary>
    public ICollection<string> GetIds() => settings.Database.Ids;

    public virtual IEnumerable<string> GetLoadableIds() => [.. Storage.Ids];

    public bool TryGetInfo([NotNullWhen(true)] string? type, [NotNullWhen(true)] out I? info) => settings.Database.TryGetInfo(type, out info);

    public virtual int GetAmount(string id) => Storage.GetAmount(id);

    public virtual void Add(string id, int amount, bool updateGiveDate = false)
    {
        if (amount < 0 || id.IsNullOrEmpty())
            return;

        var item = Storage.GetItem(id);
        if (updateGiveDate || item.Amount == 0)
            item.GiveDate = Time.UtcNow;
        item.Amount = int.CreateSaturating((long)item.Amount + amount);
        SaveStorage();
        CallOnItemAmountChanged(id, item.Amount);

        // A listener may have changed the stock.
        SaveStorage();
    }

    public virtual bool TryDebiting(string id, int amount)
    {
        if (amount < 0 || Storage.GetAmount(id) < amount)
            return false;

        var left = Storage.GetItem(id).Amount -= amount;
        SaveStorage();
        CallOnItemAmountChanged(id, left);
        return true;
    }

    /// <summary>Tells no listener.</summary>
    public virtual void Clear()
    {
        Storage.Clear();
        SaveStorage();
    }

    /// <summary>An item that has run out; null when none has.</summary>
    public string? GetTypeForReward()
    {
        TryUpdateTypeForReward(force: false);
        return RewardType;
    }

    /// <summary>Chooses anew once the last choice has had its time, and then another item if there is one.</summary>
    public bool TryUpdateTypeForReward(bool force)
    {
        if (!force && Time.Now < changeRewardedItemTime)
            return false;

        var candidates = GetLoadableIds().Where(id => GetAmount(id) == 0).ToList();
        if (candidates.Count > 1 && RewardType is not null)
            candidates.Remove(RewardType);
        RewardType = candidates.GetRandomItem();
        changeRewardedItemTime = RewardType is null ? 0d : Time.Now + settings.UpdateItemForRewardTime;
        return true;
    }

    protected void CallOnItemAmountChanged(string type, int amount) => onItemAmountChanged?.Invoke(type, amount);
}
