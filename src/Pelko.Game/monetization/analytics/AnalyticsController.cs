/*
 * Gives event controllers short Send methods that add their provider mask and pass the event to
 * the shared AnalyticsManager, which picks the services. Derived controllers supply the names and
 * values, usually from their own settings.
 */
namespace Pelko.Analytics;

/// <summary>The base of an area's event controller: every shape of event, sent with the controller's own mask.</summary>
public abstract class AnalyticsController
{
    /// <summary>
    /// The mask is read from here at each send, so a changed Provider takes effect with the next
    /// event.
    /// </summary>
    private readonly AnalyticsControllerSettings settings;

    protected AnalyticsController(AnalyticsControllerSettings settings, AnalyticsManager analyticsManager) =>
        (this.settings, Manager) = (settings, analyticsManager);

    protected AnalyticsManager Manager { get; }

    protected void Send(string eventName) => Manager.SendEvent(settings.Provider, eventName);

    protected void Send(string eventName, string value) => Manager.SendEvent(settings.Provider, eventName, value);

    /// <summary>
    /// A null or empty value sends the bare event name.
    /// </summary>
    protected void SendConcat(string eventName, string? value) => Manager.SendEventConcat(settings.Provider, eventName, value);

    protected void SendPairs(string eventName, params (string Key, object Value)[] pairs) => Manager.SendEvent(settings.Provider, eventName, pairs);

    protected void SendDictionary(string eventName, IDictionary<string, object> values) => Manager.SendEvent(settings.Provider, eventName, values);

    /// <summary>
    /// Wraps the single pair in a dictionary, so the provider gets it through the dictionary
    /// overload.
    /// </summary>
    protected void SendDictionary(string eventName, string key, object value) =>
        SendDictionary(eventName, new Dictionary<string, object> { [key] = value });
}
