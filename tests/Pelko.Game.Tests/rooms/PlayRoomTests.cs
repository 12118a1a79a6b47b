/*
 * Covers the ways from the playroom to the toys shelf, the craft table and the baby games, and
 * what may stop the baby on the way: sleepiness, hunger or sleep. Needs are set first, then a
 * plaything is tapped or the baby is dropped on it, and the screen that follows is compared. Later
 * tests step through the lists of mini games, using StandIns where only the order matters. The
 * last one plays at random and checks that each round ends in a usable state.
 */
using Pelko.EnvironmentSystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.RewardsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class PlayRoomTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    private bool IsPopupShown => game.Get<WindowManager>().IsWindowOpened(WindowType.BabySleep);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit is inclusive: 0.2 still brings up the popup and 0.21 goes straight to the shelf.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.21f, false)]
    public void A_sleepy_baby_goes_to_the_shelf_only_after_the_ad(float wakefulness, bool isTooSleepy)
    {
        // Needs that kept running could drop from 0.21 to the limit before the tap, and the exact
        // comparison of wakefulness below would fail.
        game.WithAdsLoaded().Get<NeedsManager>().SetUpdatesEnabled(false);
        game.WithNeed(NeedType.Wakefulness, wakefulness).Tap(game.PlayRoom.ToysShelf);

        Assert.Equal(isTooSleepy, IsPopupShown);
        if (isTooSleepy)
            game.WakeBabyWithAd();

        Assert.Equal((ScreenType.ToysShelf, isTooSleepy ? 1f : wakefulness), (game.CurrentScreen, game.Need(NeedType.Wakefulness)));
        Assert.Equal(isTooSleepy ? 2 : 0, game.AnalyticsEvents("flat").Count(line => line.StartsWith("window_sleepy_baby_mini_games")));
    }

    [Fact]
    public void A_rested_baby_is_woken_and_goes_without_being_asked()
    {
        game.Baby.SetSleep(true, force: true);
        game.Get<EnvironmentManager>().SetDayState(DayState.Night);
        game.WithNeed(NeedType.Satiety, 0f).On(ScreenType.PlayRoom);
        Assert.False(game.Baby.IsActive);

        game.OpenToysShelf();

        // Both have to change on the way to the shelf: the baby wakes and the night ends.
        Assert.False(game.Baby.IsSleep || game.Get<EnvironmentManager>().IsNight);
    }

    [Fact]
    public void A_hungry_baby_shakes_its_head_and_shows_why()
    {
        var gestures = new List<string>();
        game.Baby.AnimationController.OnPoolableActionBegin += gestures.Add;
        game.WithNeed(NeedType.Satiety, 0.05f).Wait(0.3f);

        game.Tap(game.PlayRoom.CraftTable);
        Assert.True(game.Baby.IsRefusePlaying);
        // The refusal starts with the tap but lasts a while, and the gesture that tells the reason
        // comes at its end, hence the last entry in the list.
        game.WaitUntil(() => !game.Baby.IsRefusePlaying);

        Assert.Equal((ScreenType.PlayRoom, "SlightyHungry"), (game.CurrentScreen, gestures[^1]));
    }

    [Theory]
    [InlineData("ToysShelf", 1f, ScreenType.ToysShelf)]
    [InlineData("CraftTable", 1f, ScreenType.CraftTable)]
    [InlineData("CraftTable", 0.05f, ScreenType.PlayRoom)]
    [InlineData("SoapBubbles", 1f, ScreenType.PlayRoom)]
    public void A_drop_skips_the_sleepy_gate_but_not_a_refusal(string plaything, float satiety, ScreenType expected)
    {
        // Wakefulness of 0.1 is below the limit at which a tap brings up the popup, so reaching
        // the shelf or the table shows that a drop passes it by. Satiety of 0.05 still makes the
        // baby refuse.
        game.WithNeed(NeedType.Wakefulness, 0.1f).WithNeed(NeedType.Satiety, satiety).Wait(0.3f);

        game.CarryBabyTo(game.PlayRoom.Part(plaything));
        game.Release();
        game.Wait(3f);

        Assert.Equal((expected, false), (game.CurrentScreen, IsPopupShown));
    }

    [Fact]
    public void The_needs_stand_still_from_the_shelf_through_a_game_and_then_all_but_the_mood_catch_up()
    {
        TinyGame.OpenIn(game);
        var (mood, satiety) = (game.Need(NeedType.Mood), game.Need(NeedType.Satiety));
        // Two minutes pass inside the game. Satiety has to be unchanged on the shelf and fall only
        // after the shelf is left.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Tap(game.LevelsHud.btnExit);
        game.Wait(2f);
        game.Tap(game.ToyOf(MiniGameType.None));
        Assert.Equal((ScreenType.ToysShelf, satiety, "button_locked"), (game.CurrentScreen, game.Need(NeedType.Satiety), game.Sounds[^1]));

        game.Tap(((ToysShelfScreenView)game.Get<UIManager>().CurrentScreenView!).btnExit);
        game.Step(2);

        Assert.Equal(mood, game.Need(NeedType.Mood));
        // Two minutes cost 0.1, and the upper bound leaves room for the few seconds played around
        // them.
        Assert.InRange(satiety - game.Need(NeedType.Satiety), 0.1f, 0.11f);
    }

    [Fact]
    public void The_games_on_the_shelf_bounce_in_turn_until_it_is_left()
    {
        var bounces = new List<string>();
        var toys = game.PlayRoom.MiniGameAreas.Keys;
        // The handler also reports other animators, so only names that belong to a toy on the
        // shelf are kept.
        General.AnimationEventsHandler.OnEnter += (animator, _) => bounces.AddRange(toys.Where(toy => toy.Name == animator.Name).Select(toy => toy.Name));

        game.OpenToysShelf().WaitUntil(() => bounces.Count == 5);
        // Six more seconds give a sixth bounce the time to appear if leaving the shelf didn't stop
        // the round.
        game.On(ScreenType.PlayRoom).Wait(6f);

        Assert.Equal(["Towers", "ToysClean", "MergeCubes", "CarsParking", "Towers"], bounces);
    }

    [Fact]
    public void The_craft_table_steps_round_its_games_and_brings_its_buttons_back()
    {
        var manager = game.Get<MiniGameManager>();
        // Replaced before the table opens, which then starts on the first of the three, Towers.
        // Stepping back from there wraps to MergeCubes.
        game.Get<MiniGameManager.Settings>().CraftTableMiniGames = [.. StandIns()];
        var view = (CraftTableScreenView)game.OpenCraftTable().Get<UIManager>().CurrentScreenView!;

        game.Tap(view.btnPrev);
        Assert.Equal(MiniGameType.MergeCubes, manager.CurrentMiniGameType);
        game.Tap(view.btnNext);
        Assert.Equal(MiniGameType.Towers, manager.CurrentMiniGameType);

        ((CraftTableScreen)game.Get<ScreenManager>().CurrentScreenBehavior!).HideElements();
        Assert.False(game.CanTouch(view.btnExit));
        // The exit button was hidden a moment ago; leaving and opening the table again must make
        // it work.
        game.On(ScreenType.PlayRoom).OpenCraftTable().Tap(view.btnExit);
        Assert.Equal(ScreenType.PlayRoom, game.CurrentScreen);
    }

    [Fact]
    public void The_slime_game_starts_behind_the_loading_screen_and_shows_its_view_until_the_table_is_left()
    {
        var (ui, loading, delay) = (game.Get<UIManager>(), game.Get<MiniGamesLoadingScreen>(), game.Get<MiniGameManager.Settings>().LoadingScreenDelay);
        var (opened, starts) = (0.0, new List<(double At, bool IsCovered, MiniGameView? View)>());
        // Keeps the time of the latest opening of the craft table and ignores other screens, so
        // the delay is measured from the right moment.
        game.Get<ScreenManager>().OnScreenWillInitialized += type => opened = type == ScreenType.CraftTable ? Time.Now : opened;
        // The state is recorded inside the event, because by the time the driver returns the
        // loading screen may be gone.
        game.Get<MiniGameManager>().OnMiniGameWasInitialized += _ => starts.Add((Time.Now, loading.IsShown, ui.CurrentMiniGameView));

        var table = (CraftTableScreenView)game.OpenCraftTable().Get<UIManager>().CurrentScreenView!;

        var (at, isCovered, view) = Assert.Single(starts);
        // The start can only fall on a frame, so it may come up to one frame late; the 1e-4 below
        // allows for rounding.
        Assert.InRange(at - opened, delay - 1e-4, delay + game.FrameTime);
        Assert.True(isCovered);
        Assert.True(Assert.IsType<SlimeView>(view).SceneObject.ActiveInHierarchy);
        game.Tap(table.btnExit);
        Assert.Equal((false, null), (view.SceneObject.ActiveSelf, ui.CurrentMiniGameView));
    }

    [Fact]
    public void The_selector_starts_on_the_second_game_and_wraps_round()
    {
        var started = new List<MiniGameType>();
        game.Get<MiniGameManager>().OnMiniGameWasInitialized += started.Add;
        game.Get<PlayroomBabyGamesSelectorScreen.Settings>().MiniGamesCollection = [.. StandIns()];
        var view = (MiniGamesSelectorScreenView)game.OpenBabyGames().Get<UIManager>().CurrentScreenView!;

        foreach (var arrow in (AnimatedButton[])[view.btnNext, view.btnNext, view.btnPrev])
            game.Tap(arrow);

        // The first entry comes from opening the screen, before an arrow is tapped. Next leads
        // from ToysClean to MergeCubes, then wraps to Towers, and back wraps to MergeCubes again.
        Assert.Equal([MiniGameType.ToysClean, MiniGameType.MergeCubes, MiniGameType.Towers, MiniGameType.MergeCubes], started);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Wild_taps_and_drags_in_the_games_never_trap_the_player(int seed)
    {
        var random = new Random(seed);
        // One point in eight is a fixed spot, which random points would seldom hit; the others are
        // spread over the screen from a height of 100 up.
        Vector2 Anywhere() => random.Next(8) == 0 ? new(112f, 1800f) : new(random.Next(Screen.Width), random.Next(100, Screen.Height));
        foreach (var open in (Action[])[() => game.OpenBabyGames(), () => TinyGame.OpenIn(game)])
        {
            for (var round = 0; round < 5; round++)
            {
                open();
                // A round has at most 25 touches and ends early once they have led out of the
                // game.
                for (var touch = 0; touch < 25 && game.CurrentScreen is not (ScreenType.PlayRoom or ScreenType.ToysShelf); touch++)
                {
                    game.Drag(Anywhere(), Anywhere(), seconds: random.NextSingle() * 0.4f);
                    if (random.Next(6) == 0)
                        game.Get<SignalBus>().Fire(new MiniGame.Signals.OnTestGameOver(random.Next(2) == 0));
                }

                // Comes at whatever moment the round has reached, so a slowed time scale or a
                // transition left hanging shows up here.
                game.Pause(TimeSpan.FromMinutes(11));
                Assert.Equal((1f, false), (Time.TimeScale, game.Get<IScreenTransitionManager>().IsTransitionActive));
                game.Wait(1.2f);
                // A reward still being shown would get in the way of the next round.
                game.Get<RewardPanelController>().BreakCurrentScenario();
            }
        }
    }

    /// <summary>Three types that start, but run nothing and show nothing.</summary>
    private IEnumerable<MiniGameType> StandIns()
    {
        // An iterator does its work only while it is read. Callers spread it into a collection at
        // once, so all three types are prepared before the screen opens.
        foreach (var type in (MiniGameType[])[MiniGameType.Towers, MiniGameType.ToysClean, MiniGameType.MergeCubes])
        {
            game.Get<MiniGameBehaviorFactory>().Classes.Remove(type);
            game.Get<MiniGameManager.Settings>().miniGameSettings[type] = default;
            yield return type;
        }
    }
}
