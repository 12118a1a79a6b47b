/*
 * Writes attribution calls to a local journal. The service returns itself as the client for any
 * key, so all clients share one journal and one store type.
 */
using Pelko.Analytics;

namespace Pelko.LocalServices;

public sealed class LocalAttribution : IAttributionService, IAttributionClient
{
    private readonly Journal journal = new("attribution");

    public AttributionStoreType StoreType { get; set; }

    public IAttributionClient GetClient(string apiKey) => this;

    public void Connect() => journal.Write("connect");

    public void SendEvent(string name, string? value = null) => journal.Write(name, value is null ? null : new { value });

    public void SendTransaction(RevenueData purchase) => journal.WritePurchase("transaction", purchase);
}
