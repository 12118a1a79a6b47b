/*
 * Loads, shows and hides banner, interstitial, rewarded and app-open ads through one mediation
 * SDK. Initialize starts the SDK, and TryShowAd shows nothing until the Initialized event has
 * reached OnSdkInitialized, which attaches the handlers and sets wasInitialized. For interstitial
 * and rewarded ads, TryShowAd stores the caller's callback, a later network event answers it once,
 * and the closing events ask for the next ad. The age flag picks the unit ids, so
 * SetAgeRestriction rebuilds the banner and requests both of those kinds again. Their failed loads
 * are retried after growing delays.
 */
using Pelko.Analytics;

namespace Pelko.AdsSystem;

/// <summary>Keeps an ad of each kind loaded, in the units that fit the player's age, and turns the network's events into callbacks.</summary>
public sealed class MediationAdsProvider(MediationAdsProvider.Settings settings, IMediationSdk sdk, AttributionAnalyticsController attribution)
    : IAdsProvider
{
    /// <summary>
    /// Interstitial, rewarded and banner ads have a second unit id for age-restricted players, and
    /// UnitOf chooses between the two at each use. App-open ads have one id for all ages and are
    /// neither loaded nor shown unless IsOpenAdsActive is set.
    /// </summary>
    public sealed class Settings
    {
        public string InterstitialAdUnitIdAndroid = InterstitialPlaceholder;
        public string InterstitialAdUnitIdAndroidAgeRestriction = InterstitialPlaceholder;
        public string RewardedAdUnitIdAndroid = RewardedPlaceholder;
        public string RewardedAdUnitIdAndroidAgeRestriction = RewardedPlaceholder;
        public string BannerAdUnitIdAndroid = BannerPlaceholder;
        public string BannerAdUnitIdAndroidAgeRestriction = BannerPlaceholder;
        public string AppOpenAdUnitIdAndroid = BannerPlaceholder;
        public string InterstitialAdUnitIdIOS = InterstitialPlaceholder;
        public string InterstitialAdUnitIdIOSAgeRestriction = InterstitialPlaceholder;
        public string RewardedAdUnitIdIOS = RewardedPlaceholder;
        public string RewardedAdUnitIdIOSAgeRestriction = RewardedPlaceholder;
        public string BannerAdUnitIdIOS = BannerPlaceholder;
        public string BannerAdUnitIdIOSAgeRestriction = BannerPlaceholder;
        public string AppOpenAdUnitIdIOS = BannerPlaceholder;
        public string SdkKey = "";
        public Color BannerBackgroundColor;
        public bool IsOpenAdsActive;
    }

    private const string InterstitialPlaceholder = "YOUR_INTERSTITIAL_AD_UNIT_ID";
    private const string RewardedPlaceholder = "YOUR_REWARDED_AD_UNIT_ID";
    private const string BannerPlaceholder = "YOUR_BANNER_AD_UNIT_ID";

    /// <summary>
    /// Holds the caller's callback from TryShow until the first event that settles the outcome.
    /// Answer then empties it, so later events of the same ad find nothing to call.
    /// </summary>
    private Action<bool>? onInterstitialAdsShownCallback;
    private Action<bool>? onRewardedAdsShownCallback;
    /// <summary>
    /// Initialize can run several times before the SDK reports back, and this flag keeps the
    /// Initialized handler from being attached more than once.
    /// </summary>
    private bool isListening;
    private bool wasInitialized;

    /// <summary>Empty until a banner has been created.</summary>
    private string loadedBannerUnitID = "";

    /// <summary>
    /// Counts failed loads in a row and sets the retry delay. A successful load puts it back to 0.
    /// </summary>
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    /// <summary>
    /// Remembers whether the banner is wanted, even while none exists. It starts true, so a banner
    /// created before anyone asks for one is shown.
    /// </summary>
    private bool shouldShowBanner = true;
    /// <summary>
    /// Kept here as well as in the SDK, because UnitOf needs it and OnSdkInitialized applies it
    /// again.
    /// </summary>
    private bool isAgeRestriction;
    private bool hasUserConsent = true;

    /// <summary>
    /// Raised only with true, after BannerHeight has been updated. A failed banner load is logged
    /// and does not raise it.
    /// </summary>
    public event Action<IAdsProvider, bool>? OnBannerLoadCallback;

    /// <summary>
    /// Turning this on opens the mediation debugger only after the SDK is ready. Before that, only
    /// the flag is stored, and the next Initialize call clears it.
    /// </summary>
    public bool IsDebugEnabled
    {
        get;
        set
        {
            field = value;
            if (value && wasInitialized)
                sdk.ShowMediationDebugger();
        }
    }

    /// <summary>
    /// Stays 0 until the first banner has loaded, and is measured again on each later load.
    /// </summary>
    public float BannerHeight { get; private set; }

    /// <summary>Null unless debugging, so that a message that is not logged is not built either.</summary>
    private MediationAdsProvider? Trace => IsDebugEnabled ? this : null;

    /// <summary>
    /// IsAdsReady and TryShowAd call this again for as long as the SDK has not reported back, so it
    /// must bear repeated calls. The handler is attached before sdk.Initialize, so an event raised
    /// within that call is not missed.
    /// </summary>
    public void Initialize()
    {
        IsDebugEnabled = false;
        if (!isListening)
            sdk.Initialized += OnSdkInitialized;
        isListening = true;
        sdk.SdkKey = settings.SdkKey;
        sdk.Initialize();
    }

    /// <summary>
    /// The flag must be set before the loads, because they pick their unit ids from it. This is
    /// also where interstitial and rewarded ads are first requested, since OnSdkInitialized loads
    /// only the app-open ad.
    /// </summary>
    public void SetAgeRestriction(bool isRestricted)
    {
        sdk.IsAgeRestrictedUser = isAgeRestriction = isRestricted;
        LoadBanner();
        Load(AdType.Interstitial);
        Load(AdType.Rewarded);
    }

    public void SetUserConsent(bool hasConsent) => sdk.HasUserConsent = hasUserConsent = hasConsent;

    /// <summary>
    /// Multiplies the adaptive height by the screen density: a height of 50 at density 3 gives 150
    /// pixels.
    /// </summary>
    public float GetBannerHeight()
    {
        var pixels = sdk.Banner.AdaptiveHeight * sdk.ScreenDensity;
        Trace?.Log($"Banner pixels: {pixels}\nDensity: {sdk.ScreenDensity}\nHeight: {sdk.Banner.AdaptiveHeight}");
        return pixels;
    }

    public bool IsAdsReady(AdType type)
    {
        if (!wasInitialized)
            Initialize();

        // A banner counts as ready once it has been created, whether or not its content has
        // arrived. The other kinds ask the SDK about the unit for the current age group.
        var isReady = type switch
        {
            AdType.Banner => loadedBannerUnitID != "",
            AdType.Interstitial or AdType.Rewarded or AdType.AppOpen => AdsOf(type).IsReady(UnitOf(type)),
            _ => RefuseUnsupported(type),
        };
        Trace?.Log($"{type} ad ready status: {isReady}, unit id = {UnitOf(type)}");
        return isReady;
    }

    /// <summary>
    /// False means that no ad was started, and the callback is then neither kept nor called. Banner
    /// and app-open requests do not use the callback or the placement at all.
    /// </summary>
    public bool TryShowAd(AdType type, Action<bool>? callback, string? placement)
    {
        // The wish for a banner is recorded before the readiness check, so it survives a call that
        // comes too early. The |= leaves an earlier wish in place when another kind is requested.
        shouldShowBanner |= type == AdType.Banner;
        if (!wasInitialized)
            Initialize();

        // Initialize may finish within the call above or later. In the second case wasInitialized
        // is still false, and the request is refused rather than queued.
        return wasInitialized && type switch
        {
            AdType.Interstitial => TryShow(type, ref onInterstitialAdsShownCallback, callback, placement),
            AdType.Rewarded => TryShow(type, ref onRewardedAdsShownCallback, callback, placement),
            AdType.Banner => ShowBanner(),
            AdType.AppOpen => ShowAppOpen(),
            _ => RefuseUnsupported(type),
        };
    }

    public bool TryHideAd(AdType type, Action<bool>? callback)
    {
        if (type != AdType.Banner)
            return false;

        // Recorded even before the SDK is ready, so that a banner created later starts hidden.
        shouldShowBanner = false;
        if (wasInitialized)
            sdk.Banner.Hide(loadedBannerUnitID);
        return true;
    }

    private void OnSdkInitialized()
    {
        // A repeated Initialized event must not attach the handlers again, or one ad event would
        // be handled twice.
        if (wasInitialized)
            return;

        (sdk.IsAgeRestrictedUser, sdk.HasUserConsent) = (isAgeRestriction, hasUserConsent);
        // The privacy flags are passed on above, before this first load, so that the request is
        // made under them. Closing an app-open ad asks for the next one.
        sdk.AppOpen.Hidden += _ => Load(AdType.AppOpen);
        Load(AdType.AppOpen);
        sdk.RevenuePaid += attribution.SendEventAdRevenuePaid;
        if (settings.BannerAdUnitIdAndroid != "")
            ListenToBanner();
        if (settings.InterstitialAdUnitIdAndroid != "")
            ListenToInterstitials();
        if (settings.RewardedAdUnitIdAndroid != "")
            ListenToRewarded();
        wasInitialized = true;
    }

    private void ListenToBanner()
    {
        sdk.Banner.LoadFailed += (unit, code) => this.LogError($"Banner failed to load {code} {unit}");
        sdk.Banner.Loaded += _ =>
        {
            BannerHeight = GetBannerHeight();
            Trace?.Log("Banner was loaded");
            OnBannerLoadCallback?.Invoke(this, true);
        };
    }

    /// <summary>
    /// Displayed answers true and clears the callback, so the Hidden event that follows calls
    /// nobody and only asks for a new ad. A display failure answers false.
    /// </summary>
    private void ListenToInterstitials()
    {
        sdk.Interstitial.Loaded += unit =>
        {
            interstitialRetryAttempt = 0;
            Trace?.Log("OnInterstitialLoadedEvent, unit id = " + unit);
        };
        sdk.Interstitial.LoadFailed += (_, code) =>
        {
            Trace?.LogError($"OnInterstitialFailedEvent {code}");
            LoadLater(AdType.Interstitial, ++interstitialRetryAttempt);
        };
        sdk.Interstitial.DisplayFailed += unit => Conclude("InterstitialFailedToDisplayEvent: " + unit, false);
        sdk.Interstitial.Hidden += unit => Conclude("OnInterstitialDismissedEvent: " + unit, false);
        sdk.Interstitial.Displayed += unit => Conclude("OnInterstitialDisplayedEvent: " + unit, true);

        void Conclude(string message, bool result)
        {
            Trace?.Log(message);
            Answer(ref onInterstitialAdsShownCallback, result);
            Load(AdType.Interstitial);
        }
    }

    /// <summary>
    /// The reward must arrive before Hidden to count: RewardReceived answers true and empties the
    /// field, and the false from Hidden then goes nowhere. An ad closed without a reward leaves the
    /// callback in place, so Hidden answers it with false.
    /// </summary>
    private void ListenToRewarded()
    {
        sdk.Rewarded.Loaded += unit =>
        {
            rewardedRetryAttempt = 0;
            Trace?.Log("OnRewardedAdLoadedEvent, unit id = " + unit);
        };
        sdk.Rewarded.LoadFailed += (_, code) =>
        {
            Trace?.LogError($"OnRewardedAdFailedEvent {code}");
            LoadLater(AdType.Rewarded, ++rewardedRetryAttempt);
        };
        sdk.Rewarded.DisplayFailed += Conclude;
        sdk.Rewarded.Hidden += Conclude;
        sdk.Rewarded.RewardReceived += _ => Answer(ref onRewardedAdsShownCallback, true);

        void Conclude(string unit)
        {
            Answer(ref onRewardedAdsShownCallback, false);
            Load(AdType.Rewarded);
        }
    }

    /// <summary>
    /// The ref parameter lets one method serve both kinds while each keeps its own pending
    /// callback.
    /// </summary>
    private bool TryShow(AdType type, ref Action<bool>? pending, Action<bool>? callback, string? placement)
    {
        var unit = UnitOf(type);
        Trace?.Log($"Try Show {type} : {unit}");
        if (!AdsOf(type).IsReady(unit))
        {
            this.LogError($"{type} : {unit} is NOT ready.");
            return false;
        }

        // Stored before Show, so that an event raised during the call already finds it. A callback
        // still waiting from an earlier ad is replaced without an answer.
        pending = callback;
        AdsOf(type).Show(unit, string.IsNullOrEmpty(placement) ? null : placement);
        Trace?.Log($"Shown {type}");
        return true;
    }

    private bool ShowBanner()
    {
        Trace?.Log("Call show banner");
        // With no banner yet, LoadBanner creates one and shows it, because TryShowAd has just set
        // shouldShowBanner.
        if (loadedBannerUnitID == "")
        {
            LoadBanner();
            return true;
        }

        sdk.Banner.Load(loadedBannerUnitID);
        sdk.Banner.Show(loadedBannerUnitID);
        return true;
    }

    /// <summary>
    /// Returns true both when an ad is shown and when one is only requested for a later call.
    /// </summary>
    private bool ShowAppOpen()
    {
        if (settings.IsOpenAdsActive && sdk.AppOpen.IsReady(UnitOf(AdType.AppOpen)))
            sdk.AppOpen.Show(UnitOf(AdType.AppOpen), null);
        else
            Load(AdType.AppOpen);
        return true;
    }

    private void LoadBanner()
    {
        // The old banner is destroyed by its own id before the field takes the new one, which may
        // belong to the other age group.
        if (loadedBannerUnitID != "")
            sdk.Banner.Destroy(loadedBannerUnitID);

        var unit = loadedBannerUnitID = UnitOf(AdType.Banner);
        sdk.Banner.Create(unit, BannerPosition.BottomCenter);
        sdk.Banner.SetBackgroundColor(unit, settings.BannerBackgroundColor);
        sdk.Banner.StopAutoRefresh(unit);
        if (shouldShowBanner)
            sdk.Banner.Show(unit);
        else
            sdk.Banner.Hide(unit);
        Trace?.Log($"Attempt to load banner, unit id = {unit}. Show = {shouldShowBanner}");
    }

    private void Load(AdType type)
    {
        // Covers each path to an app-open load: start-up, closing an ad, and a show request that
        // found none ready.
        if (type == AdType.AppOpen && !settings.IsOpenAdsActive)
            return;

        var unit = UnitOf(type);
        var isReady = AdsOf(type).IsReady(unit);
        if (!isReady)
            AdsOf(type).Load(unit);
        Trace?.Log($"Attempt to load {type}, unit id = {unit}. Is ready: {isReady}");
    }

    /// <summary>
    /// The delay doubles with each failure in a row: 2, 4, then 8. The unit is chosen when the
    /// delay ends, so a change of age group in between is respected, and Load sends no request if
    /// an ad has become ready meanwhile.
    /// </summary>
    private void LoadLater(AdType type, int attempt) => Tween.Delay(MathF.Pow(2f, attempt), () => Load(type), unscaled: true);

    /// <summary>
    /// Banners have their own interface, sdk.Banner, and must not be passed here: the default arm
    /// would hand back the app-open ads.
    /// </summary>
    private IFullScreenAds AdsOf(AdType type) => type switch
    {
        AdType.Interstitial => sdk.Interstitial,
        AdType.Rewarded => sdk.Rewarded,
        _ => sdk.AppOpen,
    };

    private string UnitOf(AdType type) => type switch
    {
        AdType.Interstitial => isAgeRestriction ? settings.InterstitialAdUnitIdAndroidAgeRestriction : settings.InterstitialAdUnitIdAndroid,
        AdType.Rewarded => isAgeRestriction ? settings.RewardedAdUnitIdAndroidAgeRestriction : settings.RewardedAdUnitIdAndroid,
        AdType.Banner => isAgeRestriction ? settings.BannerAdUnitIdAndroidAgeRestriction : settings.BannerAdUnitIdAndroid,
        AdType.AppOpen => settings.AppOpenAdUnitIdAndroid,
        _ => "",
    };

    /// <summary>
    /// Returns false so that it can stand as the last arm of the switches in IsAdsReady and
    /// TryShowAd.
    /// </summary>
    private bool RefuseUnsupported(AdType type)
    {
        this.LogError($"Ad Type <b>{type}</b> is not supported!");
        return false;
    }

    // Cleared first and guarded, so that a callback may ask for the next ad, and one that fails does not stop the next load.
    private static void Answer(ref Action<bool>? pending, bool result)
    {
        (var callback, pending) = (pending, null);
        if (callback is not null)
            Debug.Guard(result, callback);
    }
}
