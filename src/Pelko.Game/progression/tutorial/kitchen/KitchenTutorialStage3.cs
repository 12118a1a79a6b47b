/*
 * Offers cleanliness and points at it until the bathroom opens, then undoes what
 * KitchenTutorialStage1 changed in the kitchen and reports the move.
 */
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Go to the bathroom.</summary>
public sealed class KitchenTutorialStage3 : FirstRunStage<KitchenTutorial>
{
    public float beforeDelay = 1f;
    public float fingerDelay = 0.2f;

    private KitchenScreen kitchenScreen = null!;

    protected override void Start()
    {
        // Kept for OnBathroomEntered: by then the kitchen screen is no longer current, and
        // tutorial.KitchenScreen would fail its cast.
        kitchenScreen = tutorial.KitchenScreen;
        OfferNeed(NeedType.CleanlinessTotal);
        FollowGui();
        EndOn(ScreenType.BathRoom, OnBathroomEntered);
        After(beforeDelay, ShowFinger);
    }

    protected override void ShowFinger() => PointAt(GuiElement.Cleanliness, fingerDelay);

    private void OnBathroomEntered()
    {
        kitchenScreen.IsEmptyPlateSendToShop = true;
        SetEnabled(true, tutorial.Kitchen.FoodCombine, tutorial.Kitchen.Fridge);
        tutorial.Kitchen.FoodTable.UsePlusIconOnEmptyPlates = true;
        Conceal(GuiElement.Satiety);
        BottomPanel.BreakDisplayDelay(NeedType.CleanlinessTotal);
        Analytics.SendGoToBathroom();
        FlatAnalytics.Send4GoToBathroom();
    }
}
