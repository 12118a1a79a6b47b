/*
 * Sends the HUD the signals of one level in their order, from preparation through launch and
 * running updates to completion, and shows it after each stage. A tap then starts the collecting,
 * which timed waits follow to the reward.
 */
using Pelko.CurrencySystem;
using Pelko.MiniGame.Signals;
using Pelko.RewardsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Playtest;

/// <summary>The levelled HUD in the empty games room, fed with the signals that a game would send.</summary>
internal static class LevelsHudTour
{
    [Tour("levels-hud")]
    private static void Hud(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().On(ScreenType.PlayRoomGames);
        var signals = game.Get<SignalBus>();
        game.Get<UIManager>().ShowMiniGameWithLevelsView();
        signals.Fire(new OnRewardProgressSet(80f, 100f));
        signals.Fire(new OnLevelPrepared(12));
        ShowAfter(1.5f, "lobby");

        signals.Fire(new OnLevelLaunched(IsTimerEnabled: true, IsTurnsCounterEnabled: false));
        signals.Fire(new OnLevelTimerUpdate(28f));
        signals.Fire(new OnLevelBonusMultiplierUpdate(3));
        signals.Fire(new OnLevelBonusMultiplierTimerUpdate(2f, 3f));
        signals.Fire(new OnScoreChanged(30, UseBatchFly: true, Vector3.Zero, Count: 30));
        ShowAfter(0.5f, "play");

        var tickets = game.Get<RewardsManager>().GenerateCurrencyReward(CurrencyType.Ticket, 100);
        // The numbers agree: the first entry goes on from the 80 of 100 set at the start, and its
        // 20 up to 100 plus the 38 of the second make 58, the completion's last number and also 28
        // + 30.
        signals.Fire(new OnFillingDataChanged([new(80, 100, 100, tickets), new(0, 38, 100)]));
        signals.Fire(new OnLevelCompleted(IsTime: true, 28, 30, 5, 1, 58));
        ShowAfter(0.9f, "conversion");
        // Waits for the HUD's animator to stop, so this picture does not depend on a fixed delay.
        game.AwaitLevelPoints();
        tour.Show(game, "completed");

        game.Tap(new Vector2(100f, 700f));
        ShowAfter(0.9f, "collecting");
        ShowAfter(1.6f, "ticket");
        ShowAfter(1.6f, "reward");

        void ShowAfter(float seconds, string stop)
        {
            game.Wait(seconds);
            tour.Show(game, stop);
        }
    }
}
