/*
 * Shows the belt arrows of the changing table, which stay hidden from OnShow until
 * OnReadyToShowBeltButtons arrives. The subscription lasts from OnShow to OnHide, so the two must
 * be paired.
 */
using Pelko.Bathroom;
using Pelko.General.UI;
using Pelko.UI.Signals;

namespace Pelko.UI;

public sealed class ChangingTableScreenView : BeltShopView
{
    public float showButtonsDuration = 0.2f;
    public Curve showButtonsEase = Curve.Linear();

    public BeltServerUIHandler<string, DiaperHolder> FoodTableHandler => bathroom.DiaperTable.UIHandler;

    public override void OnShow()
    {
        base.OnShow();
        FoodTableHandler.SetOffset(tagOffset);
        signalBus.Subscribe<OnReadyToShowBeltButtons>(ShowBeltButtons);
        HideBeltButtons();
    }

    public override void OnHide()
    {
        base.OnHide();
        signalBus.Unsubscribe<OnReadyToShowBeltButtons>(ShowBeltButtons);
    }

    /// <summary>The right arrow is the left one's mirror image.</summary>
    public void ShowBeltButtons()
    {
        // Arrows appear only if there is something to scroll to: with 5 visible slots, 5 diapers
        // leave them hidden and 6 show them.
        SetArrowsVisible(bathroom.DiaperTable.Count > bathroom.DiaperTable.VisibleSlotsCount);
        Grow(btnShiftLeft.Transform, Vector3.One);
        Grow(btnShiftRight.Transform, new(-1f, 1f, 1f));
    }

    public void HideBeltButtons() => SetArrowsVisible(false);

    /// <summary>
    /// Older tweens are killed first, as they would go on writing the same scale.
    /// </summary>
    private void Grow(Transform arrow, Vector3 scale)
    {
        arrow.KillTweens();
        arrow.LocalScale = Vector3.Zero;
        arrow.TweenScale(scale, showButtonsDuration).SetEase(showButtonsEase);
    }
}
