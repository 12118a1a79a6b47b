namespace Pelko.General.IapSystem;

/// <summary>A product as the store knows it.</summary>
public sealed class StoreProduct(string id)
{
    public string Id => id;
    public string Title { get; init; } = "";
    public bool IsAvailableToPurchase { get; init; }
    public decimal LocalizedPrice { get; init; }
    public string LocalizedPriceString { get; init; } = "";
    public string IsoCurrencyCode { get; init; } = "";

    /// <summary>JSON, once the product is bought.</summary>
    public string? Receipt { get; set; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);
}
