/*
 * Plays the ad manager against the local ad network inside a driven game, and checks when ads are
 * ready, what a watched, closed or failed ad answers, and how the banner behaves. Each test gets
 * its own game and its own answer list, because xUnit builds a new instance per case and disposes
 * it afterwards. Requests go to the ad manager, the driver watches or closes the ad card, and the
 * callback appends its answer to the shared list, whose order and length are then compared. The
 * manager and the network are looked up at each use, so a test can go on after a restart.
 */
using Pelko.AdsSystem;
using Pelko.LocalServices;

namespace Pelko.Tests;

public sealed class AdsTests : IDisposable
{
    private const float Cooldown = 120f;

    private readonly GameDriver game = GameDriver.AfterTutorial();
    private readonly List<bool> results = [];

    private AdsManager Ads => game.Get<AdsManager>();
    private LocalAdNetwork Network => game.Get<LocalAdNetwork>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_interstitial_comes_in_the_first_two_minutes_or_while_they_are_switched_off()
    {
        game.WithAdsLoaded();
        // The time already played is subtracted, so the clock ends near 118 seconds counted from
        // zero, just short of the cool-down. The ten seconds added later bring it to about 128.
        Pass(Cooldown - 2f - (float)Time.Now);
        Assert.False(Ads.TryShowAd(AdType.Interstitial, results.Add));

        Pass(10f);
        // The cool-down is over by now, so the switch is the one thing left that can hold the ad
        // back.
        Ads.IsInterstitialsEnabled = false;
        Assert.False(Ads.IsAdReady(AdType.Interstitial));

        Ads.IsInterstitialsEnabled = true;
        Assert.True(Ads.TryShowAd(AdType.Interstitial, results.Add, Ads.AdsPlacements.ChangeRoom));
        Assert.Equal(("house-interstitial-child", "ChangeRoom"), (game.AdCard?.Unit, game.AdCard?.Placement));
        game.WatchAd();

        // The refused request also answered its callback, which is why a false stands before the
        // true of the watched ad. Showing the ad started the cool-down again, so the next check
        // finds none ready.
        Assert.Equal([false, true], results);
        Assert.False(Ads.IsAdReady(AdType.Interstitial));
        Assert.Contains("ads_success inter_watch", game.AnalyticsEvents("flat"));
    }

    [Fact]
    public void A_cool_down_that_starts_at_time_zero_still_counts()
    {
        // With the time scale at zero before the start, the clock stays at 0 while the ads load. A
        // start time of 0 must therefore not be read as "no cool-down running".
        game.Restart(whileClosed: () => Time.TimeScale = 0f);
        Assert.Equal(0d, Time.Now);

        game.WithAdsLoaded();

        Assert.False(Ads.IsAdReady(AdType.Interstitial));
        Ads.CompleteInterstitialTimerCooldown();
        Assert.True(Ads.IsAdReady(AdType.Interstitial));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_rewarded_ad_that_is_watched_pays_and_restarts_the_cool_down(bool isWatched)
    {
        game.WithAdsLoaded();
        // At 130 seconds an interstitial would be ready, so its readiness at the end shows whether
        // the rewarded ad restarted the cool-down.
        Pass(Cooldown + 10f);

        Ads.TryShowAd(AdType.Rewarded, results.Add);
        var shownAt = Time.Now;
        game.Wait(3.5f);
        // Game time stands still while the ad is open, although the driver has waited 3.5 seconds.
        Assert.Equal(shownAt, Time.Now);
        // Closing at 3.5 seconds is too early to be paid. Left alone, the ad finishes within the
        // further two seconds and answers true by itself.
        if (!isWatched)
            game.CloseAd();
        game.Wait(2f);

        Assert.Equal([isWatched], results);
        Assert.Equal(!isWatched, Ads.IsAdReady(AdType.Interstitial));
        Assert.Equal(isWatched, game.AnalyticsEvents("header").Contains("ads_success rewarded_watch"));
        Assert.True(Ads.IsAdReady(AdType.Rewarded));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Ads_load_only_after_the_age_is_known_and_at_once_on_later_starts()
    {
        // The save is stored under the full type name. Deleting it and restarting gives a manager
        // that does not know the age yet, so neither rewarded ad nor banner may load.
        SaveStore.Delete(typeof(AdsManager.SaveData).FullName!);
        game.Restart();
        game.Wait(1f);
        Assert.False(Ads.IsAdReady(AdType.Rewarded) || Ads.IsAdReady(AdType.Banner));
        (Ads.IsAgeRestrictionActive, Ads.HasUserConsent) = (true, false);

        game.Restart();
        game.Wait(0.5f);

        // No age is set in this run. The ads can be ready within half a second because the answers
        // of the previous run were saved, and the child unit shows that they reached the network.
        Assert.True(Ads.IsAdReady(AdType.Rewarded));
        Assert.Equal((true, false, "house-banner-child"), (Network.IsAgeRestrictedUser, Network.HasUserConsent, Network.HouseBanner.Unit));
    }

    [Fact]
    public void The_banner_reports_its_height_in_canvas_units_and_no_ads_hides_it_but_keeps_rewards()
    {
        Ads.OnBannerVisibilityChanged += results.Add;
        game.WithAdsLoaded();
        Assert.Equal((true, false, 120f), (Network.HouseBanner.IsVisible, Ads.IsBannerShown, Ads.BannerHeight));

        Ads.IsNoAdsActive = true;
        // The cool-down is cleared first, so that it cannot be what keeps the interstitial away.
        // The request still returns true, as a caller must be able to go on, but no card opens.
        Ads.CompleteInterstitialTimerCooldown();
        Assert.True(Ads.TryShowAd(AdType.Interstitial));
        Assert.Null(game.AdCard);
        Assert.False(Network.HouseBanner.IsVisible);
        Assert.Equal([true, false], results);

        Ads.TryShowAd(AdType.Rewarded);
        Assert.NotNull(game.AdCard);
    }

    [Fact]
    public void Test_mode_answers_at_once_and_reports_nothing()
    {
        Ads.IsTestModeActive = true;

        // No ads were loaded and no frame runs between the requests and the check, so both answers
        // must come within the calls themselves.
        Ads.TryShowAd(AdType.Rewarded, results.Add);
        Ads.TryShowAd(AdType.Banner, results.Add);

        Assert.Equal([true, true], results);
        Assert.Equal((true, 120f), (Ads.IsBannerShown, Ads.BannerHeight));
        Assert.DoesNotContain(game.AnalyticsEvents("header"), line => line.StartsWith("ads_success"));
    }

    [Fact]
    public void Failed_loads_are_retried_after_doubling_delays_and_a_failed_display_answers_false()
    {
        game.ExpectError("Banner failed to load");
        var failures = new List<double>();
        // Unscaled time is recorded, so the measured delays do not depend on the time scale.
        Network.Rewarded.LoadFailed += (_, _) => failures.Add(Time.UnscaledNow);
        game.WaitUntil(() => Ads.IsAdReady(AdType.Rewarded));
        Outages.Active = Outage.AdLoads;
        // Changing the age restriction makes the loaded ads load again, and these loads now fail.
        Ads.IsAgeRestrictionActive = true;
        game.WaitUntil(() => failures.Count == 3);
        Outages.Active = Outage.AdDisplay;

        // Failures come at 0, 2 and 6 seconds, so the next try is due 8 seconds after the third.
        // Replacing the outage lets that load succeed and leaves just the display broken.
        Assert.Equal(8f, game.WaitUntil(() => Ads.IsAdReady(AdType.Rewarded)), 0.2f);
        Assert.Equal([2d, 4d], failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier)));

        Ads.TryShowAd(AdType.Rewarded, results.Add);
        game.Wait(0.2f);
        Assert.Equal([false], results);
        Assert.True(Ads.IsAdReady(AdType.Rewarded));
    }

    private void Pass(float seconds)
    {
        // Counts game time in the largest steps the clock takes. It must not be called while an ad
        // is open or the time scale is zero, since the clock then stands still and the loop would
        // not end.
        for (var end = Time.Now + seconds; Time.Now < end;)
            game.StepBy(Time.MaximumDeltaTime);
    }
}
