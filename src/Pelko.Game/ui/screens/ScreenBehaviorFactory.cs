/*
 * Maps each screen type to the behaviour class that runs it, and has the container create that
 * class so that its dependencies come from there.
 */
namespace Pelko.ScreenSystem;

public sealed class ScreenBehaviorFactory(Container container)
{
    /// <summary>
    /// A new ScreenType needs an arm here as well as an entry in ScreenManager's settings. Without
    /// the arm this throws in the middle of ScreenManager.SetScreen, when the stage has changed and
    /// the old behaviour is disposed.
    /// </summary>
    public ScreenBehavior Create(ScreenType type) => type switch
    {
        ScreenType.KitchenRoom => container.Create<KitchenScreen>(),
        ScreenType.FoodCombine => container.Create<FoodCombineScreen>(),
        ScreenType.FoodShop => container.Create<FoodShopScreen>(),
        ScreenType.PlayRoom => container.Create<PlayRoomScreen>(),
        ScreenType.BathRoom => container.Create<BathroomScreen>(),
        ScreenType.Bath => container.Create<BathScreen>(),
        ScreenType.ChangingTable => container.Create<ChangingTableScreen>(),
        ScreenType.Mall => container.Create<MallScreen>(),
        ScreenType.CraftTable => container.Create<CraftTableScreen>(),
        ScreenType.ToysShelf => container.Create<ToysShelfScreen>(),
        ScreenType.PlayRoomGames => container.Create<PlayRoomGamesScreen>(),
        ScreenType.PlayroomBabyGamesSelector => container.Create<PlayroomBabyGamesSelectorScreen>(),
        ScreenType.BedRoom => container.Create<BedRoomScreen>(),
        ScreenType.Bed => container.Create<BedScreen>(),
        ScreenType.Wardrobe => container.Create<WardrobeScreen>(),
        ScreenType.Painting => container.Create<PaintingScreen>(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
