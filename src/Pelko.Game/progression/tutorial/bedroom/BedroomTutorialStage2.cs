/*
 * Plays the wakefulness bar from empty to full, then offers satiety and waits for the kitchen. The
 * end of the fill calls ShowSatiety, and entering the kitchen calls OnKitchenEntered, which
 * restores the furniture and hides the wakefulness element.
 */
using Pelko.DragSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Watch the baby's wakefulness fill, then go to the kitchen.</summary>
public sealed class BedroomTutorialStage2 : FirstRunStage<BedroomTutorial>
{
    public float wakefulnessFillDelay = 3f;
    public float wakefulnessFillDuration = 1f;
    public float showFingerDelay = 1f;
    public float fingerDelay = 0.2f;

    private DragArea[] Furniture => [tutorial.Bedroom.Bed, tutorial.Bedroom.Paint, tutorial.Bedroom.Wardrobe];

    protected override void Start()
    {
        SetEnabled(false, Furniture);
        UI.HideGuiAll();
        BottomPanel.SetButtonsEnabled(false);
        PlayOverlayFadeIn(Vector3.Zero);
        BottomPanel.SetNeedButtonValue(NeedType.Wakefulness, 0f);
        BottomPanel.SetNeedSubButtonVisible(NeedType.Wakefulness, false);
        Reveal(GuiElement.Wakefulness, instantly: false);
        // By default the bar stands empty for 3 seconds and fills in 1, so satiety is offered
        // about 4 seconds after the start.
        After(wakefulnessFillDelay, () => BottomPanel.PlayNeedButtonValue(NeedType.Wakefulness, 0f, 1f, wakefulnessFillDuration, ShowSatiety));
    }

    protected override void ShowFinger() => PointAt(GuiElement.Satiety, fingerDelay);

    private void ShowSatiety()
    {
        BottomPanel.SetNeedSubButtonVisible(NeedType.Wakefulness, true);
        OfferNeed(NeedType.Satiety);
        FollowGui();
        // Set up before the finger appears, so a player who goes to the kitchen during the delay
        // is noticed too.
        EndOn(ScreenType.KitchenRoom, OnKitchenEntered);
        After(showFingerDelay, () =>
        {
            ShowFinger();
            // The overlay stays until the finger is there to show where to go.
            StopOverlayAnimation();
        });
    }

    private void OnKitchenEntered()
    {
        Analytics.SendGoToKitchen();
        FlatAnalytics.Send2GoToKitchen();
        SetEnabled(true, Furniture);
        Conceal(GuiElement.Wakefulness);
        BottomPanel.BreakDisplayDelay(NeedType.Satiety);
    }
}
