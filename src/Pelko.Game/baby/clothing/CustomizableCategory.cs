/*
 * Sorts wearable items; the member names become part of DressController's save keys.
 */
namespace BabySystem.Baby.Customization;

public enum CustomizableCategory
{
    None = 0,
    Cap = 1,
    Head = 2,
    Shirt = 3,
    Shoes = 4,
    Skin = 5,
    Eyes = 6,
}
