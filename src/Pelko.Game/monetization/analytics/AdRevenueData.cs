/*
 * Carries what one ad has earned, as a decimal amount with its currency, along with optional
 * details of the ad; the extra constructors convert micros and floating-point amounts.
 */
namespace Pelko.Analytics;

public record struct AdRevenueData(decimal AdRevenue, string Currency)
{
    public enum AdTypeEnum
    {
        Native = 0,
        Banner = 1,
        Rewarded = 2,
        Interstitial = 3,
        Mrec = 4,
        Other = 5,
    }

    private const decimal MicrosPerUnit = 1_000_000m;

    /// <summary>
    /// Takes millionths of a currency unit: 1,500,000 micros become 1.5.
    /// </summary>
    public AdRevenueData(long micros, string currency) : this(micros / MicrosPerUnit, currency)
    {
    }

    /// <summary>
    /// NaN and infinity become 0, and a finite amount too large for decimal is clamped to the
    /// nearest limit instead of throwing.
    /// </summary>
    public AdRevenueData(double revenue, string currency) : this(double.IsFinite(revenue) ? decimal.CreateSaturating(revenue) : 0m, currency)
    {
    }

    /// <summary>
    /// The initializer runs only through a constructor; a default value of this struct has type 0,
    /// Native.
    /// </summary>
    public AdTypeEnum AdType { get; set; } = AdTypeEnum.Other;
    public string? AdNetwork { get; set; }
    public string? AdUnitId { get; set; }
    public string? AdUnitName { get; set; }
    public string? AdPlacementId { get; set; }
    public string? AdPlacementName { get; set; }
    public string? Precision { get; set; }
    public IDictionary<string, string>? Payload { get; set; }
}
