using BabySystem.Baby.Customization;

namespace Pelko.UI;

/// <summary>Keeps the HUD's portrait the latest one of the dressed baby.</summary>
public sealed class BabyAvatarController
{
    public BabyAvatarController(BabyAvatarView view, DressController dressController) =>
        dressController.OnAvatarChanged += texture => view.BabyFace.Texture = texture;
}
