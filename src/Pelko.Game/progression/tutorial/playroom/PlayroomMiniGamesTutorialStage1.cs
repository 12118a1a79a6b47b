/*
 * Keeps the finger on the way to the playroom until the player leaves for a screen other than the
 * mall. A ride or an open window hides the finger, and the end of the loot box or the closing of
 * the last window brings it back. OnScreen ends the stage and records in tutorial.IsSkipped where
 * the player went, which PlayroomMiniGamesTutorialStage2 reads.
 */
using Pelko.General;
using Pelko.RewardsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Points at the way to the playroom, whenever nothing else is going on.</summary>
public sealed class PlayroomMiniGamesTutorialStage1 : FirstRunStage<PlayroomMiniGamesTutorial>
{
    public float fingerDelay = 0.2f;

    /// <summary>The windows that are open.</summary>
    public int Counter { get; private set; }

    protected override void Start()
    {
        var (windows, rewardPanel) = (tutorial.WindowManager, tutorial.RewardPanelController);
        // Marked at the start, so the tutorial counts as completed even if the player does not
        // follow the finger.
        tutorial.MarkAsCompleted(true);
        tutorial.IsSkipped = false;
        if (tutorial.ScreenManager.CurrentScreenBehavior is MallScreen mall)
        {
            Listen(StopFingerAnimation, h => mall.OnRideBegin += h, h => mall.OnRideBegin -= h);
            Listen<Action<RewardingType>>(
                OnPresentationCompleted, h => rewardPanel.OnRewardScenarioTypeCompleted += h, h => rewardPanel.OnRewardScenarioTypeCompleted -= h);
        }

        ListenToScreens(OnScreen);
        Listen<Action<WindowType>>(_ => CountWindows(1), h => windows.OnWindowShown += h, h => windows.OnWindowShown -= h);
        Listen<Action<WindowType>>(_ => CountWindows(-1), h => windows.OnWindowHidden += h, h => windows.OnWindowHidden -= h);
        Counter = 0;
        ShowFinger();
        // A player already in the playroom causes no screen change, so the handler is called by
        // hand and the stage ends at once.
        if (tutorial.ScreenManager.CurrentScreen == ScreenType.PlayRoom)
            OnScreen(ScreenType.PlayRoom);
    }

    protected override void ShowFinger()
    {
        PlayOverlayFadeIn(UI.GuiElementsAnchors[GuiElement.Mood], 0f);
        PointAt(GuiElement.Mood, fingerDelay);
    }

    private void OnPresentationCompleted(RewardingType type)
    {
        if (type == RewardingType.LootBox)
            ShowFinger();
    }

    private void CountWindows(int change)
    {
        // Windows can overlap: two shown and one hidden leaves 1 and no finger, and hiding the
        // other gives 0 and shows it again.
        Counter += change;
        if (Counter <= 0)
            ShowFinger();
        else
            StopFingerAnimation();
    }

    private void OnScreen(ScreenType screen)
    {
        if (screen == ScreenType.Mall)
            return;

        StopListening();
        tutorial.IsSkipped = screen != ScreenType.PlayRoom;
        Unsleep();
    }
}
