/*
 * Finds catalogue items by id as their concrete kind. The three public lookups share one private
 * method, which demands both a fitting category and a fitting class.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.Database;

namespace BabySystem.Baby.Customization;

public sealed class CustomizableItemsDatabase : ItemsDataBase<CustomizableItemInfo>
{
    public bool TryGetClothingInfo(string? id, [NotNullWhen(true)] out ClothingInfo? info) => TryGet(id, CustomizationManager.IsClothingCategory, out info);

    public bool TryGetEyesInfo(string? id, [NotNullWhen(true)] out EyesInfo? info) => TryGet(id, category => category == CustomizableCategory.Eyes, out info);

    public bool TryGetSkinInfo(string? id, [NotNullWhen(true)] out SkinInfo? info) => TryGet(id, category => category == CustomizableCategory.Skin, out info);

    private bool TryGet<T>(string? id, Func<CustomizableCategory, bool> fits, [NotNullWhen(true)] out T? info)
        where T : CustomizableItemInfo
    {
        // An unknown id, a category that does not fit and an item of another class all end as
        // null, so callers get one plain false. For example, an EyesInfo filed under Skin is found
        // by neither the eyes nor the skin lookup.
        info = TryGetInfo(id, out var item) && fits(item.Category) ? item as T : null;
        return info is not null;
    }
}
