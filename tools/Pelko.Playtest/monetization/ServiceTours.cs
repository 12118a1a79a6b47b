/*
 * Shows the banner, both full-screen ads and the store in one game, ending each presentation
 * before the next is requested.
 */
using Pelko.AdsSystem;
using Pelko.Iap;

namespace Pelko.Playtest;

internal static class ServiceTours
{
    [Tour("services")]
    private static void AdsAndStore(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().WithAdsLoaded();
        var ads = game.Get<IAdsManager>();
        game.Wait(1f);
        tour.Show(game, "banner");

        ads.TryShowAd(AdType.Rewarded);
        game.Wait(1.6f);
        tour.Show(game, "rewarded");
        // Returns only once the card is gone, so the interstitial is not requested over the
        // rewarded ad.
        game.WatchAd();

        ads.CompleteInterstitialTimerCooldown();
        ads.TryShowAd(AdType.Interstitial);
        game.Wait(1f);
        tour.Show(game, "interstitial");
        game.CloseAd();

        game.Get<IapManager>().TryPurchase("crystals_medium", onSuccess: null, forAds: false);
        game.Wait(1f);
        tour.Show(game, "store");
        game.ConfirmPurchase();
    }
}
