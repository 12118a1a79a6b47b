/*
 * Gives each kind of window an explicit number, so reordering the names leaves the values
 * unchanged.
 */
namespace Pelko.UI;

public enum WindowType
{
    IapShop = 0,
    Settings = 1,
    BabySleep = 2,
    BreakGame = 3,
    RescueGame = 4,
    BrokenMixer = 5,
    NotEnoughCoins = 6,
    NotEnoughCrystals = 7,
    NotEnoughTickets = 8,
    GoToMall = 9,
    NoInternet = 10,
    RateUs = 11,
}
