/*
 * Follows experience from the activity that earns it to the level, the reward and the bar beside
 * the baby. The deferred rewards hold experience until it can be shown and then pass it to the
 * level controller, which grants level rewards at once while the panel and the avatar show them
 * one by one. Progress is a fraction of a level, so a gain of 1 is a whole level. The tests
 * therefore compare stored values with displayed ones, often before and after a wait.
 */
using Pelko.Baby;
using Pelko.Baby.Leveling;
using Pelko.CurrencySystem;
using Pelko.DeferredRewardSystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Bedroom;
using Pelko.Signals.General;
using Pelko.Signals.Playroom;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class ExperienceTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private BabyLevelController Levels => game.Get<BabyLevelController>();
    private BabyAvatarView Avatar => game.Get<BabyAvatarView>();
    private DeferredRewardsManager Experience => game.Get<DeferredRewardsManager>();
    private IScreenTransitionManager Transitions => game.Get<IScreenTransitionManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_large_gain_is_granted_at_once_shown_level_by_level_and_kept()
    {
        var granted = new List<RewardContainer>();
        game.RewardPanel.OnRewardsSave += granted.AddRange;
        Levels.ResetProgress(0.5f);

        // Half a level plus 2.3 makes 2.8: two levels up from 1 to 3, with 0.8 left over.
        Levels.IncreaseProgress(2.3f, NeedType.Mood);
        // The level and both rewards are already final while the avatar still shows 1.
        Assert.Equal((3, 2, "1"), (Levels.Level, granted.Count, Avatar.txtBabyLevel.Value));

        // Tuple parts are evaluated from left to right, so the label is read after the reward has
        // been collected.
        Assert.Equal((granted[0], "2"), (game.CollectReward(), Avatar.txtBabyLevel.Value));
        Assert.Equal((granted[1], "3"), (game.CollectReward(), Avatar.txtBabyLevel.Value));
        game.Wait(2f);
        Assert.False(game.RewardPanel.IsRewardActive);
        Assert.Equal(0.8f, Avatar.CurrentProgress, 0.001f);
        Assert.Equal(2, game.AnalyticsEvents("flat").Count(line => line.StartsWith("profile_level_up")));

        game.Restart();
        // The label and the bar must be restored from the save, without the level-ups being played
        // again.
        Assert.Equal("3", Avatar.txtBabyLevel.Value);
        Assert.Equal(0.8f, Avatar.CurrentProgress, 0.001f);
    }

    [Fact]
    public void A_list_put_in_while_the_reward_is_saved_is_the_one_shown()
    {
        var own = game.Get<RewardsManager>().GenerateCurrencyReward(CurrencyType.Coin, 777);
        // The list is replaced from inside the save event, so the panel has to read it after the
        // event and not before.
        game.RewardPanel.OnRewardsSave += _ => Levels.givenRewards = own;

        Levels.IncreaseProgress(1f);

        Assert.Equal(own[0], game.CollectReward());
    }

    [Fact]
    public void Icons_of_an_earlier_gain_do_not_stop_the_bar_short_of_a_level()
    {
        // The second gain follows while the icons of the first are still under way. Together they
        // make 1.1, so the bar has to reach level 2 and must not stop where the first icons end.
        Levels.IncreaseProgress(0.9f, NeedType.Mood);
        Levels.IncreaseProgress(0.2f);

        game.CollectReward();

        Assert.Equal("2", Avatar.txtBabyLevel.Value);
    }

    [Fact]
    public void A_clip_that_a_level_up_cuts_off_does_not_leave_the_baby_busy()
    {
        Levels.IncreaseProgress(1f);
        game.WaitUntil(() => Avatar.txtBabyLevel.Value == "2");
        game.Wait(1.5f);
        // Starts a clip in the middle of the level-up, so that collecting the reward cuts it off.
        // The action must still be ended, or the baby would stay busy.
        game.Baby.PlayAction(BabyAnimation.JumpingOut);

        game.CollectReward();

        Assert.True(game.Baby.IsActive);
        game.WaitUntil(() => !game.Baby.IsActionActive, timeout: 3f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(4.5f)]
    [InlineData(7f)]
    public void A_baby_that_is_carried_into_a_level_up_finds_its_way_home(float secondsHeld)
    {
        game.Wait(1f);
        game.CarryBabyTo(() => new(200f, 1400f));
        Levels.IncreaseProgress(1f);
        game.Wait(secondsHeld);
        game.Release();

        game.CollectReward();
        game.Wait(6f);

        // Home is the origin, with a small tolerance. The mall button and a new lift then show
        // that neither the screen nor the baby is still locked.
        Assert.InRange(game.Baby.Transform.Position.Length(), 0f, 0.05f);
        Assert.True(game.CanTouch(game.Get<BottomPanelController>().MallButton));
        game.LiftBaby();
    }

    [Fact]
    public void Each_activity_earns_its_row_once_it_has_reached_its_threshold()
    {
        // The rows run in order in one game and build on each other: the diaper is set low before
        // it is raised, and the single rocking wave pays because it is the fifth.
        var signals = game.Get<SignalBus>();
        (Action Activity, float Exp)[] cases =
        [
            (() => game.WithNeed(NeedType.CleanlinessDiaper, 0.2f), 0f),
            (() => game.Get<NeedsManager>().Increase(NeedType.CleanlinessDiaper, 0.4f), 0.1f),
            (() => Enumerable.Range(0, 4).ToList().ForEach(_ => signals.Fire<OnRockingWaveCompleted>()), 0f),
            (() => signals.Fire<OnRockingWaveCompleted>(), 0.05f),
            (() => signals.Fire(new OnBubblesGameSessionCompleted(2, 0)), 0f),
            (() => signals.Fire(new OnBubblesGameSessionCompleted(3, 0)), 0.05f),
            (() => signals.Fire(new OnMiniGameLevelCompleted(MiniGameType.Slime, 1)), 0f),
            (() => signals.Fire(new OnMiniGameLevelCompleted(MiniGameType.Towers, 1)), 0.1f),
            (() => signals.Fire<OnDesireCompleted>(), 0.1f),
        ];

        foreach (var (activity, exp) in cases)
        {
            // Each row is measured from its own starting value. The gains add up to 0.4, so no
            // level-up resets the progress on the way.
            var before = Levels.Progress;
            activity();
            game.Wait(1.2f);
            Assert.Equal(exp, Levels.Progress - before, 0.003f);
        }
    }

    [Fact]
    public void Experience_waits_for_a_closed_window_a_room_and_a_baby_that_is_awake()
    {
        game.Get<WindowManager>().ShowWindow(WindowType.Settings);
        Experience.AddExp(0.1f, NeedType.Mood);
        // The experience is held back and not lost: once the window is closed, the same 0.1
        // arrives without being added again.
        AssertProgress(0f);
        game.Get<WindowManager>().HideWindow(WindowType.Settings);
        AssertProgress(0.1f);

        game.On(ScreenType.Mall);
        Experience.AddExp(0.1f, NeedType.Mood);
        AssertProgress(0.1f);
        game.On(ScreenType.PlayRoom);
        AssertProgress(0.2f);

        game.Baby.SetSleep(true, force: true);
        Experience.AddExp(0.1f, NeedType.Wakefulness);
        AssertProgress(0.2f);
        game.Baby.SetSleep(false, force: true);
        // The room is entered again after waking, and the amount held during sleep is then paid,
        // once.
        game.On(ScreenType.PlayRoom);
        AssertProgress(0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_meal_pays_when_its_sequence_ends_or_else_in_the_next_room(bool leavesEarly)
    {
        var hasEnded = false;
        // Subscribed before the meal starts, so that the end of the sequence cannot be missed.
        game.Get<SignalBus>().Subscribe<Signals.Kitchen.OnFeedSequenceEnd>(_ => hasEnded = true);
        game.WithNeed(NeedType.Satiety, 0.3f).WithFood("apple", 2).On(ScreenType.KitchenRoom).Wait(1.5f);

        game.Feed("apple");
        // A meal pays a quarter of the satiety it adds: a rise from 0.3 to 0.7 would earn 0.1.
        var earned = (game.Need(NeedType.Satiety) - 0.3f) * 0.25f;
        // Makes sure that the meal had an effect well above the tolerance of 0.003 used below;
        // with nothing earned, the final check would prove nothing.
        Assert.InRange(earned, 0.01f, 0.25f);
        Assert.Equal((false, 0f), (hasEnded, Levels.Progress));

        // Leaving the kitchen early must pay the same amount as waiting for the end of the
        // sequence.
        if (leavesEarly)
            game.On(ScreenType.PlayRoom);
        else
            game.WaitUntil(() => hasEnded);
        Assert.Equal(earned, Levels.Progress, 0.003f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Flying_icons_hold_the_way_to_the_mall_until_they_land_or_the_game_reloads(bool reloads)
    {
        Experience.AddExp(0.3f, NeedType.Mood);
        // A few frames let the icons take off. The request for the mall is then ignored and not
        // queued, so it is made again below.
        game.Step(3);
        Transitions.RequestTransitionToScreen(ScreenType.Mall);
        Assert.Equal(ScreenType.PlayRoom, game.CurrentScreen);

        // A pause this long reloads the game while the icons are in flight. The way must be free
        // afterwards, and the 0.3 must not be lost or counted twice.
        if (reloads)
            game.Pause(TimeSpan.FromMinutes(11));
        game.Wait(2f);

        Transitions.RequestTransitionToScreen(ScreenType.Mall);
        Assert.Equal(ScreenType.Mall, game.CurrentScreen);
        Assert.Equal(0.3f, Avatar.CurrentProgress, 0.001f);
    }

    [Fact]
    public void A_gain_too_small_to_show_holds_nothing()
    {
        Levels.ResetProgress(0.5f);
        // Near 0.5 a float cannot hold a change this small, so the progress stays the same. A hold
        // that waits for the bar to move would then never be released.
        Experience.AddExp(1e-10f, NeedType.Mood);
        game.Wait(2f);

        Assert.True(Transitions.IsTransitionAvailable(ScreenType.Mall));
    }

    [Fact]
    public void A_damaged_progress_is_reported_and_the_level_is_kept()
    {
        game.ExpectError("out of range");
        // The progress is far outside its range from 0 to 1. It must be dropped to 0 and not
        // turned into level-ups, while the valid level 7 stays.
        game.Get<PreferenceSystem.IPreferenceManager>().SaveValue(new BabyLevelController.SaveData { Level = 7, Progress = 1e9f });

        game.Restart();

        Assert.Equal((7, 0f), (Levels.Level, Levels.Progress));
    }

    private void AssertProgress(float expected)
    {
        // The wait serves both ways: a payment that is due has time to arrive, and one that should
        // be held back has time to show up wrongly.
        game.Wait(1.5f);
        Assert.Equal(expected, Levels.Progress, 0.003f);
    }
}
