/*
 * Changes the eyes by swapping their material's texture; a null or unknown id clears it.
 */
using Pelko.Baby;

namespace BabySystem.Baby.Customization;

public sealed class EyesSwitcher(BabyView view, CustomizationManager catalogue) : CustomizableItemSwitcher
{
    public override void SwitchTo(string? id) => view.EyesMaterial.MainTexture = catalogue.TryGetEyesInfo(id, out var eyes) ? eyes.Texture : null;
}
