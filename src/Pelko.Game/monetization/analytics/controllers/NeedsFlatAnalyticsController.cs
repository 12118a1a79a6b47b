/*
 * Sends needs in flat form: needs_zero or needs_full goes first and the name of the need second,
 * so Settings adds no header.
 */
using Pelko.NeedsSystem;

namespace Pelko.Analytics;

public sealed class NeedsFlatAnalyticsController(
    NeedsFlatAnalyticsController.Settings settings, NeedsManager needsManager, SignalBus signal, AnalyticsManager analyticsManager)
    : NeedsAnalyticsBase(settings, needsManager, signal, analyticsManager)
{
    public sealed class Settings : Keys;

    protected override void SendNeed(string whatHappened, string need) => Send(whatHappened, need);
}
