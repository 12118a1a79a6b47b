/*
 * Connects the packs that have a store key with the purchasing service. Initialize sends their
 * definitions, and OnInitialized attaches the store's product data to them. InitiatePurchase then
 * starts a purchase, which ends in ProcessPurchase or OnPurchaseFailed; both clear the in-progress
 * flag and raise an event for the manager. Receipts found for packs that are not consumable are
 * announced as restored.
 */
using Pelko.Analytics;
using Pelko.Iap;

namespace Pelko.General.IapSystem;

/// <summary>The game's side of the store: it lists the products, starts one purchase at a time, and turns the answers into events.</summary>
public sealed class IapStoreListener : IStoreListener, IInitializable
{
    public sealed class Receipt
    {
        public string? Store;
        public string? TransactionID;
        /// <summary>
        /// Itself JSON in a string, so it takes a second parse, into PayloadAndroid.
        /// </summary>
        public string? Payload;
    }

    public sealed class PayloadAndroid
    {
        public string? Json;
        public string? Signature;
    }

    public const string NO_PRICE = "Can't load price!";

    private readonly IPurchasingService service;
    private readonly AttributionAnalyticsController attributionAnalytics;
    private readonly Dictionary<string, IapInfo> products;

    public IapStoreListener(IapManager.Settings settings, IPurchasingService service, AttributionAnalyticsController attributionAnalytics)
    {
        (this.service, this.attributionAnalytics) = (service, attributionAnalytics);
        // Keyed by StoreKey and not by the store-specific overrides. Two packs with the same
        // StoreKey make ToDictionary throw, so the keys must be unique among packs that have
        // HasStoreKey set.
        products = settings.IapDataBase.Items.Where(info => info.HasStoreKey).ToDictionary(info => info.StoreKey);
        service.PurchaseDeferred += product => this.LogError($"Purchase deferred: {product.Id}");
    }

    public event Action? OnSuccessfulInitialized;

    public event Action<IapInfo>? OnPurchaseComplete;

    public event Action<IapInfo>? OnPurchaseFail;

    /// <summary>
    /// Raised after initialization and again at each RestorePurchases, so a handler can get the
    /// same pack more than once.
    /// </summary>
    public event Action<IapInfo>? OnPurchaseRestored;

    public bool WasInitialized { get; private set; }
    public bool IsPurchaseInProgress { get; private set; }

    public void Initialize() => service.Initialize(this, [.. products.Values.Select(DefinitionOf)]);

    public void InitiatePurchase(IapInfo info)
    {
        if (IsPurchaseInProgress)
            return;

        // The lookup throws on an unknown key while the flag is still false, so such a call does
        // not block later purchases.
        var product = products[info.StoreKey];
        IsPurchaseInProgress = true;
        service.InitiatePurchase(product.StoreKey);
    }

    /// <summary>
    /// Clears only the flag and tells the store nothing; a delivery that still arrives is processed
    /// as usual.
    /// </summary>
    public void CancelPurchase() => IsPurchaseInProgress = false;

    public void RestorePurchases()
    {
        if (!WasInitialized)
            return;

        service.RestoreTransactions(isRestored => this.Log(isRestored ? "Restoration process ok" : "Restoration process failed"));
        CheckReceipts();
    }

    public IapInfo? GetProduct(string key) => Find(key, $"Not found IAP {key}!");

    public bool IsProductValid(string key) => StoreProductOf(key) is not null;

    /// <summary>
    /// NO_PRICE covers both an unknown key and a pack for which the store has not supplied product
    /// data.
    /// </summary>
    public string GetProductPrice(string key) => StoreProductOf(key)?.LocalizedPriceString ?? NO_PRICE;

    public void OnInitialized(IReadOnlyList<StoreProduct> storeProducts)
    {
        foreach (var product in storeProducts.Where(product => product.IsAvailableToPurchase))
        {
            // The id is tried as a StoreKey first and then as an Android override. For a pack with
            // StoreKey "gems" and override "gems_a", the id "gems_a" misses the dictionary and is
            // found by the second search. A product that matches no pack is skipped.
            var info = products.GetValueOrDefault(product.Id) ?? products.Values.FirstOrDefault(info => info.StoreKeyAndroidOverride == product.Id);
            info?.ProductData = product;
        }

        OnSuccessfulInitialized?.Invoke();
        CheckReceipts();
        // Handlers of both events above run while this is still false, so a RestorePurchases call
        // made from them returns at once.
        WasInitialized = true;
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message = null)
    {
        this.LogError("Billing failed to initialize!");
        if (message is not null)
            this.LogError($"Error message: {message}");
        this.LogError($"Configuring {products.Count}");
        this.LogError(reason switch
        {
            InitializationFailureReason.PurchasingUnavailable => "Billing disabled!",
            InitializationFailureReason.NoProductsAvailable => "No products available for purchase!",
            _ => "Is your App correctly uploaded on the relevant publisher console?",
        });
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        // Cleared before any check, so a rejected delivery does not block the next purchase.
        IsPurchaseInProgress = false;
        // Without a receipt or a known pack nothing can be granted, so the answer is Pending and
        // the store delivers the purchase again later.
        if (!product.HasReceipt || !products.TryGetValue(product.Id, out var info))
        {
            this.LogError(product.HasReceipt ? $"Product with <b>{product.Id}</b> not found." : $"Purchase <b>{product.Id}</b> failed");
            return PurchaseProcessingResult.Pending;
        }

        // A failure at either level ends in null: if the outer receipt cannot be read, its Payload
        // is null and the second Parse returns null as well.
        var payload = Parse<PayloadAndroid>(Parse<Receipt>(product.Receipt)?.Payload);
        if (payload is null)
            this.LogWarning($"The receipt for {product.Id} is unreadable, so its revenue is reported without it.");

        attributionAnalytics.SendRevenue(
            new((double)product.LocalizedPrice, product.IsoCurrencyCode, Quantity: 1, info.StoreKey, Data: payload?.Json, Signature: payload?.Signature));
        // The manager grants the reward inside this call, so Complete is returned only after the
        // grant. An exception from a handler would keep Complete from being returned.
        OnPurchaseComplete?.Invoke(info);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        this.LogError($"Purchase failed: {product.Id}; Reason: {reason}");
        IsPurchaseInProgress = false;
        if (products.TryGetValue(product.Id, out var info))
            OnPurchaseFail?.Invoke(info);
        else
            this.LogError($"Product {product.Id} not found.");
    }

    /// <summary>
    /// An empty override falls back to StoreKey. With StoreKey "gems" and only the Android override
    /// "gems_a", the ids are "gems", "gems_a" for Android and "gems" for iOS.
    /// </summary>
    private static ProductDefinition DefinitionOf(IapInfo info) => new(
        info.StoreKey,
        info.ProductType,
        info.StoreKeyAndroidOverride == "" ? info.StoreKey : info.StoreKeyAndroidOverride,
        info.StoreKeyIosOverride == "" ? info.StoreKey : info.StoreKeyIosOverride);

    private static T? Parse<T>(string? json)
        where T : class => json is not null && StoredJson.TryRead(json, typeof(T), out var value, out _) ? (T?)value : null;

    private StoreProduct? StoreProductOf(string key) => Find(key, $"Not found product with key {key}")?.ProductData;

    private IapInfo? Find(string key, string whenMissing)
    {
        if (!products.TryGetValue(key, out var info))
            this.Log(whenMissing);
        return info;
    }

    private void CheckReceipts()
    {
        // The pattern also fails when ProductData is null, so packs the store did not list are
        // passed over.
        foreach (var info in products.Values.Where(info => info is { ProductData.HasReceipt: true, ProductType: not ProductType.Consumable }))
            OnPurchaseRestored?.Invoke(info);
    }
}
