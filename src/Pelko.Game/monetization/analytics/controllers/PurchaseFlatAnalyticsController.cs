/*
 * Joins header and pack key into one name, such as store_purchase_coin_packs; the header's
 * trailing underscore separates them.
 */
namespace Pelko.Analytics;

public sealed class PurchaseFlatAnalyticsController(PurchaseFlatAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : PurchaseAnalyticsBase(settings, analyticsManager)
{
    public sealed class Settings() : Keys("store_purchase_");

    protected override void SendPurchase(string header, string packKey, string id) => Send(header + packKey, id);
}
