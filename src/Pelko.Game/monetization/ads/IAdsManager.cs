namespace Pelko.AdsSystem;

/// <summary>The one door through which the game asks for ads.</summary>
public interface IAdsManager
{
    AdsPlacementsSettings AdsPlacements { get; }

    event Action<bool>? OnBannerVisibilityChanged;

    bool IsInterstitialsEnabled { get; set; }

    /// <summary>Answers every request with success at once, and shows nothing.</summary>
    bool IsTestModeActive { get; set; }

    bool IsNoAdsActive { get; set; }
    bool IsBannerShown { get; }

    /// <summary>In units of a screen that is 2400 high.</summary>
    float BannerHeight { get; }

    bool IsAdReady(AdType type);

    /// <summary>The callback comes at most once, perhaps much later: true for an interstitial shown or a reward earned.</summary>
    bool TryShowAd(AdType type, Action<bool>? callback = null, string? placement = null);

    bool TryHideAd(AdType type, Action<bool>? callback = null);

    void ResetInterstitialTimer();

    void CompleteInterstitialTimerCooldown();
}
