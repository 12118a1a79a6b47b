namespace Pelko.General.IapSystem;

/// <summary>The store delivers a pending purchase again later.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
