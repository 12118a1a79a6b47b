namespace Pelko.Analytics;

/// <summary>An analytics service that buffers events and keeps revenue records.</summary>
public interface IHeaderAnalyticsService
{
    void ReportEvent(string name, Dictionary<string, object>? parameters);

    void Flush();

    void ReportAdRevenue(AdRevenueData adRevenue);

    void ReportRevenue(RevenueData revenue);
}
