/*
 * Chooses how a pack is paid for and grants its reward once payment is confirmed. TryPurchase
 * picks one of three routes: the store, an ad or a trade. Each route ends in Grant, but only from
 * a callback: the store listener's event, the ad's result or the trade manager's OnPaid. The store
 * route remembers the caller in storeRequest, since its answer comes later through an event and
 * may also belong to a purchase that nobody here is waiting for.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.AdsSystem;
using Pelko.AdsSystem.Signals;
using Pelko.Analytics;
using Pelko.CurrencySystem;
using Pelko.General.IapSystem;
using Pelko.TradeSystem;

namespace Pelko.Iap;

/// <summary>Sells the shop's packs: through the store, for another currency, or for a rewarded ad.</summary>
public sealed class IapManager
{
    public sealed class Settings
    {
        /// <summary>
        /// Must be assigned before the store listener is constructed, because that constructor
        /// reads its items.
        /// </summary>
        public IapDataBase IapDataBase = null!;
    }

    private readonly Settings settings;
    private readonly SignalBus signalBus;
    private readonly TradeManager tradeManager;
    private readonly AdsManager adsManager;
    private readonly CurrencyManager currencyManager;
    private readonly IapStoreListener storeListener;
    private readonly PurchaseAnalyticsBase[] purchaseAnalytics;
    private readonly AttributionAnalyticsController attributionAnalytics;

    /// <summary>Who waits for the store. A delivery is granted whether or not anyone does: it has been paid for.</summary>
    private (string Id, Action<Price>? OnSuccess)? storeRequest;

    public IapManager(
        Settings settings,
        SignalBus signalBus,
        TradeManager tradeManager,
        AdsManager adsManager,
        CurrencyManager currencyManager,
        IapStoreListener storeListener,
        PurchaseAnalyticsController purchaseAnalytics,
        PurchaseFlatAnalyticsController purchaseFlatAnalytics,
        AttributionAnalyticsController attributionAnalytics)
    {
        (this.settings, this.signalBus, this.tradeManager, this.adsManager) = (settings, signalBus, tradeManager, adsManager);
        (this.currencyManager, this.storeListener, this.attributionAnalytics) = (currencyManager, storeListener, attributionAnalytics);
        this.purchaseAnalytics = [purchaseAnalytics, purchaseFlatAnalytics];
        // Subscribed for the manager's whole life and not per purchase, so a delivery that no
        // caller asked for is granted as well.
        storeListener.OnPurchaseComplete += OnStorePurchaseComplete;
        storeListener.OnPurchaseFail += OnStorePurchaseFail;
    }

    public bool TryGetInfo(string id, [NotNullWhen(true)] out IapInfo? info) => settings.IapDataBase.TryGetInfo(id, out info);

    /// <param name="onSuccess">Gets the reward just before it is added to the balance.</param>
    /// <param name="forAds">Whether the caller offers the pack for an ad, if it can be had for one.</param>
    public void TryPurchase(string id, Action<Price>? onSuccess, bool forAds)
    {
        // The order of the cases decides. A pack with a store key and no price currency goes to
        // the store even if forAds is true. One priced at 50 Crystal with IsForAds set goes to the
        // ad when forAds is true and to the trade when it is false.
        if (!TryGetInfo(id, out var info))
            this.LogError($"There is no IapInfo with id \"{id}\"");
        else if (info.HasStoreKey && info.PriceBuy.CurrencyType == CurrencyType.None)
            BuyInStore(info, onSuccess);
        else if (forAds && info.IsForAds)
            BuyForAd(info, onSuccess);
        else
            BuyByTrade(info, onSuccess);
    }

    private void BuyInStore(IapInfo info, Action<Price>? onSuccess)
    {
        // An uninitialized store is only started here: the request is not kept, so the caller has
        // to ask again. While another purchase runs, a new request is ignored and storeRequest
        // still belongs to the first.
        if (!storeListener.WasInitialized)
        {
            this.LogError("Iap Store Listener not initialized");
            storeListener.Initialize();
        }
        else if (!storeListener.IsPurchaseInProgress)
        {
            storeRequest = (info.Id, onSuccess);
            storeListener.InitiatePurchase(info);
        }
    }

    private void OnStorePurchaseComplete(IapInfo info)
    {
        Action<Price>? onSuccess = null;
        // The callback is taken only when the ids match. If "a" is awaited and "b" arrives, the
        // mismatch is logged, "b" is granted without a callback and the request for "a" stays.
        // With no request at all, nothing is logged and the pack is still granted.
        if (storeRequest is { } request && request.Id == info.Id)
            (onSuccess, storeRequest) = (request.OnSuccess, null);
        else if (storeRequest is { } other)
            this.LogError($"Mismatch ids: \"{info.Id}\" & \"{other.Id}\"");

        attributionAnalytics.SendConversationValue(1, ConversationType.Medium);
        Report(info, CurrencyType.Crystal);
        Grant(info, onSuccess);
    }

    private void OnStorePurchaseFail(IapInfo info)
    {
        // Forgetting the request keeps its callback from running at a later delivery of the same
        // pack. The caller is not told of the failure.
        storeRequest = null;
        this.LogError($"Purchase for iap with id \"{info.Id}\" failed.");
    }

    private void BuyByTrade(IapInfo info, Action<Price>? onSuccess)
    {
        // Reporting and granting both sit in OnPaid, so neither happens unless the trade manager
        // calls it back.
        tradeManager.TryBuy(info.PriceBuy, OnPaid, onFail: null, showNotEnoughPopup: true);

        void OnPaid()
        {
            Report(info, info.Reward.CurrencyType);
            Grant(info, onSuccess);
        }
    }

    private void BuyForAd(IapInfo info, Action<Price>? onSuccess)
    {
        var placements = adsManager.AdsPlacements;
        // Only Ticket and Coin rewards have an ad placement of their own; a Crystal reward, for
        // example, falls through to None and is logged below.
        var placement = info.Reward.CurrencyType switch
        {
            CurrencyType.Ticket => placements.IapAdsTickets,
            CurrencyType.Coin => placements.IapAdsCoins,
            _ => placements.None,
        };
        if (placement == placements.None)
            this.LogError($"Wrong placement for iap with id \"{info.Id}\"");

        signalBus.Fire(new RewardAdsRequest { WatchResultCallback = OnWatched, Placement = placement });

        // Runs when the ad's result arrives. An ad that was not earned grants nothing, and this
        // route sends no purchase report.
        void OnWatched(bool isEarned)
        {
            if (isEarned)
                Grant(info, onSuccess);
        }
    }

    private void Report(IapInfo info, CurrencyType pack)
    {
        // The test is on the pack and not on the route taken: a pack marked IsForAds is left out
        // even when it was bought by trade.
        if (!info.IsForAds)
            Array.ForEach(purchaseAnalytics, controller => controller.SendPurchaseCurrency(pack, info.Id));
    }

    // Guarded, because a fault in the celebration must not cost the player the pack.
    private void Grant(IapInfo info, Action<Price>? onSuccess)
    {
        if (onSuccess is not null)
            Debug.Guard(info.Reward, onSuccess);
        currencyManager.AddCurrency(info.Reward);
    }
}
