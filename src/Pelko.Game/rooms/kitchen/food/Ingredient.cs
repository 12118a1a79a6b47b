using Pelko.General.ItemSystem;

namespace Pelko.Kitchen;

public sealed class Ingredient : ItemInfo<IngredientView>
{
    public bool IsSpecial;
}
