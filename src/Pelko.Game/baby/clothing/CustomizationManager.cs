/*
 * Groups the catalogue's item ids by category and keeps two saved sets of ids: the items unlocked
 * and the items not viewed yet. Both sets are loaded once in the constructor and written back
 * whole when an unlock or a viewing changes them. Lookups of item data pass through to the
 * database, while ownership combines that data with the unlocked set.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.CurrencySystem;
using Pelko.PreferenceSystem;

namespace BabySystem.Baby.Customization;

/// <summary>The catalogue of things to wear: which the player owns, and which of those have not been looked at yet.</summary>
public sealed class CustomizationManager
{
    public sealed class Settings
    {
        public CustomizableItemsDatabase DataBase = null!;
    }

    private const string UnlockedKey = "CUSTOMIZABLE_SAVE_DATA";
    private const string NewItemsKey = "CUSTOMIZABLE_NEW_ITEMS";

    private readonly CustomizableItemsDatabase database;
    private readonly IPreferenceManager preferenceManager;
    private readonly HashSet<string> unlockedItems;
    private readonly HashSet<string> newItems;

    public CustomizationManager(Settings settings, IPreferenceManager preferenceManager)
    {
        database = settings.DataBase;
        this.preferenceManager = preferenceManager;
        unlockedItems = preferenceManager.LoadValue(UnlockedKey, new HashSet<string>());
        newItems = preferenceManager.LoadValue(NewItemsKey, new HashSet<string>());
        // The lists are built once from the database. An item whose category is not in Categories,
        // such as None, appears in no list.
        Items = Categories.ToDictionary(category => category, category => database.Items.Where(item => item.Category == category).Select(item => item.Id).ToList());
    }

    public event Action<string>? OnItemUnlocked;

    /// <summary>
    /// Must stay above Categories: static initializers run in textual order, and Categories copies
    /// this list.
    /// </summary>
    public static IReadOnlyList<CustomizableCategory> ClothingCategories { get; } =
        [CustomizableCategory.Cap, CustomizableCategory.Shirt, CustomizableCategory.Head, CustomizableCategory.Shoes];

    public static IReadOnlyList<CustomizableCategory> Categories { get; } = [.. ClothingCategories, CustomizableCategory.Eyes, CustomizableCategory.Skin];

    /// <summary>The ids of each category, in the order of the database.</summary>
    public IReadOnlyDictionary<CustomizableCategory, List<string>> Items { get; }

    public static bool IsClothingCategory(CustomizableCategory category) => ClothingCategories.Contains(category);

    public bool TryGetInfo([NotNullWhen(true)] string? id, [NotNullWhen(true)] out CustomizableItemInfo? info) => database.TryGetInfo(id, out info);

    public bool TryGetClothingInfo(string? id, [NotNullWhen(true)] out ClothingInfo? info) => database.TryGetClothingInfo(id, out info);

    public bool TryGetEyesInfo(string? id, [NotNullWhen(true)] out EyesInfo? info) => database.TryGetEyesInfo(id, out info);

    public bool TryGetSkinInfo(string? id, [NotNullWhen(true)] out SkinInfo? info) => database.TryGetSkinInfo(id, out info);

    /// <summary>For an item of any kind, eyes and skins too.</summary>
    public bool TryGetClothingCategory(string? id, out CustomizableCategory category)
    {
        // A failed lookup leaves info null, which gives both the None category and the false
        // result.
        category = TryGetInfo(id, out var info) ? info.Category : CustomizableCategory.None;
        return info is not null;
    }

    /// <summary>
    /// A known item counts as owned without any save entry if it does not start locked or its price
    /// has no currency. Otherwise the id must be in the saved set: an item that starts locked with
    /// a real currency is owned only after SetItemUnlocked. An id that the database does not know
    /// can still pass through the set.
    /// </summary>
    public bool IsItemUnlocked(string id) =>
        (TryGetInfo(id, out var info) && (!info.IsLockedOnStart || info.Price.CurrencyType == CurrencyType.None)) || unlockedItems.Contains(id);

    public void SetItemUnlocked(string id, bool setAsNew)
    {
        // A repeated unlock stops here, so it neither marks the item as new again nor raises the
        // event.
        if (!unlockedItems.Add(id))
            return;

        preferenceManager.SaveValue(UnlockedKey, unlockedItems);
        if (setAsNew && newItems.Add(id))
            preferenceManager.SaveValue(NewItemsKey, newItems);
        // Raised last, so handlers already find the item unlocked, marked and saved.
        OnItemUnlocked?.Invoke(id);
    }

    public bool IsItemNew(string id) => newItems.Contains(id);

    public void SetItemAsViewed(string id)
    {
        // Saves only if the mark was there, so viewing an old item writes nothing.
        if (newItems.Remove(id))
            preferenceManager.SaveValue(NewItemsKey, newItems);
    }

    /// <summary>
    /// Walks the database rather than the set, so a saved id that is no longer in the catalogue
    /// adds no category.
    /// </summary>
    public HashSet<CustomizableCategory> GetCategoriesWithNewItem() => [.. database.Items.Where(item => IsItemNew(item.Id)).Select(item => item.Category)];

    /// <summary>In memory only, until the next unlock saves the set.</summary>
    public void ClearUnlockedItems() => unlockedItems.Clear();
}
