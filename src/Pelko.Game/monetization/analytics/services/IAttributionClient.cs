/*
 * Lets the provider set a store type, connect, and send events or transactions.
 */
namespace Pelko.Analytics;

public interface IAttributionClient
{
    AttributionStoreType StoreType { set; }

    void Connect();

    void SendEvent(string name, string? value = null);

    void SendTransaction(RevenueData purchase);
}
