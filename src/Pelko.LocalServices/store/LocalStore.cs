/*
 * Runs purchases from request to delivery with no payment. InitiatePurchase puts up an offer,
 * which Confirm or Cancel then settles; a confirmed purchase is saved, then handed to the listener
 * at a later tick. Initialize supplies that listener and must come first for results to be heard.
 * Whatever the listener does not complete stays saved and is tried again.
 */
using System.Globalization;
using Pelko.General.IapSystem;

namespace Pelko.LocalServices;

/// <summary>
/// A pretend store that charges nothing. Like a real one, it remembers a confirmed purchase until the game has taken it, and
/// delivers it again at the next start. Offline, it never finishes starting.
/// </summary>
public sealed class LocalStore(LocalStore.Settings settings, Replies replies) : IPurchasingService
{
    public sealed class Settings
    {
        /// <summary>By store key. A product that is not listed cannot be bought.</summary>
        public Dictionary<string, Listing> Products = [];
    }

    public sealed class Listing
    {
        public string Title = "";
        public decimal Dollars;
    }

    public sealed class SaveData
    {
        /// <summary>
        /// One entry per purchase, so a product bought twice before delivery is listed twice.
        /// </summary>
        public List<string> Undelivered = [];
        public List<string> Owned = [];
    }

    private const string SaveKey = "LocalStore";

    private readonly SaveData saveData = SaveStore.Load(SaveKey, new SaveData());
    private IReadOnlyList<ProductDefinition> definitions = [];
    private IStoreListener? listener;

    /// <summary>Nobody has to approve a pretend purchase, so this never comes.</summary>
    public event Action<StoreProduct>? PurchaseDeferred
    {
        add { }
        remove { }
    }

    /// <summary>The product that the confirmation sheet asks about now.</summary>
    public StoreProduct? Offer { get; private set; }

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        if (Application.Options.IsOffline)
            return;

        (this.listener, definitions) = (listener, products);
        // The outage is read when the reply runs, not when Initialize is called.
        replies.Post(() =>
        {
            if (Outages.Has(Outage.StoreStart))
            {
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
                return;
            }

            // The listener learns of the products, with receipts for owned ones, before old
            // purchases are delivered to it.
            listener.OnInitialized([.. products.Select(product => Describe(product.Id, saveData.Owned.Contains(product.Id)))]);
            DeliverAll();
        });
    }

    public void InitiatePurchase(string productId)
    {
        // An unlisted id gives a bare product, which fails below. So does a request made while
        // another offer is open, and that offer stays.
        var product = Describe(productId, isPaid: false);
        if (product.IsAvailableToPurchase && Offer is null)
            Offer = product;
        else
            Fail(product, PurchaseFailureReason.ProductUnavailable);
    }

    public void RestoreTransactions(Action<bool> onRestored) => replies.Post(() => onRestored(!Outages.Has(Outage.StoreStart)));

    public void Confirm()
    {
        // Refuse clears the offer, so the check below then returns and nothing is saved.
        if (Outages.Has(Outage.StorePayment))
            Refuse(PurchaseFailureReason.PaymentDeclined);
        if (Offer is not { } product)
            return;

        Offer = null;
        // The purchase is saved before its delivery is posted, so a run that ends in between still
        // delivers it at the next start.
        saveData.Undelivered.Add(product.Id);
        // Consumables are never owned, and neither is an id that the definitions lack.
        if (definitions.Any(definition => definition.Id == product.Id && definition.Type != ProductType.Consumable))
            saveData.Owned.Add(product.Id);
        SaveStore.Save(SaveKey, saveData);
        replies.Post(DeliverAll);
    }

    public void Cancel() => Refuse(PurchaseFailureReason.UserCancelled);

    /// <summary>
    /// The payload is JSON held as a string within the receipt's JSON. Under the receipts outage
    /// the text is cut short, so that it cannot be parsed.
    /// </summary>
    private static string ReceiptFor(string id) => Outages.Has(Outage.StoreReceipts) ? "{ torn" : StoredJson.Write(new IapStoreListener.Receipt
    {
        Store = nameof(LocalStore),
        TransactionID = $"{id}-{Time.UtcNow.Ticks}",
        Payload = StoredJson.Write(new IapStoreListener.PayloadAndroid { Json = $"pretend purchase of {id}", Signature = "pretend signature" }),
    });

    /// <summary>
    /// The invariant culture keeps the decimal point in each locale: 1.5 becomes "$1.50".
    /// </summary>
    private StoreProduct Describe(string id, bool isPaid) => !settings.Products.TryGetValue(id, out var listing) ? new(id) : new(id)
    {
        IsAvailableToPurchase = true,
        Title = listing.Title,
        LocalizedPrice = listing.Dollars,
        LocalizedPriceString = "$" + listing.Dollars.ToString("F2", CultureInfo.InvariantCulture),
        IsoCurrencyCode = "USD",
        Receipt = isPaid ? ReceiptFor(id) : null,
    };

    /// <summary>
    /// Does nothing without an offer, so a second tap on cancel reports no second failure.
    /// </summary>
    private void Refuse(PurchaseFailureReason reason)
    {
        if (Offer is { } product)
            Fail(product, reason);
        Offer = null;
    }

    /// <summary>
    /// Posted, so the failure arrives after the call that caused it has returned.
    /// </summary>
    private void Fail(StoreProduct product, PurchaseFailureReason reason) => replies.Post(() => listener?.OnPurchaseFailed(product, reason));

    private void DeliverAll()
    {
        // The loop goes over a copy, because delivered ids are removed from the list itself.
        foreach (var id in saveData.Undelivered.ToList())
        {
            // A missing listener gives null, which counts as not complete, so the purchase is
            // kept.
            if (listener?.ProcessPurchase(Describe(id, isPaid: true)) != PurchaseProcessingResult.Complete)
                continue;

            // Removes one entry only and saves at once, so a later failure cannot bring back what
            // was already delivered.
            saveData.Undelivered.Remove(id);
            SaveStore.Save(SaveKey, saveData);
        }
    }
}
