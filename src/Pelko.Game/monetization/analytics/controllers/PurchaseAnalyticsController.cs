/*
 * Sends a purchase in two levels: store_purchase, then the pack key with the id as its value.
 */
namespace Pelko.Analytics;

public sealed class PurchaseAnalyticsController(PurchaseAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : PurchaseAnalyticsBase(settings, analyticsManager)
{
    public sealed class Settings() : Keys("store_purchase");

    protected override void SendPurchase(string header, string packKey, string id) => SendDictionary(header, packKey, id);
}
