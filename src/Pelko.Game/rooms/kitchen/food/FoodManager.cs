using Pelko.General.ItemSystem;
using Pelko.PreferenceSystem;

namespace Pelko.Kitchen;

/// <summary>The kitchen's stock.</summary>
public sealed class FoodManager(FoodManager.Settings settings, IPreferenceManager preferenceManager)
    : ItemManager<FoodManager.Settings, Ingredient, IngredientView, FoodStorage, StoredIngredient>(settings, preferenceManager)
{
    public sealed class Settings : Settings<Ingredient, IngredientView>;

    public bool TryGetMixtureType(string first, string second, out MixtureType type)
    {
        type = MixtureType.None;
        if (!TryGetInfo(first, out var one) || !TryGetInfo(second, out var other))
            return false;
        type = one.IsSpecial != other.IsSpecial ? MixtureType.HalfSpecial : one.IsSpecial ? MixtureType.Special : MixtureType.Default;
        return true;
    }
}
