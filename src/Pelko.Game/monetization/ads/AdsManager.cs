/*
 * Takes each request to show an ad through a fixed order: test mode grants it at once, then
 * readiness is checked, then no-ads mode grants it without showing, and what is left is offered to
 * the providers in array order. One nullable time drives the interstitial cool-down, and a
 * successful interstitial or rewarded ad restarts it. Age and consent live in one saved object,
 * whose setters tell the providers before they save. Listeners hear of the banner through
 * OnBannerVisibilityChanged, and a new BannerHeight is set before that event is raised.
 */
using Module.ABTest;
using Pelko.Analytics;
using Pelko.PreferenceSystem;

namespace Pelko.AdsSystem;

/// <summary>The rules above the ad providers: the interstitial cool-down, the test and no-ads modes, the banner, age and consent.</summary>
public sealed class AdsManager : IAdsManager
{
    /// <summary>
    /// The cool-down is copied when the manager is built and again when its experiment assigns a
    /// group, so a change made in between waits for that. The banner values are read at each use.
    /// </summary>
    public sealed class Settings
    {
        public bool IsDebugEnabled;

        /// <summary>In seconds of game time.</summary>
        public float InterstitialCooldown = 120f;

        public float BannerHeight = 200f;
        public bool IsBannerVisibleTest;

        /// <summary>Hooks for trying the banner out, which the manager fills in.</summary>
        public Action? ToggleBanner, ChangeBannerVisibilityState;
    }

    /// <summary>
    /// Loaded once by the manager, then changed in place and saved whole by the age and consent
    /// setters.
    /// </summary>
    public sealed class SaveData
    {
        public bool WasAgeRestrictionSelected;
        public bool IsAgeRestrictionActive;
        public bool HasUserConsent = true;
        public string? ABTestInterstitialExperimentGroup;
    }

    private const float ReferenceScreenHeight = 2400f;
    private const string InterstitialExperiment = "Interstitial Timer Experiment";

    private readonly Settings settings;
    private readonly IAdsProvider[] providers;
    private readonly PurchaseAnalyticsController purchaseAnalytics;
    private readonly PurchaseFlatAnalyticsController purchaseFlatAnalytics;
    private readonly AttributionAnalyticsController attributionAnalytics;
    private readonly IPreferenceManager preferenceManager;
    private readonly SaveData saveData;

    /// <summary>Null when the cool-down was ended by hand. Zero is a real time: that of the first frame.</summary>
    private double? lastInterstitialTime;

    private float interstitialCooldownDuration;
    /// <summary>
    /// The last wish of the ToggleBanner hook, not whether a banner is up. It starts false, so the
    /// first call shows one.
    /// </summary>
    private bool toggleBanner;

    public AdsManager(
        Settings settings,
        AdsPlacementsSettings placements,
        IAdsProvider[] providers,
        PurchaseAnalyticsController purchaseAnalytics,
        PurchaseFlatAnalyticsController purchaseFlatAnalytics,
        AttributionAnalyticsController attributionAnalytics,
        IPreferenceManager preferenceManager)
    {
        (this.settings, AdsPlacements, this.providers, this.preferenceManager) = (settings, placements, providers, preferenceManager);
        (this.purchaseAnalytics, this.purchaseFlatAnalytics) = (purchaseAnalytics, purchaseFlatAnalytics);
        this.attributionAnalytics = attributionAnalytics;

        // Goes through the setter, so that the providers get the flag before they are initialized.
        IsDebugEnabled = false;
        Array.ForEach(providers, provider => provider.Initialize());
        ResetInterstitialTimer();

        // Must come before the two setters below are used, since both write into this object.
        saveData = preferenceManager.LoadValue<SaveData>();
        // Assigning the saved value back is not idle: the setter passes it on to the providers.
        HasUserConsent = saveData.HasUserConsent;
        // The setter also marks the age question as answered, so it must not run for a player who
        // has not answered yet.
        if (saveData.WasAgeRestrictionSelected)
            IsAgeRestrictionActive = saveData.IsAgeRestrictionActive;

        interstitialCooldownDuration = settings.InterstitialCooldown;
        ABTest.OnNewGroupAssigned += OnNewGroupAssigned;
        Array.ForEach(providers, provider => provider.OnBannerLoadCallback += OnBannerLoaded);
        settings.ToggleBanner = ToggleBanner;
        settings.ChangeBannerVisibilityState = ShowTestBanner;
    }

    public event Action<bool>? OnBannerVisibilityChanged;

    public AdsPlacementsSettings AdsPlacements { get; }
    public bool IsInterstitialsEnabled { get; set; } = true;
    public bool IsBannerShown { get; private set; }
    public float BannerHeight { get; private set; }
    public bool WasAgeRestrictionSelected => saveData.WasAgeRestrictionSelected;

    public bool IsTestModeActive
    {
        get;
        set
        {
            field = value;
            Trace?.Log($"Test Mode Active: {value}");
        }
    }

    /// <summary>
    /// Turning it on hides the banner; turning it off does not bring the banner back.
    /// </summary>
    public bool IsNoAdsActive
    {
        get;
        set
        {
            field = value;
            if (value)
                TryHideAd(AdType.Banner);
        }
    }

    public bool IsDebugEnabled
    {
        get;
        set
        {
            // Logged directly and not through Trace, which would drop the message that comes with
            // switching on.
            this.Log($"Debug Enabled: {value}");
            field = value;
            Array.ForEach(providers, provider => provider.IsDebugEnabled = value);
        }
    }

    public bool IsAgeRestrictionActive
    {
        get => saveData.IsAgeRestrictionActive;
        set
        {
            // Answering false counts as a choice too, so WasAgeRestrictionSelected becomes true
            // for either value.
            Array.ForEach(providers, provider => provider.SetAgeRestriction(value));
            (saveData.IsAgeRestrictionActive, saveData.WasAgeRestrictionSelected) = (value, true);
            preferenceManager.SaveValue(saveData);
        }
    }

    public bool HasUserConsent
    {
        get => saveData.HasUserConsent;
        set
        {
            Array.ForEach(providers, provider => provider.SetUserConsent(value));
            saveData.HasUserConsent = value;
            preferenceManager.SaveValue(saveData);
        }
    }

    /// <summary>Null unless debugging, so that a message that is not logged is not built either.</summary>
    private AdsManager? Trace => IsDebugEnabled ? this : null;

    /// <summary>
    /// With a last time of 100, a duration of 120 and the clock at 150, 70 seconds are left; from
    /// 220 on the result is zero or negative, which counts as over. A null time makes the whole sum
    /// null, and so 0.
    /// </summary>
    private double CooldownLeft => lastInterstitialTime + interstitialCooldownDuration - Time.Now ?? 0d;

    private string ModeReport => $"IsTestMode: {IsTestModeActive}, IsInterstitialCooldownOver ({interstitialCooldownDuration}s): "
        + $"{CooldownLeft <= 0d}\nisNoAdsActive: {IsNoAdsActive}";

    public void ResetInterstitialTimer() => lastInterstitialTime = Time.Now;

    /// <summary>
    /// Ends the wait only: the next interstitial still needs IsInterstitialsEnabled and a provider
    /// that is ready.
    /// </summary>
    public void CompleteInterstitialTimerCooldown() => lastInterstitialTime = null;

    public bool IsAdReady(AdType type)
    {
        // Comes first, so test mode overrides the cool-down, the interstitial switch and the
        // providers.
        if (IsTestModeActive)
        {
            Trace?.Log($"Ad {type} in TestMode is ready always.");
            return true;
        }

        if (type == AdType.Interstitial && (!IsInterstitialsEnabled || CooldownLeft > 0d))
        {
            Trace?.Log(IsInterstitialsEnabled ? $"Interstitial Cooldown is NOT Over: {CooldownLeft:F1}s left." : "Interstitial is disabled.");
            return false;
        }

        // One ready provider is enough, and those after it are not asked. With no providers the
        // answer is false.
        foreach (var provider in providers)
        {
            var isReady = provider.IsAdsReady(type);
            Trace?.Log($"{type} of {provider.GetType().Name} is ready: {isReady}");
            if (isReady)
                return true;
        }

        Trace?.Log($"{type} is NOT ready.");
        return false;
    }

    /// <summary>
    /// A refusal for lack of readiness calls back with false before returning. When the ad is ready
    /// but each provider declines it, the method returns false and makes no callback of its own.
    /// </summary>
    public bool TryShowAd(AdType type, Action<bool>? callback = null, string? placement = null)
    {
        Trace?.Log($"TryShowAd {type}. Placement: {placement}.\n{ModeReport}");
        if (IsTestModeActive)
        {
            if (type == AdType.Banner)
            {
                // Each provider is asked, and the last one's height wins; the height in the
                // settings serves only when there are no providers.
                BannerHeight = providers.Select(provider => ToReferenceUnits(provider.GetBannerHeight())).LastOrDefault(settings.BannerHeight);
                SetBannerShown(true);
            }

            return Answer(callback, true);
        }

        if (!IsAdReady(type))
            return Answer(callback, false);

        // Checked after readiness, so an interstitial still has to wait out its cool-down here.
        // Rewarded ads are not in the list and go on to the providers. ProcessResult is not
        // reached, so this success neither restarts the cool-down nor counts as a watched ad.
        if (IsNoAdsActive && type is AdType.Interstitial or AdType.Banner or AdType.AppOpen)
        {
            callback?.Invoke(true);
            if (type == AdType.Banner)
                SetBannerShown(true);
            return true;
        }

        // An interstitial brings the banner with it. The inner call has type Banner, so it goes no
        // deeper, and its result does not affect the interstitial.
        if (type == AdType.Interstitial)
            TryShowAd(AdType.Banner, null, AdsPlacements.Banner);
        // A null callback is fine, as adding to it leaves just the second part. Otherwise the
        // caller's callback runs first, before the timer is reset and the analytics are sent.
        return Offer(type, callback + (result => ProcessResult(type, result)), placement);
    }

    public bool TryHideAd(AdType type, Action<bool>? callback = null)
    {
        Trace?.Log($"TryHideAd {type}.\n{ModeReport}");
        // Any stops at the first provider that hides the ad, which also takes over the callback.
        // Test mode skips the providers, so the callback is answered below instead.
        if (!IsTestModeActive && !providers.Any(provider => provider.TryHideAd(type, callback)))
            return false;

        if (type == AdType.Banner)
            SetBannerShown(false);
        if (IsTestModeActive)
            callback?.Invoke(true);
        return true;
    }

    /// <summary>
    /// Scales pixels to a screen 2400 high: 150 pixels on a screen of 1200 become 300 units.
    /// </summary>
    private static float ToReferenceUnits(float pixels) => pixels * ReferenceScreenHeight / Screen.Height;

    private static bool Answer(Action<bool>? callback, bool result)
    {
        callback?.Invoke(result);
        return result;
    }

    /// <summary>
    /// The first provider to accept ends the search, so one request is not shown twice.
    /// </summary>
    private bool Offer(AdType type, Action<bool> callback, string? placement) => providers.Any(provider => provider.TryShowAd(type, callback, placement));

    private void ProcessResult(AdType type, bool result)
    {
        Trace?.Log($"AdType {type} callback result: {result}");
        // Sent for each result, failures included; the branches below need a success.
        attributionAnalytics.SendConversationValue(0, ConversationType.Low);
        if (result && type == AdType.Rewarded)
        {
            // A watched rewarded ad restarts the interstitial wait as well, so that an
            // interstitial does not follow right behind it.
            ResetInterstitialTimer();
            purchaseAnalytics.SendSuccessfulWatchRewarded();
            purchaseFlatAnalytics.SendSuccessfulWatchRewarded();
        }
        else if (result && type == AdType.Interstitial)
        {
            ResetInterstitialTimer();
            purchaseAnalytics.SendSuccessfulWatchInterstitial();
            purchaseFlatAnalytics.SendSuccessfulWatchInterstitial();
        }
    }

    /// <summary>
    /// Raises the event even when the value stays the same, so listeners must bear repeats.
    /// </summary>
    private void SetBannerShown(bool isShown)
    {
        IsBannerShown = isShown;
        OnBannerVisibilityChanged?.Invoke(isShown);
    }

    private void OnBannerLoaded(IAdsProvider sender, bool isLoaded)
    {
        // Set before the event, so that a listener that reads BannerHeight gets the new one.
        BannerHeight = ToReferenceUnits(sender.BannerHeight);
        OnBannerVisibilityChanged?.Invoke(isLoaded);
    }

    // Every group of the experiment has the same cool-down.
    private void OnNewGroupAssigned(string experiment, string group)
    {
        if (experiment == InterstitialExperiment)
            interstitialCooldownDuration = settings.InterstitialCooldown;
    }

    private void ToggleBanner()
    {
        toggleBanner = !toggleBanner;
        if (toggleBanner)
            TryShowAd(AdType.Banner);
        else
            TryHideAd(AdType.Banner);
    }

    /// <summary>
    /// Tries out the layout without a provider: height and visibility both come from the settings.
    /// </summary>
    private void ShowTestBanner()
    {
        BannerHeight = settings.BannerHeight;
        SetBannerShown(settings.IsBannerVisibleTest);
    }
}
