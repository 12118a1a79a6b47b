/*
 * Reports events and revenue to a service that buffers events, and writes a trace of each when
 * debugging is on. Every event goes through Report, which flushes at once so that it does not wait
 * in the buffer. Revenue goes straight to the service without that flush.
 */
namespace Pelko.Analytics;

public sealed class HeaderAnalyticsProvider(HeaderAnalyticsProvider.Settings settings, IHeaderAnalyticsService service) : IAnalyticsProvider
{
    public sealed class Settings
    {
        public bool IsDebugMode;
    }

    /// <summary>Null unless debugging, so that a message that is not logged is not built either.</summary>
    private HeaderAnalyticsProvider? Trace => settings.IsDebugMode ? this : null;

    public void SendEvent(string eventName)
    {
        Report(eventName, null);
        // With Trace null, the null-conditional call skips its argument too, so the interpolated
        // text is never built.
        Trace?.Log($"sent event: {eventName}");
    }

    public void SendEvent(string eventName, string value)
    {
        Report(eventName, new() { [value] = "" });
        Trace?.Log($"sent event: {eventName} : {value}");
    }

    public void SendEvent(string eventName, IDictionary<string, object> values)
    {
        Report(eventName, values as Dictionary<string, object>);
        Trace?.Log($"sent event: {eventName} : {string.Concat(values.Select(entry => $"({entry.Key} : {entry.Value}), "))}");
    }

    /// <summary>
    /// Keys must be distinct: ToDictionary throws on a repeated key, before anything is reported.
    /// </summary>
    public void SendEvent(string eventName, (string Key, object Value)[] data) => SendEvent(eventName, data.ToDictionary());

    public void SendAdRevenue(string eventName, AdRevenueData adRevenue)
    {
        service.ReportAdRevenue(adRevenue);
        Trace?.Log("sent AdRevenue");
    }

    public void SendRevenue(string eventName, RevenueData revenue)
    {
        service.ReportRevenue(revenue);
        Trace?.Log("sent Revenue");
    }

    public void SendConversationValue(int conversationValue, ConversationType conversationType) =>
        this.LogError("SendConversationValue does not supported for HeaderAnalyticsProvider");

    private void Report(string eventName, Dictionary<string, object>? parameters)
    {
        service.ReportEvent(eventName, parameters);
        service.Flush();
    }
}
