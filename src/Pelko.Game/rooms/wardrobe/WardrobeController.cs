/*
 * Holds the state of a wardrobe visit: one carousel for each category, the selected category, and
 * a snapshot of what was worn on entry. Open must run first, as it fills the carousels and the
 * snapshot. Browsing moves a carousel and previews the item on the baby, while PutOn and TakeOff
 * change what is in use. These paths end in UpdateItem, which sends the current item's details as
 * an OnClothingItemUpdate signal.
 */
using BabySystem.Baby.Customization.Signals;
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.CurrencySystem;
using Pelko.TradeSystem;

namespace BabySystem.Baby.Customization;

/// <summary>Browsing, trying on, wearing and buying. The baby shows the current item, but wears it only once it is put on.</summary>
public sealed class WardrobeController(
    BabyController baby, CustomizationManager catalogue, TradeManager tradeManager,
    GeneralAnalyticsController analytics, GeneralFlatAnalyticsController flatAnalytics, SignalBus signalBus)
{
    public sealed class Settings;

    private readonly Dictionary<CustomizableCategory, CustomizableItemCollection> itemCollection =
        CustomizationManager.Categories.ToDictionary(category => category, _ => new CustomizableItemCollection());

    /// <summary>What was worn when the wardrobe opened.</summary>
    private readonly Dictionary<CustomizableCategory, string?> state = [];

    public CustomizableCategory SelectedCategory { get; private set; }

    public CustomizableItemCollection CurrentCollection => itemCollection[SelectedCategory];

    public string CurrentId => CurrentCollection.Id;

    private DressController Dress => baby.DressController;

    /// <summary>Opens at that item, or with no category selected.</summary>
    public void Open(string? id)
    {
        foreach (var category in CustomizationManager.Categories)
        {
            // Orders are worked out only here, so the carousels do not reshuffle while the player
            // puts on or buys things.
            Reorder(category);
            state[category] = Dress.GetInUseItem(category);
        }

        catalogue.TryGetClothingCategory(id, out var opened);
        // Must be set before the last line of this method, whose IndexOf argument is evaluated on
        // CurrentCollection before ChangeCategory runs.
        SelectedCategory = opened;
        if (id is null || opened == CustomizableCategory.None)
        {
            signalBus.Fire(new OnClothingItemUpdate(CustomizableCategory.None, catalogue.GetCategoriesWithNewItem()));
            return;
        }

        catalogue.SetItemAsViewed(id);
        ChangeCategory(opened, CurrentCollection.IndexOf(id));
    }

    public void ChangeCategory(CustomizableCategory category, int index)
    {
        // Has to come before the new category is stored, because it takes the preview off the
        // category that is selected at that moment.
        ReturnToInUseItem();
        SelectedCategory = category;
        Browse(index);
    }

    public void SelectNextItem()
    {
        // Wrapping is done by the position's setter: with five items, going on from position 4
        // gives 5, which becomes 0.
        CurrentCollection.SelectNext();
        Preview();
    }

    public void SelectPreviousItem()
    {
        CurrentCollection.SelectPrevious();
        Preview();
    }

    public void PutOn()
    {
        Dress.SetItem(CurrentId);
        Dress.ApplyItem(SelectedCategory);
        UpdateItem();
    }

    /// <summary>The item stays on show as a preview.</summary>
    public void TakeOff()
    {
        // The carousel does not move, so CurrentId is still the item that was taken off, and
        // Preview puts that one back on show.
        Dress.SetBaseItem(SelectedCategory);
        Preview();
    }

    public void TryBuy()
    {
        // Kept in a local because the callback may run after the player has browsed on. The unlock
        // and both analytics events then still concern the item that was bought, while UpdateItem
        // reports the one now on show. Buying does not put the item on.
        var id = CurrentId;
        tradeManager.TryBuyClothing(id, () =>
        {
            catalogue.SetItemUnlocked(id, setAsNew: false);
            analytics.SendBabyCustomizationBuy(id);
            flatAnalytics.SendBabyCustomizationBuy(id);
            UpdateItem();
        });
    }

    public void ReturnToInUseItem()
    {
        // No category is selected after an Open that found none, and then there is no preview to
        // undo. The screen also calls this on leaving, so that an item merely tried on does not
        // stay on the baby.
        if (SelectedCategory != CustomizableCategory.None)
            Dress.ReturnInUseItem(SelectedCategory);
    }

    private void Browse(int index)
    {
        CurrentCollection.SetPosition(index);
        Preview();
    }

    private void Preview()
    {
        Dress.SetItem(CurrentId);
        UpdateItem();
    }

    private void Reorder(CustomizableCategory category)
    {
        var collection = itemCollection[category];
        // The carousel is kept on its item, not on its index. If C stood third in A, B, C and is
        // now worn, the new order is C, A, B and the position becomes 0. The position is set after
        // the new list, since the setter wraps against the new count; an item no longer listed
        // gives -1 and so the last place. At the first opening there is no item yet, and the
        // position stays at 0.
        var current = collection.Id;
        collection.UpdateOrders(OrderOf(category));
        if (current != "")
            collection.SetPosition(collection.IndexOf(current));
    }

    /// <summary>What is worn, what is owned, what costs coins, and the rest; each by ascending price.</summary>
    private List<string> OrderOf(CustomizableCategory category)
    {
        var worn = Dress.GetInUseItem(category);
        var items = new List<CustomizableItemInfo>();
        foreach (var id in catalogue.Items[category].Where(id => id != worn))
        {
            if (catalogue.TryGetInfo(id, out var info))
                items.Add(info);
            else
                this.LogError("Can't get info of id " + id);
        }

        // An owned item priced 300 comes before a coin item priced 10, which comes before an
        // unowned item priced 5 in another currency. Equal prices keep the catalogue's order, as
        // the sort is stable.
        var others = items
            .OrderBy(item => catalogue.IsItemUnlocked(item.Id) ? 0 : item.Price.CurrencyType == CurrencyType.Coin ? 1 : 2)
            .ThenBy(item => item.Price.Value)
            .Select(item => item.Id);
        // The worn item is put in front without a catalogue lookup, so it is listed even if its
        // info is missing.
        return worn is null ? [.. others] : [worn, .. others];
    }

    private void UpdateItem()
    {
        var id = CurrentId;
        if (!catalogue.TryGetInfo(id, out var info))
        {
            this.LogError($"Can't get info for item {id} of {SelectedCategory}.");
            return;
        }

        // Marked before the signal is built, so that GetCategoriesWithNewItem no longer counts
        // this item. On the error path above no signal goes out, and listeners keep showing the
        // previous item.
        catalogue.SetItemAsViewed(id);
        signalBus.Fire(new OnClothingItemUpdate(
            SelectedCategory,
            catalogue.GetCategoriesWithNewItem(),
            Localization.Translate(info.LocalizationKey),
            IsLocked: !catalogue.IsItemUnlocked(id),
            info.IsMallLoot,
            info.Price,
            IsWearing: id == Dress.GetInUseItem(SelectedCategory),
            IsBaseItem: id == Dress.GetBaseItem(SelectedCategory),
            IsSomethingChanged: state.Any(before => before.Value != Dress.GetInUseItem(before.Key))));
    }
}
