/*
 * Sends needs in two levels: the header "needs" comes first, then needs_zero or needs_full as the
 * key, with the name of the need as its value.
 */
using Pelko.NeedsSystem;

namespace Pelko.Analytics;

public sealed class NeedsAnalyticsController(
    NeedsAnalyticsController.Settings settings, NeedsManager needsManager, SignalBus signal, AnalyticsManager analyticsManager)
    : NeedsAnalyticsBase(settings, needsManager, signal, analyticsManager)
{
    public sealed class Settings : Keys
    {
        public string HeaderKey = "needs";
    }

    protected override void SendNeed(string whatHappened, string need) => SendDictionary(settings.HeaderKey, whatHappened, need);
}
