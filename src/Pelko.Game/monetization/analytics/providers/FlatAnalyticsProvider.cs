/*
 * Turns events into a name with text parameters and logs them with a service that first has to
 * check its dependencies. Initialize starts the check, and until it answers with Available, Send
 * puts events in a queue. The answer drains the queue in order of arrival and only then opens the
 * direct path. Both paths hold the same lock, which guards the queue and the ready flag. Revenue
 * and conversion values only log an error.
 */
using System.Globalization;

namespace Pelko.Analytics;

/// <summary>Queues events until its service is ready. Readiness may be reported on another thread, hence the lock.</summary>
public sealed class FlatAnalyticsProvider(IFlatAnalyticsService service) : IAnalyticsProvider, IInitializable
{
    private const string NoRevenue = "Revenue is not supported for FlatAnalyticsProvider";

    private readonly Lock gate = new();
    private readonly Queue<(string Name, (string, object)[] Parameters)> delayedActions = new();
    private bool isReady;

    public void Initialize() => service.CheckDependencies(OnDependenciesChecked);

    public void SendEvent(string eventName) => Send(eventName, []);

    /// <summary>
    /// The value travels as the key of the single parameter, not as its value.
    /// </summary>
    public void SendEvent(string eventName, string value) => Send(eventName, [(value, "")]);

    public void SendEvent(string eventName, IDictionary<string, object> values) =>
        Send(eventName, [.. values.Select(entry => AsText(entry.Key, entry.Value))]);

    public void SendEvent(string eventName, (string Key, object Value)[] data) => Send(eventName, [.. data.Select(pair => AsText(pair.Key, pair.Value))]);

    public void SendAdRevenue(string eventName, AdRevenueData adRevenue) => this.LogError(NoRevenue);

    public void SendRevenue(string eventName, RevenueData revenue) => this.LogError(NoRevenue);

    public void SendConversationValue(int conversationValue, ConversationType conversationType) =>
        this.LogError("SendConversationValue does not supported for FlatAnalyticsProvider");

    /// <summary>
    /// Numbers are written alike on every device: 1.5 becomes "1.5". The conversion runs before the
    /// event is queued, so a later change to the caller's object does not alter a waiting event.
    /// </summary>
    private static (string, object) AsText(string key, object value) => (key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    private void Send(string eventName, (string, object)[] parameters)
    {
        lock (gate)
        {
            if (isReady)
                service.LogEvent(eventName, parameters);
            else
                delayedActions.Enqueue((eventName, parameters));
        }
    }

    private void OnDependenciesChecked(FlatDependencyStatus status)
    {
        if (status != FlatDependencyStatus.Available)
        {
            this.Log($"Could not resolve all Flat dependencies: {status}");
            return;
        }

        lock (gate)
        {
            this.Log("Flat ok");
            service.LogEvent("test", [("user", 0)]);
            while (delayedActions.TryDequeue(out var queued))
                service.LogEvent(queued.Name, queued.Parameters);
            // Set last and under the lock: an event sent from another thread during the drain
            // waits for the lock and so follows the queued ones.
            isReady = true;
        }
    }
}
