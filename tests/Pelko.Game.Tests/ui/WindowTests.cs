/*
 * Opens the game's windows and popups and checks how they block input, take payment, count time
 * and go away. Tests reach a window either by tapping its button or by calling the WindowManager,
 * then fetch it with OpenedWindow, which ties the type to its WindowType. Several of them look at
 * what remains after closing: sorting order, running timers, sounds and destroyed objects.
 * References to views must be fetched again after Restart().
 */
using Pelko.AdsSystem;
using Pelko.CurrencySystem;
using Pelko.Iap;
using Pelko.RayCastSystem;
using Pelko.Settings;
using Pelko.SoundSystem;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test begins with its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.AfterTutorial();

    /// <summary>
    /// Looked up at each use and not stored, so that it still finds the right manager after a test
    /// restarts the game.
    /// </summary>
    private WindowManager Windows => game.Get<WindowManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_off_and_the_chosen_language_survive_a_restart()
    {
        var settings = OpenSettings();
        game.Tap(settings.tumblers[SettingsType.Music]);
        game.Tap(settings.tumblers[SettingsType.Targeting]);
        game.Tap(settings.btnChangeLanguage);
        game.Wait(0.5f);
        var german = settings.GetComponentsInChildren<SelectLanguageItem>()[2];
        game.Tap(german);
        // Picking a row only marks it; the language changes with the confirm button tapped next.
        Assert.Equal("English", Localization.CurrentLanguage.Name);
        game.Tap(german.ButtonConfirm);

        game.Restart();
        // The view from before the restart belongs to the old game, so it has to be opened and
        // fetched anew.
        settings = OpenSettings();

        // Sound stays on, which shows that the music switch was stored on its own.
        Assert.Equal((false, true), (game.Get<SoundManager>().IsMusicEnabled, game.Get<SoundManager>().IsSoundEnabled));
        Assert.False(settings.tumblers[SettingsType.Music].Value || game.Get<AdsManager>().HasUserConsent);
        Assert.Equal("(Deutsch)", settings.txtSelectedLanguage.Value);
        Assert.Equal([false, false, true, false], settings.GetComponentsInChildren<SelectLanguageItem>().Select(item => item.SelectedMark.ActiveSelf));
    }

    [Fact]
    public void An_open_window_blocks_the_room_also_from_the_press_that_closes_it()
    {
        var rays = game.Get<RayCastManager>();
        // A spot without UI while no window is open, as the first assertion confirms; it is
        // blocked later only because of the window.
        var roomPoint = new Vector2(20f, 900f);
        Assert.False(rays.IsPointerOverUI(roomPoint));

        var settings = OpenSettings();
        Assert.True(rays.IsPointerOverUI(roomPoint));

        // Press instead of Tap keeps the finger down. The window is closed by then, yet the press
        // must still count as UI, or the same touch would also act on the room.
        game.Press(settings.btnExit);
        Assert.False(Windows.IsAnyWindowOpened());
        Assert.True(rays.IsPointerOverUI());
    }

    [Fact]
    public void Plus_opens_the_shop_under_the_counters_and_a_card_sells_on_release()
    {
        game.WithAdsLoaded().WithCurrency(CurrencyType.Crystal, 50f);
        var coins = game.Get<TopPanelView>().CurrencyPanels[CurrencyType.Coin];
        var before = game.Balance(CurrencyType.Coin);
        game.Tap(coins.btnAdd);
        var shop = game.OpenedWindow<IapShopView>(WindowType.IapShop);
        Assert.True(game.CanTouch(coins));
        Assert.False(game.CanTouch(game.Get<BabyAvatarView>()));
        Assert.All(shop.Gems, card => Assert.True(game.CanTouch(card) && !card.animator.Enabled));
        // Only the first coin card is offered for an ad, so the purchase below uses card 1.
        Assert.Equal([true, false, false], shop.Coins.Select(card => card.layerAds!.ActiveSelf));

        // A drag that begins on the card must not buy; the second of waiting would reveal a sale
        // that came late.
        game.DragBy(shop.Coins[1], new(0f, 60f));
        game.Wait(1f);
        Assert.Equal(before, game.Balance(CurrencyType.Coin));
        game.Tap(shop.Coins[1]);
        // The coins are credited with the tap itself, before the reward show is collected.
        Assert.Equal(before + shop.Coins[1].Reward.Value, game.Balance(CurrencyType.Coin));

        game.CollectReward();
        game.WaitUntil(() => game.CanTouch(shop.btnExit));
        game.Tap(shop.btnExit);
        // Opening the shop lifted the counters above it; closing has to put them back.
        Assert.Equal(0, coins.canvas.SortingOrder);
    }

    [Fact]
    public void Only_a_shop_that_is_open_sounds_as_it_closes_also_when_a_long_pause_closes_every_window()
    {
        game.Tap(game.Get<TopPanelView>().CurrencyPanels[CurrencyType.Coin].btnAdd);
        game.Tap(game.OpenedWindow<IapShopView>(WindowType.IapShop).btnExit);
        // Establishes that a real closing makes exactly one sound, so the silence checked later
        // means something.
        Assert.Equal(1, game.Sounds.Count(name => name == "shop_close"));

        game.Sounds.Clear();
        game.Pause(TimeSpan.FromMinutes(11));
        game.Wait(5f);

        Assert.True(game.CanTouch(game.Baby.View));
        Assert.DoesNotContain("shop_close", game.Sounds);
    }

    [Fact]
    public void Offline_the_shop_says_so_and_shows_prices_instead_of_ads()
    {
        game.Options = game.Options with { IsOffline = true };
        // The offline option is set first so that the restarted game begins without a connection.
        game.Restart();
        Windows.ShowShop(CurrencyType.Crystal, null);
        var shop = Windows.IapShop;

        Assert.True(shop.groupNoInternet.ActiveSelf);
        Assert.DoesNotContain(shop.Gems, game.CanTouch);
        Assert.All(shop.Coins, card => Assert.True(game.CanTouch(card) && card.panelBlue.ActiveSelf));
    }

    [Fact]
    public void Closing_all_windows_stops_the_repair_popup_from_ticking()
    {
        var asked = 0;
        // Stands for the caller's clock and counts how often the popup asks it.
        TimeSpan TimeLeft()
        {
            asked++;
            return new(1, 5, 7);
        }

        Windows.ShowRepairPopup(TimeLeft, null);
        Assert.Equal("5m 7c", game.OpenedWindow<PopupBroken>(WindowType.BrokenMixer).txtTimer.Value);

        Windows.CloseAllOpenedWindows();
        // Reset after closing, so only questions asked by a popup that should be gone are counted.
        asked = 0;
        game.Wait(2f);

        Assert.Equal(0, asked);
    }

    [Fact]
    public void The_rescue_countdown_can_be_held_and_cancels_when_it_runs_out()
    {
        var cancelled = 0;
        Windows.ShowMiniGameRescuePopup(5f, new(CurrencyType.Crystal, 5f), null, null, () => cancelled++);
        game.Wait(3.3f);
        // Holding for ten seconds would outlast the countdown if it kept running. From 5 seconds
        // 3.3 are used, leaving 1.7, and the range below allows a little more for the window to
        // close.
        Windows.PopupRescue.IsTimerEnabled = false;
        game.Wait(10f);
        Windows.PopupRescue.IsTimerEnabled = true;

        Assert.InRange(game.WaitUntil(() => !Windows.IsAnyWindowOpened()), 1.8f, 2.1f);
        Assert.Equal(1, cancelled);
    }

    [Fact]
    public void The_break_popup_works_while_time_stands_still()
    {
        var left = false;
        // At time scale 0 anything that waits for scaled time would hang, so the popup has to
        // open, react and close without it.
        Time.TimeScale = 0f;
        Windows.ShowMiniGameBreakGamePopup(() => left = true, null);
        game.Tap(game.OpenedWindow<PopupBreakGame>(WindowType.BreakGame).btnYes);

        Assert.True(left && !Windows.IsAnyWindowOpened());
    }

    [Fact]
    public void Made_windows_destroy_themselves_and_are_made_anew()
    {
        Windows.ShowWindow(WindowType.NoInternet);
        var first = game.OpenedWindow<PopupNoInternet>(WindowType.NoInternet);
        game.Tap(first.btnExit);
        // The first popup must really be destroyed; the second show then has to make a working one
        // instead of reusing it.
        Assert.True(first.IsDestroyed);
        Windows.ShowWindow(WindowType.NoInternet);
        game.Tap(game.OpenedWindow<PopupNoInternet>(WindowType.NoInternet).btnExit);

        Windows.ShowWindow(WindowType.RateUs);
        var popup = game.OpenedWindow<PopupRateGame>(WindowType.RateUs);
        var rated = 0;
        popup.OnRateCallback = stars => rated = stars;
        // Rating is locked until a star is chosen; index 2 is the third star, hence the 3 reported
        // below.
        Assert.False(game.CanTouch(popup.btnRate));
        game.Tap(popup.btnStar[2]);
        game.Tap(popup.btnRate);
        Assert.Equal(3, rated);

        popup.SetHideWithThanks();
        popup.Hide();
        // After the thanks are set, Hide() does not close at once: the window stays for about two
        // seconds so they can be read.
        Assert.InRange(game.WaitUntil(() => !Windows.IsAnyWindowOpened()), 2.05f, 2.2f);
    }

    /// <summary>
    /// Goes through the avatar as a player would, so it needs a screen where the avatar can be
    /// touched.
    /// </summary>
    private SettingsView OpenSettings()
    {
        game.Tap(game.Get<BabyAvatarView>());
        return game.OpenedWindow<SettingsView>(WindowType.Settings);
    }
}
