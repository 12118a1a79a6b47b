/*
 * Plays whole levels of a tiny test game through the real screens, from the play button to the
 * win, the rescue or the exit. A test opens the game through the driver, scores or uses up turns,
 * ends the level, and then reads the texts on the HUD, the balances and the current screen. The
 * waits advance the game and return the time they took, which is how durations are asserted.
 * Opening must come before playing, and ads, currency or saved progress are set up before the game
 * that needs them opens.
 */
using Pelko.CurrencySystem;
using Pelko.EffectsSystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.PreferenceSystem;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class LevelLoopTests : IDisposable
{
    private static readonly Vector2 Anywhere = new(100f, 700f);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no test inherits another's
    /// running game; Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial();

    /// <summary>
    /// Looked up on each use rather than stored, because a restart in mid-test would leave a stored
    /// view belonging to the old run.
    /// </summary>
    private MiniGameWithLevelsView Hud => game.LevelsHud;

    private WindowManager Windows => game.Get<WindowManager>();

    private ScreenType CurrentScreen => game.Get<ScreenManager>().CurrentScreen;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A win with 7.9 seconds left counts as 7 whole points: the clock shows 00:07 down to 00:00,
    /// and 30 points become 37. The conversion must be reported once only, and the win raises the
    /// mood from 0.5 to 0.55.
    /// </summary>
    [Fact]
    public void The_seconds_left_tick_down_and_fly_in_as_points_and_the_level_completes_once()
    {
        var tiny = Start();
        game.WithNeed(NeedType.Mood, 0.5f);
        (Hud.conversionAnimationDuration, Hud.conversionFlyDuration) = (1f, 0.7f);
        tiny.Score(30);
        var (clock, scores) = (new List<string>(), new List<string>());
        game.Stepped += _ => clock.Add(Hud.txtCounter.Value);
        // The score is read a quarter of a second after each landing, not at the landing itself.
        // The 7 points arrive as 5 and then 2, hence "35" and "37".
        game.Get<EffectsManager>().onFlyCompleted += (_, _) => Tween.Delay(0.25f, () => scores.Add(Hud.txtScorePoints.Value));

        tiny.WinWith(secondsLeft: 7.9f);
        game.AwaitLevelPoints();

        Assert.Equal(Enumerable.Range(0, 8).Reverse().Select(left => $"00:0{left}"), clock.Distinct());
        Assert.Equal(["35", "37"], scores);
        Assert.Equal(("37", 1), (Hud.txtLevelPoints.Value, tiny.Conversions));
        Assert.Equal(0.55f, game.Need(NeedType.Mood), 0.001f);
        Assert.Contains("mini_games_activities towers=tutorial_mission_completed", game.AnalyticsEvents("header"));
        Assert.Contains("games_towers_mission_completed tutorial_mission", game.AnalyticsEvents("flat"));
    }

    /// <summary>
    /// The bar starts at 80 of 100 and gains 150, as half a second left is worth no whole point.
    /// The sum of 230 fills it twice, for 200 tickets, and leaves 30. The same figures after a
    /// restart show that they were saved.
    /// </summary>
    [Fact]
    public void One_win_can_fill_the_bar_twice_and_the_rest_survives_a_restart()
    {
        game.Get<IPreferenceManager>().SaveValue($"{TinyGame.Key}:CURRENT_PROGRESS", 80);
        var tiny = TinyGame.OpenIn(game);
        var tickets = game.Balance(CurrencyType.Ticket);
        Assert.Equal("80/100", Hud.txtProgressBar.Value);

        game.PlayLevel();
        tiny.Score(150, from: Vector3.Zero);
        tiny.WinWith(secondsLeft: 0.5f);
        game.CollectWin();
        Assert.Equal((tickets + 200f, "30/100", "Level 2"), (game.Balance(CurrencyType.Ticket), Hud.txtProgressBar.Value, Hud.txtLevelLabel.Value));

        game.Restart();
        TinyGame.OpenIn(game);
        Assert.Equal((tickets + 200f, "30/100", "Level 2"), (game.Balance(CurrencyType.Ticket), Hud.txtProgressBar.Value, Hud.txtLevelLabel.Value));
    }

    /// <summary>
    /// The bar is 1000 long so that the 100 points cannot fill it and start a reward. Each tap may
    /// skip just one stage: first the conversion, then the animation clip, then the wait for
    /// collecting.
    /// </summary>
    [Fact]
    public void Taps_cut_short_the_conversion_and_the_clip_and_then_collect()
    {
        var tiny = Start(barLength: 1000);
        tiny.WinWith(secondsLeft: 100f);

        game.Tap(Anywhere);
        Assert.InRange(game.WaitUntil(() => tiny.Conversions == 1), 0f, 1f);
        Assert.Equal("100", Hud.txtLevelPoints.Value);
        game.Step();
        game.Tap(Anywhere);
        Assert.InRange(game.WaitUntil(() => !Hud.animator.Enabled), 0f, 0.1f);
        game.Tap(Anywhere);
        Assert.False(Hud.btnExtraPoints.IsInteractable);

        // Once the bar has begun to move, one more tap must finish it at the full 100 and return
        // to the lobby, without converting a second time.
        game.WaitUntil(() => Hud.txtProgressBar.Value != "0/1000");
        game.Tap(Anywhere);
        Assert.Equal((true, "100/1000", 1), (tiny.IsLobby, Hud.txtProgressBar.Value, tiny.Conversions));
    }

    /// <summary>
    /// Level 2 counts moves instead of seconds. Of its 2 turns one is left, worth 5, so 60 becomes
    /// 65 and the ad makes it 130; the bar is filled once and keeps 30. The button must then be out
    /// of reach, or the points could be doubled again.
    /// </summary>
    [Fact]
    public void The_ad_doubles_the_points_and_unused_turns_count_five_each()
    {
        var tiny = TinyGame.OpenIn(game.WithAdsLoaded());
        game.AtLevel(2).PlayLevel();
        Assert.Equal(("Moves", "2"), (Hud.lblCounter.Value, Hud.txtCounter.Value));
        tiny.Score(60);
        tiny.Move();
        game.EndLevel(isVictory: true);
        game.AwaitLevelPoints();

        game.Tap(Hud.btnExtraPoints);
        game.WatchAd();
        game.Wait(1f);

        Assert.Equal("130", Hud.txtLevelPoints.Value);
        Assert.False(game.CanTouch(Hud.btnExtraPoints));
        Assert.Equal("30/100", game.CollectWin().LevelsHud.txtProgressBar.Value);
    }

    /// <summary>
    /// With a maximum of 0 any score would reach the end of the bar, so the reward has to be
    /// withheld and collecting still has to finish.
    /// </summary>
    [Fact]
    public void A_bar_without_a_maximum_pays_nothing()
    {
        var tiny = Start(barLength: 0);
        var tickets = game.Balance(CurrencyType.Ticket);

        tiny.WinWith(secondsLeft: 3f);

        Assert.Equal(tickets, game.CollectWin().Balance(CurrencyType.Ticket));
    }

    /// <summary>
    /// The first combo leaves the multiplier at 1 again after 2 seconds. Six more in a row reach
    /// the top of 4, so 10 points count as 40, and then 1 second is enough to run out.
    /// </summary>
    [Fact]
    public void The_multiplier_skips_the_first_duration_stops_at_its_top_and_runs_out()
    {
        var tiny = Start();
        tiny.Combo();
        Assert.Equal(2f, game.WaitUntil(() => tiny.BonusMultiplier == 1), 0.2f);
        Assert.False(Hud.imgMultiplier.IsActiveAndEnabled);

        for (var i = 0; i < 6; i++)
            tiny.Combo();
        tiny.Score(10);

        Assert.Equal((40, "x4"), (tiny.PointsForLevel, Hud.txtMultiplier.Value));
        Assert.Equal(1f, game.WaitUntil(() => tiny.BonusMultiplier == 1), 0.2f);
    }

    /// <summary>
    /// The 3 seconds under the popup must not count: after "no" and 1 more second, just that second
    /// is missing from the level's time.
    /// </summary>
    [Fact]
    public void Exit_freezes_the_clock_no_resumes_and_yes_returns_to_the_shelf()
    {
        var tiny = Start();
        game.Tap(Hud.btnExit);
        game.Wait(3f);
        Assert.False(game.CanTouch(Hud.btnExit));

        game.Tap(Windows.PopupBreakGame.btnNo);
        game.Wait(1f);
        Assert.Equal(TinyGame.Seconds - 1f, tiny.GetLevelTimeLeft, 0.3f);

        game.Tap(Hud.btnExit);
        game.Wait(0.5f);
        game.Tap(Windows.PopupBreakGame.btnYes);
        Assert.Equal((ScreenType.ToysShelf, 1f), (CurrentScreen, Time.TimeScale));
    }

    /// <summary>
    /// Eleven minutes in the background make the game reload into the play room. The popup had
    /// stopped time and nobody answers it, so the reload itself has to set the scale back to 1.
    /// </summary>
    [Fact]
    public void A_reload_under_the_break_popup_lets_time_run_again()
    {
        Start();
        game.Tap(Hud.btnExit);

        game.Pause(TimeSpan.FromMinutes(11));

        Assert.Equal((ScreenType.PlayRoom, 1f), (CurrentScreen, Time.TimeScale));
        game.WaitUntil(() => game.CanTouch(game.PlayRoom.ToysShelf), timeout: 2f);
    }

    /// <summary>
    /// Here the manager stops the game directly, so neither popup button runs; the stop has to
    /// close the window and restore the time scale.
    /// </summary>
    [Fact]
    public void A_game_stopped_under_the_break_popup_lets_time_run_again()
    {
        Start();
        game.Tap(Hud.btnExit);
        game.Wait(0.5f);

        game.Get<MiniGameManager>().StopMiniGame();

        Assert.Equal((1f, false), (Time.TimeScale, Windows.IsWindowOpened(WindowType.BreakGame)));
    }

    /// <summary>
    /// Buying takes 5 of the 7 crystals and gives 3 turns, and the ad gives the same 3. The third
    /// time nothing is chosen: the countdown of 5 seconds leads to the shelf and the level stays at
    /// 2.
    /// </summary>
    [Fact]
    public void A_failed_level_is_rescued_for_crystals_or_an_ad_and_lost_after_five_seconds()
    {
        var tiny = TinyGame.OpenIn(game.WithAdsLoaded().WithCurrency(CurrencyType.Crystal, 7f));
        game.AtLevel(2).PlayLevel();

        UseUpTurns(tiny);
        Assert.False(game.CanTouch(Hud.btnExit));
        game.Tap(Windows.PopupRescue.btnBuy);
        Assert.Equal((2f, "3", true), (game.Balance(CurrencyType.Crystal), Hud.txtCounter.Value, tiny.IsGameEnabled));

        UseUpTurns(tiny);
        game.Tap(Windows.PopupRescue.btnAds);
        game.WatchAd();
        Assert.Equal(("3", true), (Hud.txtCounter.Value, tiny.IsGameEnabled));

        UseUpTurns(tiny);
        Assert.Equal(5f, game.WaitUntil(() => CurrentScreen == ScreenType.ToysShelf), 0.3f);
        Assert.Equal(2, TinyGame.OpenIn(game).CurrentLevel);
    }

    [Fact]
    public void The_rescue_waits_while_the_no_internet_window_is_open()
    {
        game.Options = game.Options with { IsOffline = true };
        game.Restart();
        Start();
        game.WaitUntil(() => Windows.PopupRescue.IsTimerEnabled);

        // Without a connection the ad button opens the no-internet window. Six seconds would
        // outlast the countdown of five, so a rescue still on show proves that it was held.
        game.Tap(Windows.PopupRescue.btnAds);
        game.Wait(6f);
        Assert.True(Windows.PopupRescue.IsShown);

        Windows.HideWindow(WindowType.NoInternet);
        game.WaitUntil(() => CurrentScreen == ScreenType.ToysShelf, timeout: 5.1f);
    }

    /// <summary>
    /// The three times leave at different stages of the win. With 150 points and 20 seconds the bar
    /// of 100 also overflows, so leftover tweens or callbacks from any stage would show up in the
    /// next game as points, conversions or a visible background.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(3f)]
    [InlineData(4.6f)]
    public void Leaving_in_the_middle_of_a_win_leaves_nothing_behind_for_the_next_game(float seconds)
    {
        var tiny = Start();
        tiny.Score(150);
        tiny.WinWith(secondsLeft: 20f);
        for (var end = Time.Now + seconds; Time.Now < end; game.Wait(0.3f))
            game.Tap(Anywhere);

        game.Pause(TimeSpan.FromMinutes(11));
        tiny = TinyGame.OpenIn(game);
        game.PlayLevel().Wait(2f);

        Assert.Equal((true, 0, "0"), (tiny.IsGameEnabled, tiny.Conversions, Hud.txtScorePoints.Value));
        Assert.False(Hud.imgBackground.IsActiveAndEnabled);
    }

    private TinyGame Start(int barLength = 100)
    {
        var tiny = TinyGame.OpenIn(game, barLength);
        game.PlayLevel();
        return tiny;
    }

    /// <summary>
    /// Moves until the game disables itself, so it suits levels that count turns. The short wait
    /// lets the rescue popup appear before a test taps it.
    /// </summary>
    private void UseUpTurns(TinyGame tiny)
    {
        while (tiny.IsGameEnabled)
            tiny.Move();
        game.Wait(0.4f);
    }
}
