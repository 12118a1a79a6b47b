/*
 * Passes events, revenue and transactions to an attribution client that is created on first use.
 * Initialize schedules the first connect for the next frame, and later connects follow each time
 * the application comes back from a pause. The two overloads that carry sets of parameters only
 * log an error, so such events do not reach the client.
 */
using System.Globalization;
using Pelko.Schedule;
using Pelko.Signals.General;

namespace Pelko.Analytics;

public sealed class AttributionAnalyticsProvider(
    AttributionAnalyticsProvider.Settings settings, IAttributionService service, IScheduler scheduler, SignalBus signalBus)
    : IAnalyticsProvider, IInitializable
{
    public sealed class Settings
    {
        public AttributionStoreType StoreType = AttributionStoreType.googleplay;
        public string ApiKeyAndroid = "";
        public string ApiKeyIos = "";
        public bool RequestATT;
        public bool IsOptInParams = true;
    }

    private const string NoParameters = "Attribution now is not supported!";

    /// <summary>Made at the first connect, or for an event that comes before it.</summary>
    private IAttributionClient Client => field ??= CreateClient();

    public void Initialize()
    {
        // The listener also runs for the start of a pause; OnApplicationPause filters that out and
        // connects only on the return.
        signalBus.Subscribe<OnApplicationPause>(OnApplicationPause);
        scheduler.ScheduleNextFrame(this, Connect);
    }

    public void SendEvent(string eventName) => Client.SendEvent(eventName);

    public void SendEvent(string eventName, string value) => Client.SendEvent(eventName, value);

    public void SendEvent(string eventName, IDictionary<string, object> values) => this.LogError(NoParameters);

    public void SendEvent(string eventName, (string Key, object Value)[] data) => this.LogError(NoParameters);

    /// <summary>
    /// The invariant culture keeps the point as decimal separator, so 0.05 is sent as "0.05" and
    /// not as "0,05" on a device with a comma culture.
    /// </summary>
    public void SendAdRevenue(string eventName, AdRevenueData adRevenue) => SendEvent(eventName, adRevenue.AdRevenue.ToString(CultureInfo.InvariantCulture));

    public void SendRevenue(string eventName, RevenueData revenue) => Client.SendTransaction(revenue);

    /// <summary>The service has no use for conversion values.</summary>
    public void SendConversationValue(int conversationValue, ConversationType conversationType)
    {
    }

    private void OnApplicationPause(OnApplicationPause signal)
    {
        if (!signal.Pause)
            Connect();
    }

    private void Connect()
    {
        Client.Connect();
        this.Log("===> Attribution connect");
    }

    private IAttributionClient CreateClient()
    {
        this.Log("===> Create Attribution instance");
        var client = service.GetClient(settings.ApiKeyAndroid);
        // The store type is set before the client is handed out, so it is in place before the
        // first Connect or event.
        client.StoreType = settings.StoreType;
        this.Log("===> Attribution instance created");
        return client;
    }
}
