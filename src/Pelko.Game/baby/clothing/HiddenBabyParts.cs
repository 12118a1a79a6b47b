/*
 * Numbered one by one, not as flags, so a garment names a single part.
 */
namespace BabySystem.Baby.Customization;

public enum HiddenBabyParts
{
    None = 0,
    Chest = 1,
    Head = 2,
    Legs = 3,
}
