using Pelko.Analytics;

namespace Pelko.LocalServices;

public sealed class LocalHeaderAnalytics : IHeaderAnalyticsService
{
    private readonly Journal journal = new("header");

    public void ReportEvent(string name, Dictionary<string, object>? parameters) => journal.Write(name, parameters);

    /// <summary>Every event is written at once, so nothing is left to flush.</summary>
    public void Flush()
    {
    }

    public void ReportAdRevenue(AdRevenueData adRevenue) => journal.Write("ad_revenue", adRevenue);

    public void ReportRevenue(RevenueData revenue) => journal.WritePurchase("revenue", revenue);
}
