/*
 * Carries the end of a playroom lesson from the full mood to the entry into the mall. FillMood
 * passes LevelUp on as the callback of the experience flight; LevelUp raises the progress with the
 * tutorial's rewards swapped in; the completed reward scenario then calls OfferMall, which points
 * at the mall and waits for that screen. Subclasses start the chain with FillMood and extend its
 * steps by overriding them. TutorRewards must be filled before the base LevelUp runs.
 */
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.RewardsSystem.Scenarios;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>The end of the playroom's lesson: the mood fills, the baby gains a level, and the finger leads to the mall.</summary>
public abstract class LevelUpStage<TTutorial> : FirstRunStage<TTutorial>
    where TTutorial : LevelUpTutorial
{
    public float fingerDelay = 0.2f;
    public float moodFillDuration = 1f;
    public float levelProgress = 0.25f;

    /// <summary>Where the finger taps on the reward, in the finger panel.</summary>
    public Vector2 fingerPosition;

    private RewardPanelController RewardPanel => tutorial.RewardPanelController;

    protected sealed override void ShowFinger() => PointAt(GuiElement.Mall, fingerDelay);

    protected void FillMood()
    {
        BottomPanel.PlayNeedButtonValue(NeedType.Mood, 0f, 1f, moodFillDuration, null);
        tutorial.LevelController.TryPlayExpFly(NeedType.Mood, levelProgress, LevelUp);
    }

    protected virtual void LevelUp()
    {
        Listen(OfferMall, h => RewardPanel.OnRewardScenarioCompleted += h, h => RewardPanel.OnRewardScenarioCompleted -= h);
        RewardPanel.IsSavingEnabled = false;
        // Subscribed just around IncreaseProgress, so the swap reaches only rewards saved during
        // that call. Left in place, it would also overwrite the rewards of later saves.
        RewardPanel.OnRewardsSave += ReplaceRewards;
        tutorial.LevelController.IncreaseProgress(levelProgress);
        RewardPanel.OnRewardsSave -= ReplaceRewards;
        Listen(OnTapRequired, h => RewardPanelScenario.OnTapRequired += h, h => RewardPanelScenario.OnTapRequired -= h);
    }

    protected virtual void OnRewardTapped()
    {
        RewardPanelController.OnTapCalled -= OnRewardTapped;
        StopFingerAnimation();
    }

    protected virtual void OnMallEntered()
    {
        Conceal(GuiElement.Mood);
        BottomPanel.BreakDisplayDelay(NeedType.Mood);
    }

    /// <summary>
    /// The generated rewards are ignored; the level controller gets the tutorial's list in their
    /// place.
    /// </summary>
    private void ReplaceRewards(IEnumerable<RewardContainer> generated) => tutorial.LevelController.givenRewards = tutorial.TutorRewards;

    private void OnTapRequired()
    {
        // Only the first request brings up the finger, since the handler removes itself here.
        RewardPanelScenario.OnTapRequired -= OnTapRequired;
        StopOverlayAnimation();
        (RewardPanel.CurrentScenario as SingleRewardScenario)?.HidePrompt();
        PlayFingerAnimation(fingerPosition);
        Listen(OnRewardTapped, h => RewardPanelController.OnTapCalled += h, h => RewardPanelController.OnTapCalled -= h);
    }

    private void OfferMall()
    {
        // Drops the listeners of the level-up, this one among them, so that a later reward
        // scenario does not offer the mall again. It has to come before EndOn sets up the wait for
        // the mall.
        StopListening();
        tutorial.LevelController.ResetProgress(0f);
        FollowGui();
        Reveal(GuiElement.Mall, instantly: false);
        BottomPanel.SetMallEnabled(true);
        ShowFinger();
        EndOn(ScreenType.Mall, OnMallEntered);
    }
}
