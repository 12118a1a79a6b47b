namespace Pelko.AdsSystem;

/// <summary>An ad network. Its events come later than the calls that cause them, on the main thread.</summary>
public interface IMediationSdk
{
    event Action? Initialized;

    /// <summary>For an ad of any format, in US dollars.</summary>
    event Action<double>? RevenuePaid;

    string SdkKey { set; }
    bool IsAgeRestrictedUser { set; }
    bool HasUserConsent { set; }

    /// <summary>Pixels for each unit of a banner's height.</summary>
    float ScreenDensity { get; }

    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }
    IFullScreenAds AppOpen { get; }

    /// <summary>May be called again while it is under way. Loads asked for before it is done wait for it.</summary>
    void Initialize();

    void ShowMediationDebugger();
}
