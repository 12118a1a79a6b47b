/*
 * Changes the skin's texture and shadow colour together.
 */
using Pelko.Baby;

namespace BabySystem.Baby.Customization;

public sealed class SkinSwitcher(BabyView view, CustomizationManager catalogue) : CustomizableItemSwitcher
{
    public override void SwitchTo(string? id)
    {
        // The result can be ignored, because a failed lookup leaves skin null and both lines below
        // handle that.
        catalogue.TryGetSkinInfo(id, out var skin);
        view.SkinMaterial.MainTexture = skin?.Texture;
        view.SetShadowColor(skin?.ShadowColor ?? Color.Clear);
    }
}
