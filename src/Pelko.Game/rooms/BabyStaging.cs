using BabySystem.Baby.Customization;
using Pelko.Baby;
using Pelko.UI;

namespace Pelko.ScreenSystem;

/// <summary>How the rooms set the baby up for a visit.</summary>
internal static class BabyStaging
{
    /// <summary>A sleeping baby stays in its bed, and the room only shows that it snores.</summary>
    public static void SeatIfAwake(this BabyController baby, Transform place, BabyAnimation idle, UIManager uiManager)
    {
        baby.SetActive(!baby.IsSleep);
        if (baby.IsSleep)
        {
            uiManager.SetZzzEffect(true);
            return;
        }

        baby.SetPositionAndRotation(place);
        baby.Reset();
        baby.SetBaseIdle(idle);
    }

    /// <summary>The baby keeps what it wears on its head.</summary>
    public static void TakeOffShirtAndShoes(this BabyController baby)
    {
        baby.DressController.SetUndress(true);
        baby.DressController.SetUndress(false, CustomizableCategory.Cap, CustomizableCategory.Head);
    }
}
