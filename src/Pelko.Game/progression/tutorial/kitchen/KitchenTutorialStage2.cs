/*
 * Shows how to drag the apple to the mouth and waits until the baby has eaten, then reports it,
 * fills satiety and awards experience.
 */
using Pelko.Kitchen;
using Pelko.NeedsSystem;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>Feed the apple.</summary>
public sealed class KitchenTutorialStage2 : FirstRunStage<KitchenTutorial>
{
    public int foodIndex = 1;
    public Vector3 foodOffset;
    public Vector3 mouthOffset;
    public float dragDuration = 1f;
    public float fingerDelay = 0.5f;
    public float afterEatDelay = 3f;
    public float satietyFillDuration = 1f;
    public float levelProgress = 0.25f;
    public float waitProgressDelay = 2f;

    private FoodTable Table => tutorial.Kitchen.FoodTable;

    protected override void Start()
    {
        // Held in a local so that both handlers reach the same screen; the property would cast
        // whichever screen is current when listening stops.
        var kitchenScreen = tutorial.KitchenScreen;
        FollowCamera();
        Table.SetEnabled(true);
        HideFingerWhileDragging<Plate>(h => Table.onDragBegin += h, h => Table.onDragBegin -= h);
        Listen(OnBabyAteFood, h => kitchenScreen.OnBabyAteFood += h, h => kitchenScreen.OnBabyAteFood -= h);
        ShowFinger();
    }

    protected override void ShowFinger() => PlayFingerDrag(
        Table.GetItemPosition(foodIndex) + foodOffset, tutorial.Kitchen.BabyEatenPosition.Position + mouthOffset, dragDuration, fingerDelay);

    private void OnBabyAteFood()
    {
        Analytics.SendFeedBaby();
        FlatAnalytics.Send3FeedBaby();
        StopListening();
        StopFingerAnimation();
        // Puts the bar back to empty, whatever eating did to it, so that the later fill starts
        // from 0.
        BottomPanel.SetNeedButtonValue(NeedType.Satiety, 0f);
        // By default the fill and the award both start 3 seconds after the meal; only the award's
        // callback ends the stage.
        After(afterEatDelay, () =>
        {
            BottomPanel.PlayNeedButtonValue(NeedType.Satiety, 0f, 1f, satietyFillDuration, null);
            GiveExperience(NeedType.Satiety, levelProgress, waitProgressDelay, Unsleep);
        });
    }
}
