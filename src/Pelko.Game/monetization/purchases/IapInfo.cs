using Pelko.General.IapSystem;
using Pelko.TradeSystem;

namespace Pelko.Iap;

/// <summary>One pack of the shop.</summary>
public sealed class IapInfo
{
    public string Title = "";
    public string Id = "";
    public string StoreKey = "";
    public string StoreKeyAndroidOverride = "";
    public string StoreKeyIosOverride = "";

    /// <summary>A price in no currency is one in real money.</summary>
    public Price PriceBuy;

    public Price Reward;

    /// <summary>The pack can also be had for a rewarded ad.</summary>
    public bool IsForAds;

    public bool HasStoreKey;
    public ProductType ProductType;

    /// <summary>Set once the store has started.</summary>
    public StoreProduct? ProductData { get; set; }
}
