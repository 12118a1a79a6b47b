/*
 * Covers the way from booting to the first usable screen: the loading bar, the date of birth gate
 * with its wheel and privacy link, and the fit of texts in each language. Booting() starts at the
 * loading screen, while Fresh() gives a new player who faces the gate. The gate tests rely on the
 * wheel starting at a placeholder, which cannot be accepted until the wheel is moved to a year and
 * has stopped.
 */
using Pelko.AdsSystem;
using Pelko.LoadingScreen;
using Pelko.Scenes;
using Pelko.Settings;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class StartTests
{
    [Fact]
    public void The_boot_bar_never_goes_back_and_takes_three_and_a_half_seconds()
    {
        using var game = GameDriver.Booting();
        var screen = SceneManager.Find<LoadingScreenCanvasWindow>()!;
        var values = new List<float>();
        screen.progressSlider.OnValueChanged += values.Add;

        // WaitUntil returns the seconds it waited, so one line both finishes the loading and times
        // it.
        Assert.InRange(game.WaitUntil(() => screen.progressSlider.Value == 1f), 3.4f, 3.7f);
        // The recorded values equal their sorted copy only if none was lower than the one before;
        // repeated values are allowed.
        Assert.Equal(values.Order(), values);
        Assert.Equal(MainScene.Name, SceneManager.ActiveScene.Name);
        // At a full bar the loading screen still lies over the gate, which becomes touchable only
        // once that screen is destroyed.
        Assert.False(game.CanTouch(game.Get<DateOfBirthView>().privacyPolicyBtn));

        game.WaitUntil(() => screen.IsDestroyed);
        Assert.True(game.CanTouch(game.Get<DateOfBirthView>().privacyPolicyBtn));
    }

    [Theory]
    [InlineData(1, 16, false)]
    [InlineData(-1, 15, true)]
    [InlineData(2, 18, false)]
    public void The_age_gate_takes_a_year_but_not_the_placeholder_and_appears_once(int rows, int age, bool isRestricted)
    {
        using var game = GameDriver.Fresh();
        var gate = game.Get<DateOfBirthView>();
        game.Tap(gate.acceptBtn);
        Assert.True(gate.IsShown);

        for (var i = 0; i < Math.Abs(rows); i++)
            game.Tap(rows > 0 ? gate.dateOfBirthScrollView.nextBtn : gate.dateOfBirthScrollView.prevBtn);
        game.Tap(gate.acceptBtn);
        Assert.Contains(game.AnalyticsEvents("header"), line => line.Contains($"age_{age}"));
        game.Restart();

        Assert.False(game.Get<DateOfBirthView>().IsShown);
        // Restriction and consent must be opposites, and both are read after the restart to show
        // that they were saved.
        Assert.Equal((isRestricted, !isRestricted), (game.Get<AdsManager>().IsAgeRestrictionActive, game.Get<AdsManager>().HasUserConsent));
    }

    [Fact]
    public void A_fling_from_the_placeholder_to_the_last_row_accepts_the_oldest_year()
    {
        using var game = GameDriver.Fresh();
        var gate = game.Get<DateOfBirthView>();
        var wheel = gate.dateOfBirthScrollView.scroller;
        game.Wait(0.5f);

        game.DragBy(wheel, new(0f, 5000f), seconds: 2f * game.FrameTime);
        game.Wait(3f);
        game.Tap(gate.acceptBtn);
        // The last row is 1930, so the expected age is worked out from the current year instead of
        // being fixed.
        Assert.Contains(game.AnalyticsEvents("header"), line => line.Contains($"age_{Time.LocalNow.Year - 1930}"));
    }

    [Fact]
    public void A_spinning_wheel_cannot_be_accepted()
    {
        using var game = GameDriver.Fresh();
        var gate = game.Get<DateOfBirthView>();
        // Leaves the placeholder first, so that the refusal below can only come from the wheel
        // still turning.
        game.Tap(gate.dateOfBirthScrollView.nextBtn);

        game.DragBy(gate.dateOfBirthScrollView.scroller, new(0f, 400f), seconds: 0.1f);
        game.Tap(gate.acceptBtn);

        Assert.True(gate.IsShown);
        Assert.Contains("button_locked", game.Sounds);
    }

    [Fact]
    public void Only_a_web_address_is_opened_as_the_privacy_policy()
    {
        // Passed in by the test so that the addresses the game opens can be read back.
        var platform = new HeadlessPlatform();
        using var game = GameDriver.Fresh(options => options with { Platform = platform });
        var gate = game.Get<DateOfBirthView>();
        game.Tap(gate.privacyPolicyBtn);

        game.ExpectError("is not a web address");
        gate.privacyPolicyUrl = "file:///bin/sh";
        game.Tap(gate.privacyPolicyBtn);

        // A single entry shows that the second tap opened nothing.
        Assert.Equal([new Uri(OutsideAddresses.Authored.PrivacyPolicy)], platform.OpenedUrls);
    }

    [Fact]
    public void No_text_overflows_in_any_language()
    {
        using var game = GameDriver.Fresh().WithAdsLoaded();
        var windows = game.Get<WindowManager>();
        game.Get<UIManager>().ShowMiniGamesLoadingScreen();
        // All windows are opened together, so one search for overflowing texts covers them all in
        // each language.
        foreach (var open in UIVerbs.WindowOpeners.Values)
            open(windows);
        game.Wait(1.5f);
        // Brings up the thanks, a text that is otherwise shown only after rating.
        SceneManager.Find<PopupRateGame>()!.With(popup => popup.SetRate(5)).SetHideWithThanks();
        SceneManager.FindAll<Settings.SelectLanguageItem>().ForEach(item => item.SetSelected(true));

        foreach (var language in Localization.Languages)
        {
            Localization.CurrentLanguage = language;
            SceneManager.FindAll<Settings.SelectLanguageItem>().ForEach(item => item.Localize());
            Assert.Empty(game.OverflowingTexts());
            Assert.All(Localization.Terms, term => Assert.NotEmpty(Localization.Translate(term)));
        }
    }
}
