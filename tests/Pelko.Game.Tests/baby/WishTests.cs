/*
 * Checks the baby's wishes from the draw, through the place or game they lead to, to their
 * completion or withdrawal. Tests narrow the list of wishes in the shared settings, wait for the
 * bubble, tap it, and then act in the game or fire the signal that the wish listens for. The
 * bubble and the manager's state show the outcome.
 */
using Pelko.Baby.Desires;
using Pelko.DeferredRewardSystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Bedroom;
using Pelko.Signals.General;
using Pelko.Signals.Playroom;

namespace Pelko.Tests;

public sealed class WishTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private DesireManager Wishes => game.Get<DesireManager>();

    /// <summary>
    /// Reads the hierarchy, so a hidden parent counts as no bubble.
    /// </summary>
    private bool IsBubbleShown => game.Baby.View.DesireContainer.ActiveInHierarchy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wish_comes_after_twenty_seconds_leads_to_its_place_and_is_done_on_the_way_back()
    {
        KeepOnly("SoapBubbles");
        // WaitUntil returns the seconds it took, which makes the delay itself testable.
        Assert.Equal(20f, game.WaitUntil(() => IsBubbleShown, 25f), 0.2f);
        game.Wait(0.5f);

        game.TapWish();
        // A bubble must exist and be within reach before it can be tapped.
        game.BlowBubbles().WaitUntil(() => game.BubblesView.FallingBubbles is [var first, ..] && game.CanTouch(first));
        game.Tap(game.BubblesView.FallingBubbles[0]);
        // Popping the bubble is not enough: the wish is reported after the exit to the playroom.
        Assert.DoesNotContain("baby_wish wish_completed=SoapBubbles", game.AnalyticsEvents("header"));
        game.Tap(game.BabyGamesExit);

        Assert.True(game.Baby.View.DesireIconDone.ActiveInHierarchy);
        Assert.Single(game.AnalyticsEvents("header"), "baby_wish wish_completed=SoapBubbles");
        game.WaitUntil(() => !IsBubbleShown, 2f);
        // The next twenty seconds are counted from when the bubble has gone.
        Assert.Equal(20f, game.WaitUntil(() => IsBubbleShown, 25f), 0.2f);
    }

    [Fact]
    public void With_no_other_wish_available_the_draw_waits_and_a_wish_breaks_when_its_need_is_met()
    {
        KeepOnly("Coloring", "Eat");
        game.Get<DesireManager.Settings>().DelayTime = 1f;
        Wishes.GenerateNextDesire();
        game.WaitUntil(() => IsBubbleShown);
        // This fulfils the colouring wish. Eat is not available while the baby is full and
        // colouring is not drawn twice running, so five delays of 1 s bring nothing.
        game.Get<SignalBus>().Fire<OnColoringFirstTouch>();
        game.Wait(5f);
        Assert.Equal(DesireState.NoDesire, Wishes.DesireState);

        game.WithNeed(NeedType.Satiety, 0.5f).WaitUntil(() => IsBubbleShown, 1.1f);
        Assert.Equal("Eat", Wishes.DesireName);

        game.WithNeed(NeedType.Satiety, 1f);
        // No time passes between the meal and this check, so the wish has to break at once.
        Assert.False(IsBubbleShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_wish_comes_during_the_tutorial(bool beginsUnderTheDoneMark)
    {
        var signals = game.Get<SignalBus>();
        // In this case the tutorial starts while the finished wish still shows its done mark,
        // which must not lead to a new one.
        if (beginsUnderTheDoneMark)
        {
            game.Wishing("Coloring");
            signals.Fire<OnColoringFirstTouch>();
        }

        signals.Fire(new OnTutorialModeChanged(true));
        // Longer than the usual twenty seconds, so a wish that was merely running on would have
        // appeared.
        game.Wait(23f);
        Assert.Equal(DesireState.NoDesire, Wishes.DesireState);

        signals.Fire(new OnTutorialModeChanged(false));
        // The full delay starts anew when the tutorial ends; time spent in it does not count.
        Assert.Equal(20f, game.WaitUntil(() => IsBubbleShown, 25f), 0.2f);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.1f, true)]
    public void A_game_wish_starts_its_game_and_reports_the_potion_only_after_the_ad(float wakefulness, bool needsAd)
    {
        // The small game takes the place of Towers before the wish can launch it.
        TinyGame.Replace(game, MiniGameType.Towers);
        game.WithAdsLoaded().WithNeed(NeedType.Wakefulness, wakefulness).Wishing("Towers").TapWish();
        if (needsAd)
            game.WakeBabyWithAd();
        game.WaitUntil(() => game.Get<MiniGameManager>().CurrentMiniGameBehavior is TinyGame);

        Assert.Equal(needsAd, game.AnalyticsEvents("flat").Contains("window_sleepy_baby_mini_games rewarded_minigames_potion"));
        // Completing a different game must leave the wish open.
        game.Get<SignalBus>().Fire(new OnMiniGameLevelCompleted(MiniGameType.MergeCubes, 1));
        Assert.Equal(DesireState.HasDesire, Wishes.DesireState);
        game.Get<SignalBus>().Fire(new OnMiniGameLevelCompleted(MiniGameType.Towers, 1));
        Assert.Equal(DesireState.DesireCompleted, Wishes.DesireState);
    }

    [Fact]
    public void A_game_does_not_start_over_the_playroom_when_the_way_to_its_screen_is_barred()
    {
        game.WithAdsLoaded().WithNeed(NeedType.Wakefulness, 0.1f).Wishing("Towers");
        // This reward is pending when the wish is tapped, and the two steps let it take hold.
        game.Get<DeferredRewardsManager>().AddExp(0.1f, NeedType.Mood);
        game.Step(2);

        game.TapWish();
        game.WakeBabyWithAd();

        // Both are checked, since the game could otherwise start although the screen had not
        // changed.
        Assert.Equal((ScreenType.PlayRoom, MiniGameType.None), (game.CurrentScreen, game.Get<MiniGameManager>().CurrentMiniGameType));
    }

    /// <summary>
    /// Shrinks the list inside the game's settings, so it has to run before the wish under test is
    /// drawn.
    /// </summary>
    private void KeepOnly(params string[] names) => game.Get<DesireManager.Settings>().Desires.RemoveAll(desire => !names.Contains(desire.Name));
}
