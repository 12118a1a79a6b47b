using Pelko.General.ItemSystem;

namespace Pelko.Kitchen;

public sealed class FoodStorage : ItemStorage<StoredIngredient>
{
    protected override StoredIngredient CreateItem(string id) => new() { Id = id };
}
