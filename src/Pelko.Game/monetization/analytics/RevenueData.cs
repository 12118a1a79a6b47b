namespace Pelko.Analytics;

/// <summary>A store purchase. <c>Data</c> and <c>Signature</c> are the store's signed receipt, which must never be logged.</summary>
public record struct RevenueData(
    double Price,
    string Currency,
    int Quantity,
    string ProductID,
    string? Payload = null,
    string? Data = null,
    string? Signature = null,
    string? TransactionID = null);
