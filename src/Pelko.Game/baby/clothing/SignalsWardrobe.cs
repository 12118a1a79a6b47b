/*
 * Carries the wardrobe's messages as small value types: clicks going one way, and the state of the
 * item being tried on going the other. SignalsWardrobe declares them in the container.
 */
using Pelko.TradeSystem;

namespace BabySystem.Baby.Customization.Signals;

/// <summary>
/// The one click that carries data; the others mean the item being tried on.
/// </summary>
public record struct OnCategorySelectClicked(CustomizableCategory Category);

public record struct OnClothingPutOnClicked;

public record struct OnBtnUnavailableClicked;

public record struct OnClothingTakeOffClicked;

public record struct OnClothingBuyClicked;

/// <summary>What the wardrobe shows of the item that is being tried on.</summary>
public record struct OnClothingItemUpdate(
    CustomizableCategory SelectedCategory,
    HashSet<CustomizableCategory> CategoriesWithNewItem,
    string Name = "",
    bool IsLocked = false,
    bool IsMallLoot = false,
    Price Price = default,
    bool IsWearing = false,
    bool IsBaseItem = false,
    bool IsSomethingChanged = false);

public static class SignalsWardrobe
{
    /// <summary>
    /// A signal type added above needs its own line here to be declared along with the rest.
    /// </summary>
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnCategorySelectClicked>();
        container.DeclareSignal<OnClothingPutOnClicked>();
        container.DeclareSignal<OnBtnUnavailableClicked>();
        container.DeclareSignal<OnClothingTakeOffClicked>();
        container.DeclareSignal<OnClothingBuyClicked>();
        container.DeclareSignal<OnClothingItemUpdate>();
    }
}
