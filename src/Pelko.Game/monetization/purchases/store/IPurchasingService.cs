namespace Pelko.General.IapSystem;

/// <summary>A store. It answers its listener later, on the main thread.</summary>
public interface IPurchasingService
{
    /// <summary>A purchase waits for someone's approval.</summary>
    event Action<StoreProduct>? PurchaseDeferred;

    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);

    void InitiatePurchase(string productId);

    void RestoreTransactions(Action<bool> onRestored);
}
