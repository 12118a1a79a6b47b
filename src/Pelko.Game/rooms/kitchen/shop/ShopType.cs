/*
 * Tells the shops apart; the member names also serve as the carriage's animator triggers.
 */
namespace Pelko;

public enum ShopType
{
    None = 0,
    BaseShop = 1,
    DinoShop = 2,
    IceQueenShop = 3,
    SpaceShop = 4,
}
