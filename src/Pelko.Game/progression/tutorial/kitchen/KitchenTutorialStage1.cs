/*
 * Empties satiety, resets the level and leaves one apple as the only food, then ends on a timer
 * without any input. KitchenTutorialStage2 enables the table again, and KitchenTutorialStage3
 * restores the rest of the kitchen.
 */
using Pelko.NeedsSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Sets the scene: an empty stomach, and one apple on the table.</summary>
public sealed class KitchenTutorialStage1 : FirstRunStage<KitchenTutorial>
{
    public float showAvatarDelay;
    public float doneDelay = 1f;
    public float startProgress;

    protected override void Start()
    {
        SetEnabled(false, tutorial.Kitchen.FoodCombine, tutorial.Kitchen.Fridge);
        Reveal(GuiElement.Satiety, instantly: true);
        BottomPanel.SetNeedButtonValue(NeedType.Satiety, 0f);
        tutorial.LevelController.ResetProgress(startProgress);
        ServeApple();
        tutorial.KitchenScreen.IsEmptyPlateSendToShop = false;
        After(showAvatarDelay, () => Reveal(GuiElement.Level, instantly: false));
        // Keep doneDelay above showAvatarDelay, so that the level element is revealed before the
        // stage ends.
        After(doneDelay, Unsleep);
    }

    private void ServeApple()
    {
        var (food, table) = (tutorial.FoodManager, tutorial.Kitchen.FoodTable);
        food.Clear();
        food.Add(food.AppleId, 1);
        table.Clear();
        table.UsePlusIconOnEmptyPlates = false;
        table.LoadDemo();
        UI.SetTagsVisible(false);
        // Keeps the apple from being dragged before the next stage listens for it.
        table.SetEnabled(false);
    }
}
