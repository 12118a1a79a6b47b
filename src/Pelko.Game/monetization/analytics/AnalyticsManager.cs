/*
 * Routes events from the controllers to the analytics services. The constructor files each
 * provider under its flag, and the Send methods wrap their call in a delegate for Deliver, which
 * runs it on each provider whose flag is in the mask. A mask that matches no provider drops the
 * event silently.
 */
namespace Pelko.Analytics;

/// <summary>Hands each event to the providers in its sender's mask, in the order in which they were bound.</summary>
public sealed class AnalyticsManager
{
    public const string SEPARATOR = "_";

    /// <summary>
    /// Keeps binding order and holds one provider for each kind; a second of the same kind makes
    /// Add throw in the constructor.
    /// </summary>
    private readonly OrderedDictionary<AnalyticsProviderType, IAnalyticsProvider> analyticsProviders = [];

    public AnalyticsManager(IAnalyticsProvider?[] providers)
    {
        foreach (var provider in providers)
        {
            // A null or unknown provider is logged and left out, and the rest are still
            // registered.
            if (KindOf(provider) is { } kind)
                analyticsProviders.Add(kind, provider!);
            else
                this.LogError($"Unexpected type of provider \"{provider?.GetType().Name}\"");
        }
    }

    public void SendEvent(AnalyticsProviderType mask, string eventName) => Deliver(mask, provider => provider.SendEvent(eventName));

    public void SendEvent(AnalyticsProviderType mask, string eventName, string value) => Deliver(mask, provider => provider.SendEvent(eventName, value));

    /// <summary>
    /// Joins name and value into one event name: "level" and "3" give "level_3".
    /// </summary>
    public void SendEventConcat(AnalyticsProviderType mask, string eventName, string? value) =>
        SendEvent(mask, string.IsNullOrEmpty(value) ? eventName : eventName + SEPARATOR + value);

    public void SendEvent(AnalyticsProviderType mask, string eventName, IDictionary<string, object> values) =>
        Deliver(mask, provider => provider.SendEvent(eventName, values));

    public void SendEvent(AnalyticsProviderType mask, string eventName, (string Key, object Value)[] data) =>
        Deliver(mask, provider => provider.SendEvent(eventName, data));

    public void SendAdRevenue(AnalyticsProviderType mask, string eventName, AdRevenueData revenue) =>
        Deliver(mask, provider => provider.SendAdRevenue(eventName, revenue));

    public void SendRevenue(AnalyticsProviderType mask, string eventName, RevenueData revenue) =>
        Deliver(mask, provider => provider.SendRevenue(eventName, revenue));

    public void SendConversationValue(AnalyticsProviderType mask, int value, ConversationType type) =>
        Deliver(mask, provider => provider.SendConversationValue(value, type));

    /// <summary>
    /// A new provider class needs an arm here and a flag of its own, or the constructor turns it
    /// away.
    /// </summary>
    private static AnalyticsProviderType? KindOf(IAnalyticsProvider? provider) => provider switch
    {
        HeaderAnalyticsProvider => AnalyticsProviderType.Header,
        AttributionAnalyticsProvider => AnalyticsProviderType.Attribution,
        FlatAnalyticsProvider => AnalyticsProviderType.Flat,
        _ => null,
    };

    // A service that fails must not break off what is being reported: a purchase, say.
    private void Deliver(AnalyticsProviderType mask, Action<IAnalyticsProvider> send)
    {
        foreach (var (kind, provider) in analyticsProviders)
        {
            // A mask of 20 is 4 + 16, so it reaches Attribution and Flat but not Header, which is
            // 1.
            if ((mask & kind) != 0)
                Debug.Guard(provider, send);
        }
    }
}
