using Pelko.General.ItemSystem;
using Pelko.PreferenceSystem;

namespace Pelko.Kitchen;

/// <summary>The kitchen's stock.</summary>
public sealed class FoodManager(FoodManager.Settings settings, IPreferenceManager preferenceManager)
    : ItemManager<FoodManager.Settings, Ingredient, IngredientView, FoodStorage, StoredIngredient>(settings, preferenceManager)
{
    public sealed class Settings : Settings<Ingredient, IngredientView>;
}
