/*
 * Lists the stages StageManager can switch to; None is the default value it starts from.
 */
namespace Pelko.StageSystem;

public enum StageType
{
    None = 0,
    PlayRoom = 1,
    KitchenRoom = 2,
    BathRoom = 3,
    BedRoom = 4,
    Wardrobe = 5,
    FoodShop = 6,
    Mall = 7,
    PlayRoomGames = 8,
    PaintingSelector = 9,
    PlayroomBabyGamesSelector = 10,
}
