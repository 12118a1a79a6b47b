/*
 * Leads a visit to the baby games. Initialize pauses the needs, sets up the arrows, subscribes to
 * the bus and asks for the first game. Arrow signals change the game through a transition action,
 * and each completed bubbles session adds to the collected sum. Dispose unsubscribes, stops the
 * game and leaves two calls for the next frame, one to resume the needs and one to pay.
 */
using Pelko.Baby;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.Signals.Playroom;
using Pelko.SoundSystem;
using Pelko.UI.Signals;

namespace Pelko.ScreenSystem;

/// <summary>Runs the baby games one at a time, and pays the tickets collected in them when the player leaves.</summary>
public sealed class PlayroomBabyGamesSelectorScreen(
    PlayroomBabyGamesSelectorScreen.Settings settings,
    MiniGameManager miniGameManager,
    NeedsManager needsManager,
    SoundManager soundManager,
    BabyController baby,
    RewardsManager rewardsManager,
    RewardPanelController rewardPanel,
    IScheduler scheduler,
    IScreenTransitionManager transitionManager,
    SignalBus signalBus) : ScreenBehavior
{
    public sealed class Settings
    {
        /// <summary>A visit begins with the second game, if there is one.</summary>
        public List<MiniGameType> MiniGamesCollection = [];
    }

    private int currentIndex;
    /// <summary>
    /// Summed over the sessions, so that several of them are paid as one reward.
    /// </summary>
    private int collectedRewards;

    public override void Initialize()
    {
        needsManager.PauseForPlay();
        // The view subscribes in its OnShow, so it must be shown by now to hear this.
        signalBus.Fire(new OnSelectorButtonsUpdate(IsEnabled: true, IsVisible: settings.MiniGamesCollection.Count >= 2));
        signalBus.Subscribe<OnSelectorButtonClick>(OnArrowClick);
        signalBus.Subscribe<OnButtonExitClick>(OnExitClick);
        signalBus.Subscribe<OnBubblesGameSessionCompleted>(OnSessionCompleted);
        baby.SetActive(false);
        SelectNextMiniGame(1);
        base.Initialize();
    }

    public override void Dispose()
    {
        scheduler.ScheduleNextFrame(this, needsManager.ResumeAfterPlay);
        signalBus.Unsubscribe<OnSelectorButtonClick>(OnArrowClick);
        signalBus.Unsubscribe<OnButtonExitClick>(OnExitClick);
        signalBus.Unsubscribe<OnBubblesGameSessionCompleted>(OnSessionCompleted);
        miniGameManager.StopMiniGame();
        // Runs after Dispose is over and reads the sum from the field, so Dispose must not clear
        // it.
        scheduler.ScheduleNextFrame(this, TryGiveCollectedReward);
        base.Dispose();
    }

    /// <summary>1 is the next game and -1 the previous one; the list wraps round.</summary>
    public void SelectNextMiniGame(int direction)
    {
        var games = settings.MiniGamesCollection;
        if (games.Count == 0)
        {
            this.LogError("There is no mini-games!");
            return;
        }

        // A request made during a transition is dropped, not queued, and leaves the index as it
        // was.
        if (transitionManager.IsTransitionActive)
            return;
        transitionManager.RequestAction(() =>
        {
            // Worked out inside the action, so the index moves only when the game does. With 2
            // games, 1 from index 0 gives (0 + 1 + 2) % 2 = 1; with a single game the result is 0.
            currentIndex = (currentIndex + direction + games.Count) % games.Count;
            miniGameManager.StartMiniGame(games[currentIndex]);
        });
    }

    private void OnArrowClick(OnSelectorButtonClick click) => SelectNextMiniGame(click.Direction);

    private void OnSessionCompleted(OnBubblesGameSessionCompleted session) => collectedRewards += session.RewardsCollected;

    private void OnExitClick()
    {
        // The click sounds even when a running transition makes the exit do nothing.
        soundManager.PlayClickSound(true);
        if (!transitionManager.IsTransitionActive)
            transitionManager.RequestTransitionToScreen(ScreenType.PlayRoom);
    }

    private void TryGiveCollectedReward()
    {
        // With nothing collected, no reward is made and the panel stays shut.
        if (collectedRewards == 0)
            return;
        var rewards = rewardsManager.GenerateCurrencyReward(CurrencyType.Ticket, collectedRewards);
        // Saved before it is shown, and from the same object, so the panel plays just what was
        // saved.
        rewardPanel.SaveReward(rewards);
        rewardPanel.PlaySingleShot(rewards, null);
    }
}
