/*
 * Shows the belt of soaps and, between OnShow and OnHide, follows the soap table's add and remove
 * events to keep the shift arrows right.
 */
using Pelko.Bathroom;
using Pelko.General.UI;

namespace Pelko.UI;

public sealed class BathScreenView : BeltShopView
{
    public BeltServerUIHandler<string, SoapHolder> FoodTableHandler => bathroom.SoapTable.UIHandler;

    public override void OnShow()
    {
        base.OnShow();
        FoodTableHandler.SetOffset(tagOffset);
        bathroom.SoapTable.onAdd += OnSoapsChanged;
        bathroom.SoapTable.onRemove += OnSoapsChanged;
        // The events report later changes, so the arrows are set once here for the soaps already
        // on the table.
        UpdateShiftButtons();
    }

    public override void OnHide()
    {
        base.OnHide();

        // It is also hidden once at the start, before it has a stage.
        if (stageView is null)
            return;

        bathroom.SoapTable.onAdd -= OnSoapsChanged;
        bathroom.SoapTable.onRemove -= OnSoapsChanged;
    }

    /// <summary>
    /// The arrows appear when some soaps do not fit: with 4 visible slots, 4 soaps hide them and 5
    /// show them.
    /// </summary>
    public void UpdateShiftButtons() => SetArrowsVisible(bathroom.SoapTable.Count > bathroom.SoapTable.VisibleSlotsCount);

    private void OnSoapsChanged(SoapHolder holder) => UpdateShiftButtons();
}
