using BabySystem.Baby.Customization;

namespace Pelko.ScreenSystem;

internal static class BedClothes
{
    /// <summary>The baby sleeps without shirt and shoes, but keeps what it wears on its head.</summary>
    public static void UndressForBed(this DressController dress)
    {
        dress.SetUndress(true);
        dress.SetUndress(false, CustomizableCategory.Cap, CustomizableCategory.Head);
    }
}
