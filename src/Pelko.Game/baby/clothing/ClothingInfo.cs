/*
 * Adds to the shared item data the one body part that a garment hides while it is shown.
 */
namespace BabySystem.Baby.Customization;

public sealed class ClothingInfo : CustomizableItemInfo
{
    public HiddenBabyParts HiddenBabyParts;
}
