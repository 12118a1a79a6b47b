/*
 * Names the HUD's elements, with None as the default value.
 */
namespace Pelko.UI;

public enum GuiElement
{
    None = 0,
    Level = 1,
    Coins = 2,
    Crystals = 3,
    Mood = 4,
    Satiety = 5,
    Cleanliness = 6,
    Wakefulness = 7,
    Mall = 8,
}
