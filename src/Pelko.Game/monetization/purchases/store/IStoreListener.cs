/*
 * Declares the calls a store makes back to the game; the result of ProcessPurchase decides whether
 * a purchase is delivered again.
 */
namespace Pelko.General.IapSystem;

/// <summary>What a store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> storeProducts);

    void OnInitializeFailed(InitializationFailureReason reason, string? message = null);

    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
