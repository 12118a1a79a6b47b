/*
 * Adds the texture that EyesSwitcher puts on the eyes' material.
 */
namespace BabySystem.Baby.Customization;

public sealed class EyesInfo : CustomizableItemInfo
{
    public Texture Texture = null!;
}
