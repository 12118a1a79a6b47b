/*
 * Checks when the window that asks for a rating opens, how often it returns and what a rating
 * leads to. Most cases start from a seeded game that has already run for two minutes, go through a
 * bath and look whether the window is open. Pausing moves the clock on by minutes, which is how
 * the waiting times are crossed. The number of shows and the end of the prompting are kept over
 * restarts and reloads.
 */
using Pelko.Engine.Injection;
using Pelko.NeedsSystem;
using Pelko.RateGameSystem;
using Pelko.ScreenSystem;
using Pelko.Settings;
using Pelko.Signals.Bathroom;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class RatePromptTests
{
    [Fact]
    public void It_follows_a_whole_bath_once_the_game_has_run_two_minutes_and_waits_for_other_windows()
    {
        using var game = GameDriver.Seeded(Seeds.PastFirstRun);
        // The bath is complete, but the game has not yet run for two minutes.
        Assert.False(ShowsAfterBath(game));

        game.Pause(TimeSpan.FromMinutes(2));
        // Now the time is reached but no bubble was washed off, so visiting the bath is not
        // enough.
        Assert.False(ShowsAfterBath(game, washes: false));

        game.Get<WindowManager>().ShowWindow(WindowType.Settings);
        Assert.False(ShowsAfterBath(game));
        game.Get<WindowManager>().HideWindow(WindowType.Settings);
        // No further bath is taken: the prompt was held back by the settings window and must
        // follow soon after that closes.
        game.WaitUntil(() => IsShown(game), timeout: 1.1f);
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(0.7f, true)]
    public void A_meal_counts_only_for_a_hungry_baby(float satiety, bool shows)
    {
        using var game = Awake().WithFood("apple", 1).On(ScreenType.KitchenRoom);
        game.Wait(1.5f);
        game.WithNeed(NeedType.Satiety, satiety);

        game.Tap(game.PlateOf("apple"));
        game.Wait(3f);

        Assert.Equal(shows, IsShown(game));
    }

    [Fact]
    public void Each_later_sleeps_a_quarter_of_an_hour_and_the_third_ends_it()
    {
        using var game = Awake();
        for (var show = 0; show < 3; show++)
        {
            Assert.True(ShowsAfterBath(game));
            game.Tap(Popup(game).btnLater);
            game.Pause(TimeSpan.FromMinutes(9));
            // Nine minutes after "later" it is too early. With the six that follow, the quarter of
            // an hour is complete and the next round can show the prompt.
            Assert.False(ShowsAfterBath(game));
            game.Pause(TimeSpan.FromMinutes(6));
        }

        Assert.False(ShowsAfterBath(game));
        game.Restart();
        // Three minutes exceed the two that a new start has to wait, so what still holds the
        // prompt back is the saved end after three shows.
        game.Pause(TimeSpan.FromMinutes(3));
        Assert.False(ShowsAfterBath(game));
    }

    [Theory]
    [InlineData(3, "window_open rate_3_stars thanks_for_feedback rate_button", null)]
    [InlineData(4, "window_open rate_4_stars rate_button", "?id=com.velmoor.pelko")]
    public void A_rating_ends_it_with_thanks_or_the_store_page(int stars, string events, string? query)
    {
        // The test keeps the platform object so that it can read which addresses the game opened.
        var platform = new HeadlessPlatform();
        using var game = Awake(options => options with { Platform = platform });
        ShowsAfterBath(game);

        // The buttons are indexed from zero, so three stars are button 2.
        game.Tap(Popup(game).btnStar[stars - 1]);
        game.Wait(0.3f);
        game.Tap(Popup(game).btnRate);
        game.Wait(3f);

        // Allows no page or one; a second opened page would throw.
        var opened = platform.OpenedUrls.SingleOrDefault();
        Assert.Equal(query, opened?.Query);
        Assert.Equal(query is null ? null : new Uri(OutsideAddresses.Authored.StorePage).GetLeftPart(UriPartial.Path), opened?.GetLeftPart(UriPartial.Path));
        // The events are joined into one line and each space in the pattern becomes ".*". Their
        // order is thus checked, while other rating events may stand between them.
        Assert.Matches(events.Replace(" ", ".*"), string.Join(' ', game.AnalyticsEvents("header").Where(line => line.Contains("game_rating"))));
        Assert.Equal((true, false), (game.Get<RateGameController>().IsCompleted, IsShown(game)));
    }

    [Fact]
    public void A_reload_counts_the_open_prompt_once()
    {
        using var game = Awake();
        ShowsAfterBath(game);

        // The prompt is open when the first long pause reloads the game. That show must be counted
        // once, and the second reload must not count it again.
        for (var reload = 0; reload < 2; reload++)
        {
            game.Pause(TimeSpan.FromMinutes(20));
            game.Wait(1.5f);
        }

        Assert.Equal((1, false), (game.Get<RateGameController>().ShowsCompleted, IsShown(game)));
    }

    private static GameDriver Awake(Func<RunOptions, RunOptions>? configure = null)
    {
        var game = GameDriver.Seeded(Seeds.PastFirstRun, configure);
        // The prompt stays away for the first two minutes, so without this pause the checks after
        // a bath would find nothing.
        game.Pause(TimeSpan.FromMinutes(2));
        return game;
    }

    private static bool ShowsAfterBath(GameDriver game, bool washes = true)
    {
        // The bath is entered, the last bubble optionally washed off, and the prompt looked for
        // after the return to the bathroom. The wait gives it time to open, so a false means that
        // it did not come.
        game.On(ScreenType.Bath);
        if (washes)
            game.Get<SignalBus>().Fire<OnWashLastBubble>();

        game.On(ScreenType.BathRoom).Wait(1.2f);
        return IsShown(game);
    }

    private static bool IsShown(GameDriver game) => game.Get<WindowManager>().IsWindowOpened(WindowType.RateUs);

    private static PopupRateGame Popup(GameDriver game) => game.OpenedWindow<PopupRateGame>(WindowType.RateUs);
}
