/*
 * Ties the generic item installer to the kitchen's stock types.
 */
using Pelko.General.ItemSystem;

namespace Pelko.Kitchen;

public sealed class FoodManagerInstaller : ItemManagerInstaller<FoodManager, FoodManager.Settings, Ingredient, IngredientView, FoodStorage, StoredIngredient>;
