using Pelko.AdsSystem;

namespace Pelko.LocalServices;

/// <summary>
/// An ad network that shows the game's own house cards. While a card is up, and until its view has faded out, the game's time
/// stands still, as it would behind a real ad: the game plays on only once no tap can be meant for the card. Offline, it never
/// finishes starting, so nothing is ever ready.
/// </summary>
public sealed class LocalAdNetwork : IMediationSdk, ITickable
{
    public sealed class Settings
    {
        /// <summary>Real seconds until a card ends by itself, and a rewarded one pays.</summary>
        public float CardSeconds = 5f;

        /// <summary>In screen pixels.</summary>
        public float BannerHeight = 96f;
    }

    internal const int NoFillCode = 204;

    private readonly Settings settings;
    private readonly Replies replies;
    private readonly List<Action> heldLoads = [];
    private bool isStarting;
    private bool isInitialized;
    private bool isGameHeld;
    private float gameTimeScale;

    public LocalAdNetwork(Settings settings, Replies replies)
    {
        (this.settings, this.replies) = (settings, replies);
        HouseBanner = new(this, settings.BannerHeight);
        Interstitial = new LocalFullScreenAds(this, replies, isRewarded: false);
        Rewarded = new LocalFullScreenAds(this, replies, isRewarded: true);
        AppOpen = new LocalFullScreenAds(this, replies, isRewarded: false);
    }

    public event Action? Initialized;

    public event Action<double>? RevenuePaid;

    public string SdkKey { private get; set; } = "";
    public bool IsAgeRestrictedUser { get; set; }
    public bool HasUserConsent { get; set; }
    public float ScreenDensity => 1f;
    public LocalBanner HouseBanner { get; }
    public IBannerAds Banner => HouseBanner;
    public IFullScreenAds Interstitial { get; }
    public IFullScreenAds Rewarded { get; }
    public IFullScreenAds AppOpen { get; }

    /// <summary>The card that covers the game now.</summary>
    public HouseCard? Card { get; private set; }

    /// <summary>Set by the card's view while any of it can be seen, fading out included.</summary>
    public bool IsCardInSight { private get; set; }

    public void Initialize()
    {
        if (isStarting || Application.Options.IsOffline)
            return;

        isStarting = true;
        replies.Post(FinishStarting);
    }

    public void ShowMediationDebugger() => Debug.Log($"House ads: age restricted {IsAgeRestrictedUser}, consent {HasUserConsent}.");

    /// <summary>What the card's close button does. A rewarded card that is closed early does not pay.</summary>
    public void CloseCard()
    {
        if (Card is not { } card)
            return;

        Card = null;
        ResumeGameOnceUncovered();
        card.OnClosed(card);
    }

    public void Tick()
    {
        if (Card is null)
        {
            ResumeGameOnceUncovered();
            return;
        }

        Card.SecondsLeft -= MathF.Min(Time.UnscaledDeltaTime, Time.MaximumDeltaTime);
        if (Card.SecondsLeft <= 0f)
            CloseCard();
    }

    /// <summary>Answers a load a frame later, or once the network has started.</summary>
    internal void AnswerLoad(Action loaded, Action failed)
    {
        void Answer() => (Outages.Has(Outage.AdLoads) ? failed : loaded)();

        if (isInitialized)
            replies.Post(Answer);
        else
            heldLoads.Add(Answer);
    }

    internal bool TryOpenCard(string unit, string? placement, bool isRewarded, Action<HouseCard> onClosed)
    {
        if (Card is not null || Outages.Has(Outage.AdDisplay))
            return false;

        Card = new(unit, placement, isRewarded, settings.CardSeconds, onClosed);
        if (!isGameHeld)
            (gameTimeScale, isGameHeld) = (Time.TimeScale, true);
        Time.TimeScale = 0f;

        // A house card earns nothing.
        replies.Post(() => RevenuePaid?.Invoke(0d));
        return true;
    }

    private void ResumeGameOnceUncovered()
    {
        if (!isGameHeld || Card is not null || IsCardInSight)
            return;

        isGameHeld = false;
        if (Time.TimeScale == 0f)
            Time.TimeScale = gameTimeScale;
    }

    private void FinishStarting()
    {
        isInitialized = true;
        heldLoads.ForEach(replies.Post);
        heldLoads.Clear();
        Initialized?.Invoke();
    }
}
