/*
 * Closes the mall tutorial inside Start, without a finger or a tap to wait for. It grants the
 * rewards, has ReturnGameToNormalMode switch needs, saving, ads and help back to normal play, and
 * then opens the playroom. RestoreGui does the part that concerns panels and buttons.
 */
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Grants the rewards and lets normal play begin, in the playroom.</summary>
public sealed class MallTutorialStage5 : FirstRunStage<MallTutorial>
{
    public SerializableDictionary<NeedType, float> normalNeeds = [];

    protected override void Start()
    {
        Conceal(GuiElement.Mall);
        SetEnabled(true, [.. tutorial.Mall.Shops]);
        // This is the list that MallTutorialStage1 generated and showed in the mall, kept on the
        // tutorial between the stages.
        tutorial.Grant(tutorial.TutorRewards);
        ReturnGameToNormalMode();
        Unsleep();

        // Before the playroom opens, whose hint waits for this flag.
        tutorial.MarkAsCompleted(true);
        tutorial.ScreenManager.SetScreen(ScreenType.PlayRoom);
    }

    private void ReturnGameToNormalMode()
    {
        tutorial.LevelController.ResetProgressTimers();
        tutorial.NeedsManager.SetNeedsValues(normalNeeds, silent: true);
        tutorial.NeedsManager.SetUpdatesEnabled(true);
        tutorial.HelpManager.IsTutorialEnabled = false;
        RestoreGui();
        // LevelUpStage turned saving off before its level-up and leaves it off, so it has to be
        // turned on here.
        tutorial.RewardPanelController.IsSavingEnabled = true;
        tutorial.FoodManager.AddStartIngredients();
        tutorial.AdsManager.IsInterstitialsEnabled = true;
        tutorial.AdsManager.ResetInterstitialTimer();
    }

    private void RestoreGui()
    {
        UI.SetGuiVisible(true);
        UI.HideGuiAll();
        UI.ShowGuiAll(instantly: true);
        UI.TopPanelController.SetButtonsEnabled(true);
        BottomPanel.IsUpdateOnScreenChangeEnabled = true;
        BottomPanel.SetButtonsEnabled(true);
    }
}
