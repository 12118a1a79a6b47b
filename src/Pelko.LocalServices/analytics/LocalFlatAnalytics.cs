/*
 * Writes events to a local journal, and answers the dependency check at a later tick from the
 * outage set by then.
 */
using Pelko.Analytics;

namespace Pelko.LocalServices;

public sealed class LocalFlatAnalytics(Replies replies) : IFlatAnalyticsService
{
    private readonly Journal journal = new("flat");

    public void CheckDependencies(Action<FlatDependencyStatus> onChecked) =>
        replies.Post(() => onChecked(Outages.Has(Outage.FlatDependencies) ? FlatDependencyStatus.Unavailable : FlatDependencyStatus.Available));

    /// <summary>
    /// Without parameters the field is left out. A repeated key makes ToDictionary throw.
    /// </summary>
    public void LogEvent(string name, (string Key, object Value)[] parameters) =>
        journal.Write(name, parameters.Length == 0 ? null : parameters.ToDictionary());
}
