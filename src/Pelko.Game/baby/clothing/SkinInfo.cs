/*
 * Adds a skin's texture and the shadow colour that goes with it.
 */
namespace BabySystem.Baby.Customization;

public sealed class SkinInfo : CustomizableItemInfo
{
    public Texture Texture = null!;
    public Color ShadowColor = Color.Black;
}
