/*
 * Changes a garment by hiding the one it showed last and then showing the next.
 */
using Pelko.Baby;

namespace BabySystem.Baby.Customization;

public sealed class ClothingSwitcher(BabyView view) : CustomizableItemSwitcher
{
    public string? ActiveItem { get; private set; }

    public override void SwitchTo(string? id)
    {
        // Hiding comes first, so switching to the garment already shown leaves it visible.
        view.SetClothingVisible(ActiveItem, false);
        view.SetClothingVisible(ActiveItem = id, true);
    }
}
