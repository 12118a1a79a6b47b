/*
 * Reports bought currency packs and watched ads. A purchase is first translated from its currency
 * to a pack key, then passed to the abstract SendPurchase, where the subclass decides how header,
 * pack and id are combined. Ads skip that step and go out the same way in both subclasses.
 */
using Pelko.CurrencySystem;

namespace Pelko.Analytics;

/// <summary>What the two controllers for paid packs and watched ads share. They differ only in the shape of a purchase.</summary>
public abstract class PurchaseAnalyticsBase(PurchaseAnalyticsBase.Keys keys, AnalyticsManager analyticsManager)
    : AnalyticsController(keys, analyticsManager)
{
    /// <summary>
    /// The subclass must pass the purchase header, because its form depends on how SendPurchase
    /// uses it.
    /// </summary>
    public abstract class Keys(string purchaseHeaderKey) : AnalyticsControllerSettings
    {
        public string PurchaseHeaderKey = purchaseHeaderKey;
        public string CrystalPacksKey = "crystal_packs";
        public string CoinPacksKey = "coin_packs";
        public string TicketPacksKey = "ticket_packs";
        public string AdsHeaderKey = "ads_success";
        public string RewardedWatchKey = "rewarded_watch";
        public string InterWatchKey = "inter_watch";
    }

    public void SendPurchaseCurrency(CurrencyType type, string id)
    {
        var packKey = type switch
        {
            CurrencyType.Ticket => keys.TicketPacksKey,
            CurrencyType.Crystal => keys.CrystalPacksKey,
            CurrencyType.Coin => keys.CoinPacksKey,
            _ => null,
        };
        // Both an unlisted currency and a pack key emptied in the settings end here, and no
        // purchase is sent.
        if (string.IsNullOrEmpty(packKey))
            this.LogError($"Unexpected currency type: \"{type}\"");
        else
            SendPurchase(keys.PurchaseHeaderKey, packKey, id);
    }

    public void SendSuccessfulWatchInterstitial() => Send(keys.AdsHeaderKey, keys.InterWatchKey);

    public void SendSuccessfulWatchRewarded() => Send(keys.AdsHeaderKey, keys.RewardedWatchKey);

    protected abstract void SendPurchase(string header, string packKey, string id);
}
