/*
 * Runs the shop window: it sets up the cards once in OnCreated, then on each opening asks whether
 * a rewarded ad is ready, picks the online or offline layout and refreshes the prices. Online, the
 * opening animation calls PlayButtonShowAnimation to deal the cards one by one; offline, they
 * appear at once. A press on a card goes through Purchase to the IapManager, which gets Present as
 * the callback that shows the reward. SetUpdateManager must come before the first Show, because
 * IsEnabled registers the window for ticks there.
 */
using Pelko.AdsSystem.Signals;
using Pelko.CurrencySystem;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.SoundSystem;
using Pelko.TradeSystem;
using Pelko.UI;
using Pelko.UpdateSystem;

namespace Pelko.Iap;

/// <summary>The shop: rows of crystal, coin and ticket packs. Whether a rewarded ad is ready is also its sign of being online.</summary>
public sealed class IapShopView : Window, ITickable
{
    public Animator animator = null!;
    public SceneObject groupNoInternet = null!;
    public List<SceneObject> groupsCrystals = [];
    public List<IapBuyButton> Gems = [];
    public List<IapBuyButton> Coins = [];
    public List<IapBuyButton> Tickets = [];
    public SerializableDictionary<CurrencyType, RectTransform> CurrencyBar = [];
    public LayoutGroup paddingGroup = null!;
    public AnimatedButton btnExit = null!;
    public AnimatedButton? btnRecovery;
    public ScrollView scrollRect = null!;

    /// <summary>In canvas units a second.</summary>
    public float moveUpSpeed = 1f;

    public Curve moveUpEase = Curve.Linear();
    public float delayBetweenButtonAnimation = 1f;
    public Image pattern = null!;
    public float backgroundRollSpeed = 0.05f;
    public Vector2 backgroundRollVector = Vector2.One;
    public float delayBetweenCards = 0.2f;
    public string priceFormat = "{0:F2} {1}";

    /// <summary>
    /// Holds the cards whose product is marked IsForAds; these alone change layers when ad
    /// readiness changes.
    /// </summary>
    private readonly HashSet<IapBuyButton> adsButtons = [];
    private readonly List<IapBuyButton> allCards = [];
    private SignalBus signalBus = null!;
    private IapManager iapManager = null!;
    private SoundManager soundManager = null!;
    private IScheduler scheduler = null!;
    private RewardsManager rewardsManager = null!;
    private RewardPanelController rewardPanelController = null!;
    private UpdateManager updateManager = null!;
    private Material material = null!;
    private Tween? moveUpAnimation;
    private Sequence? crystalsAnimation;
    private bool isAdsAvailable;
    private Action? onClosed;

    /// <summary>Whether the window is ticked.</summary>
    [NotCopied]
    public bool IsEnabled
    {
        get;
        set
        {
            // Comparing with the old value keeps the window from being added or removed twice when
            // the same value is set again, as when Hide is called on a closed shop.
            if (value && !field)
                updateManager.AddTickable(this);
            else if (field && !value)
                updateManager.RemoveTickable(this);
            field = value;
        }
    }

    public void Construct(
        SignalBus signalBus, IapManager iapManager, SoundManager soundManager, IScheduler scheduler,
        RewardsManager rewardsManager, RewardPanelController rewardPanelController)
    {
        (this.signalBus, this.iapManager, this.soundManager, this.scheduler) = (signalBus, iapManager, soundManager, scheduler);
        (this.rewardsManager, this.rewardPanelController) = (rewardsManager, rewardPanelController);
    }

    public void SetUpdateManager(UpdateManager manager) => updateManager = manager;

    public void SetOnCloseAction(Action? callback) => onClosed = callback;

    public override void Show() => Show(CurrencyType.None);

    /// <summary>It opens at the top, whatever the currency.</summary>
    public void Show(CurrencyType currency)
    {
        if (IsShown)
            return;

        soundManager.PlayOneShot(SoundId.shop_open);
        base.Show();
        // The lines below use the answer that SetAdsAvailable has stored by the time Fire returns.
        signalBus.Fire(new RewardAdsReadyStateRequest { ResultCallback = SetAdsAvailable });
        // IsEnabled is still false, so the list jumps into place. Were it set earlier, this would
        // start a tween that ends in the gems' touch animation.
        ScrollToBar(CurrencyType.None);
        groupNoInternet.SetActive(!isAdsAvailable);
        groupsCrystals.ForEach(part => part.SetActive(isAdsAvailable));
        // OnEnabled hides the cards. The online branch leaves them to be dealt by the animation,
        // while the offline one has to turn them on itself.
        if (isAdsAvailable)
            animator.SetTrigger("Open");
        else
            SetCardsActive(true);

        // This comes after the ads state, because the plate behind the price depends on whether
        // the ad layer is on.
        allCards.ForEach(RefreshPrice);
        IsEnabled = true;
    }

    /// <summary>Also called for a shop that is not open, when every window is closed at once; that one makes no sound.</summary>
    public override void Hide()
    {
        if (IsShown)
            soundManager.PlayOneShot(SoundId.shop_close);
        base.Hide();
        IsEnabled = false;
        // Cards still waiting to be dealt are dropped, or they would open after the shop has
        // closed.
        scheduler.UnScheduleAll(this);

        // Last, because the callback may open the shop again.
        var callback = onClosed;
        // Cleared before the call, so the callback runs once and a new one set from inside it is
        // kept.
        onClosed = null;
        callback?.Invoke();
    }

    public void Tick()
    {
        // A press cancels the automatic scroll, so that it does not pull against the player's
        // finger.
        if (Input.WasPointerPressed)
            moveUpAnimation?.Kill();
        // The offset comes from the absolute time and not from a sum of frames: with the default
        // speed and vector, 10 seconds give 0.5 on both axes.
        material.TextureOffset = backgroundRollVector * (float)(backgroundRollSpeed * Time.Now);
    }

    /// <summary>Called by the opening animation: deals the cards.</summary>
    public void PlayButtonShowAnimation(IapBuyButton? button)
    {
        // Delays follow the order of allCards, gems, then coins, then tickets: at 0.2 s apart the
        // first opens at 0 s and the sixth at 1 s.
        foreach (var (index, card) in allCards.Index())
            scheduler.Schedule(this, index * delayBetweenCards, card.PlayOpenAnimation);
    }

    public void ScrollToBar(CurrencyType currency)
    {
        var content = scrollRect.Content;
        // Bars lie below the top at negative Y, so the sign is turned and the padding taken off: Y
        // of -900 with a padding of 100 gives 800, or 600 if the content is only 600 high. A
        // currency without a bar gives 0, the top.
        var target = CurrencyBar.TryGetValue(currency, out var bar) ? MathF.Min(-bar.AnchoredPosition.Y - paddingGroup.Padding.Top, content.Size.Y) : 0f;
        // Leftover inertia and an earlier tween would both go on moving the content, so they are
        // stopped before the new position is applied.
        scrollRect.StopMovement();
        moveUpAnimation?.Kill();
        if (IsEnabled)
            moveUpAnimation = content.TweenAnchoredY(target, moveUpSpeed).SetSpeedBased().SetEase(moveUpEase).OnComplete(PlayCrystalsAnimation);
        else
            content.AnchoredPosition = content.AnchoredPosition with { Y = target };
    }

    protected override void OnCreated()
    {
        // Tick changes the texture offset, so the window works on its own copy and leaves the
        // shared material as it was.
        pattern.Material = material = pattern.Material!.Copy();
        btnExit.onClick += Hide;
        btnRecovery?.onClick += () => soundManager.PlayClickSound();
        allCards.AddRange([.. Gems, .. Coins, .. Tickets]);
        allCards.ForEach(SetUpCard);
    }

    protected override void OnEnabled() => SetCardsActive(false);

    private void SetUpCard(IapBuyButton card)
    {
        // A card with an unknown id is logged and left without a purchase handler, reward or
        // price. It stays in allCards, so it is still shown and hidden with the others.
        if (!iapManager.TryGetInfo(card.Id, out var info))
        {
            this.LogError($"There is no IapInfo with id \"{card.Id}\"", card);
            return;
        }

        card.OnBuyClick += Purchase;
        RefreshPrice(card);
        card.SetReward(info.Reward);
        if (info.IsForAds)
            adsButtons.Add(card);
        else
            card.SetAdsState(false);
    }

    private void RefreshPrice(IapBuyButton card)
    {
        if (!iapManager.TryGetInfo(card.Id, out var info))
            return;

        // The store's own price and currency code are preferred. Without a store key or loaded
        // product data, the configured price is shown, and a later Show can replace it once the
        // data is there.
        if (info is { HasStoreKey: true, ProductData: { } product })
            card.SetLocalizedPrice(info.PriceBuy, priceFormat.Format(product.LocalizedPrice, product.IsoCurrencyCode));
        else
            card.SetPrice(info.PriceBuy);
    }

    private void SetAdsAvailable(bool value)
    {
        isAdsAvailable = value;
        foreach (var card in adsButtons)
            card.SetAdsState(value);
    }

    private void SetCardsActive(bool value) => allCards.ForEach(card => card.SceneObject.SetActive(value));

    private void Purchase(string id)
    {
        soundManager.PlayClickSound();
        iapManager.TryPurchase(id, Present, isAdsAvailable);
    }

    /// <summary>
    /// The cast drops any fraction, so a reward of 2.7 is presented as 2.
    /// </summary>
    private void Present(Price reward) =>
        rewardPanelController.PlaySingleShot(rewardsManager.GenerateCurrencyReward(reward.CurrencyType, (int)reward.Value), null);

    private void PlayCrystalsAnimation()
    {
        // A second scroll may finish while the gems are still playing, so the earlier sequence is
        // stopped before a new one is built.
        crystalsAnimation?.Kill();
        crystalsAnimation = Tween.Sequence();
        foreach (var (index, card) in Gems.Index())
            crystalsAnimation.InsertCallback(index * delayBetweenButtonAnimation, card.PlayTouchAnimation);
    }
}
