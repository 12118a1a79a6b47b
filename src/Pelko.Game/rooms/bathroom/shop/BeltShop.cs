/*
 * Connects a stock and a belt for as long as one visit lasts. Purchases and watched ads add to the
 * stock, whose amount changes in turn decide when an item is offered for an ad. The constructor
 * subscribes to the stock, the belt and the signal bus, so the shop must be disposed, or its
 * handlers would go on answering after the visit. Dispose also cancels an offer that is still
 * waiting.
 */
using Pelko.AdsSystem.Signals;
using Pelko.Schedule;
using Pelko.SoundSystem;
using Pelko.UI.Signals;

namespace Pelko.Bathroom;

/// <summary>Runs a belt of soaps or diapers for one visit: its arrows, its sales, and the item that it offers for an ad.</summary>
public sealed class BeltShop : IDisposable
{
    /// <param name="TryBuy">Given an id and what to do once it is paid for.</param>
    /// <param name="OfferDelay">Seconds from an item running out to its being offered for an ad.</param>
    public sealed record Terms(Func<string, Action, bool> TryBuy, string AdPlacement, float OfferDelay, SoundId SwipeSound);

    private readonly IShopStock stock;
    private readonly IShopBelt belt;
    private readonly Terms terms;
    private readonly SoundManager soundManager;
    private readonly IScheduler scheduler;
    private readonly SignalBus signalBus;

    public BeltShop(IShopStock stock, IShopBelt belt, Terms terms, SoundManager soundManager, IScheduler scheduler, SignalBus signalBus)
    {
        (this.stock, this.belt, this.terms) = (stock, belt, terms);
        (this.soundManager, this.scheduler, this.signalBus) = (soundManager, scheduler, signalBus);

        stock.onItemAmountChanged += OnAmountChanged;
        belt.OnItemButtonBuyClick += OnBuyClick;
        belt.OnRewardedItemButtonBuyClick += OnRewardedBuyClick;
        belt.onMovingBegin += OnMovingBegin;
        signalBus.Subscribe<OnButtonLeftClick>(OnBtnLeftClick);
        signalBus.Subscribe<OnButtonRightClick>(OnBtnRightClick);
    }

    public void Dispose()
    {
        scheduler.UnScheduleAll(this);
        stock.onItemAmountChanged -= OnAmountChanged;
        belt.OnItemButtonBuyClick -= OnBuyClick;
        belt.OnRewardedItemButtonBuyClick -= OnRewardedBuyClick;
        belt.onMovingBegin -= OnMovingBegin;
        signalBus.Unsubscribe<OnButtonLeftClick>(OnBtnLeftClick);
        signalBus.Unsubscribe<OnButtonRightClick>(OnBtnRightClick);
    }

    /// <summary>
    /// The belt moves against the arrow: the left one shifts the items right, which brings in those
    /// on the left.
    /// </summary>
    private void OnBtnLeftClick() => belt.ShiftRight(instantly: false);

    private void OnBtnRightClick() => belt.ShiftLeft(instantly: false);

    private void OnMovingBegin() => soundManager.PlayOneShot(terms.SwipeSound);

    /// <summary>
    /// The item is added in the callback and not on return, so the result of TryBuy is not needed
    /// here.
    /// </summary>
    private void OnBuyClick(string id)
    {
        soundManager.PlayClickSound();
        terms.TryBuy(id, () => stock.Add(id, 1));
    }

    /// <summary>
    /// An ad that was not watched changes nothing and leaves the offer standing. After a watched
    /// one the old offer is cleared and the next is chosen at once, without OfferDelay.
    /// </summary>
    private void OnRewardedBuyClick(string id)
    {
        signalBus.Fire(new RewardAdsRequest(null, OnAdOver, terms.AdPlacement));

        void OnAdOver(bool wasWatched)
        {
            if (!wasWatched)
                return;

            stock.Add(id, 1);
            belt.RefreshRewardedId(null);
            RefreshRewardForce();
        }
    }

    /// <summary>
    /// Starts the wait only when an item has just reached 0 and nothing is on offer. With a delay
    /// of 10, a last item used at second 30 brings an offer at second 40.
    /// </summary>
    private void OnAmountChanged(string id, int amount)
    {
        if (amount == 0 && stock.RewardType.IsNullOrEmpty())
            scheduler.Schedule(this, terms.OfferDelay, RefreshRewardForce);
    }

    private void RefreshRewardForce()
    {
        // Several items may have run out during the wait; the first refresh serves them all, so
        // the other calls are dropped.
        scheduler.UnScheduleAll(this);
        stock.TryUpdateTypeForReward(force: true);
        belt.RefreshRewardedId(stock.GetTypeForReward());
    }
}
