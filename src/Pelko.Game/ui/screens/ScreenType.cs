/*
 * Names the screens. PlayRoom is zero, and so the value of ScreenManager.CurrentScreen before any
 * screen is set.
 */
namespace Pelko.ScreenSystem;

public enum ScreenType
{
    PlayRoom = 0,
    CraftTable = 1,
    ToysShelf = 2,
    KitchenRoom = 3,
    FoodCombine = 4,
    BathRoom = 5,
    Bath = 6,
    ChangingTable = 7,
    BedRoom = 8,
    Bed = 9,
    Wardrobe = 10,
    FoodShop = 11,
    Mall = 12,
    PlayRoomGames = 13,
    Painting = 14,
    PlayroomBabyGamesSelector = 15,
}
