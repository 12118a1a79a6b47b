/*
 * Turns what happens in the mall into a pair of key and value and passes it to the abstract
 * Report, where the subclass gives it its final shape. Loot boxes are told apart by shop, while
 * the events of the no-tickets window share one key and differ in the value.
 */
namespace Pelko.Analytics;

/// <summary>What the two controllers for the mall share. They differ only in the shape of an event.</summary>
public abstract class MallAnalyticsBase(MallAnalyticsBase.Keys keys, AnalyticsManager analyticsManager) : AnalyticsController(keys, analyticsManager)
{
    public abstract class Keys : AnalyticsControllerSettings
    {
        public string LootBoxOpenKey = "lootbox_open";
        public string IceQueenKey = "ice_queen";
        public string SpaceKey = "space";
        public string DinoKey = "dino";
        public string CityKey = "city";
        public string NoTicketsWindowKey = "no_tickets_window";
        public string NoTicketsWindowOpenKey = "no_tickets_window_open";
        public string GemTicketsKey = "gem_tickets";
        public string RewardedTicketsKey = "rewarded_tickets";
    }

    public void CallLootBoxOpen(ShopType type)
    {
        // A DinoShop box, for example, ends as Report("lootbox_open", "dino") under the base
        // defaults.
        var shop = type switch
        {
            ShopType.BaseShop => keys.CityKey,
            ShopType.DinoShop => keys.DinoKey,
            ShopType.IceQueenShop => keys.IceQueenKey,
            ShopType.SpaceShop => keys.SpaceKey,
            _ => null,
        };

        // This also catches a key left empty in the settings, so a known shop can be logged here
        // too.
        if (shop.IsNullOrEmpty())
            this.LogError($"Unexpected ShopType: \"{type}\"");
        else
            Report(keys.LootBoxOpenKey, shop);
    }

    public void SendNoTicketsWindowOpen() => Report(keys.NoTicketsWindowKey, keys.NoTicketsWindowOpenKey);

    public void SendConvertGemsIntoTicketsInMall() => Report(keys.NoTicketsWindowKey, keys.GemTicketsKey);

    public void SendSuccessfulWatchRewardTickets() => Report(keys.NoTicketsWindowKey, keys.RewardedTicketsKey);

    protected abstract void Report(string key, string value);
}
