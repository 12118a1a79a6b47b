/*
 * Adds the ingredient's id to a stored item; FoodStorage.CreateItem fills it.
 */
using Pelko.General.ItemSystem;

namespace Pelko.Kitchen;

public sealed class StoredIngredient : StoredItem
{
    public string Id = "";
}
