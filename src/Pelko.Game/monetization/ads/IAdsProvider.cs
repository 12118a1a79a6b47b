namespace Pelko.AdsSystem;

/// <summary>A source of ads behind <see cref="AdsManager"/>. Heights are in pixels.</summary>
public interface IAdsProvider
{
    bool IsDebugEnabled { get; set; }
    float BannerHeight { get; }

    event Action<IAdsProvider, bool>? OnBannerLoadCallback;

    void Initialize();

    void SetAgeRestriction(bool isRestricted);

    void SetUserConsent(bool hasConsent);

    float GetBannerHeight();

    bool IsAdsReady(AdType type);

    /// <summary>True when the request is accepted; the callback follows later.</summary>
    bool TryShowAd(AdType type, Action<bool>? callback, string? placement);

    bool TryHideAd(AdType type, Action<bool>? callback);
}
