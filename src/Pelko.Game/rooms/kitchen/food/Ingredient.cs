using Pelko.General.ItemSystem;

namespace Pelko.Kitchen;

public sealed class Ingredient : ItemInfo<IngredientView>
{
    /// <summary>Its juice when it goes into the blender first.</summary>
    public Texture Background = null!;
    public Color FirstColor = new(1f, 0f, 1f);

    /// <summary>Its juice when it goes in second.</summary>
    public Texture Overlay = null!;

    /// <summary>For a mixture with itself.</summary>
    public Color SecondColor = new(0f, 1f, 1f);

    /// <summary>Special food is more filling, also in a bottle.</summary>
    public bool IsSpecial;
    public int StartCount;
    public ShopType ShopType;

    /// <summary>Its look on a shelf.</summary>
    public IngredientPresenter? PresenterPrefab;
}
