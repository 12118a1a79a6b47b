/*
 * Holds one test group's values: need settings keyed by need type, two sleep restore speeds and a
 * key for analytics.
 */
using Module.ABTest;
using Pelko.General;
using Pelko.NeedsSystem;

namespace Pelko.ABTests;

/// <summary>One group of the "Needs Timers Experiment".</summary>
public sealed class NeedsTimersParameters : TestGroupParameters
{
    public SerializableDictionary<NeedType, NeedsManager.NeedSettings> NeedsSettings = [];
    public Speed SleepRestoreSpeed;
    public Speed SleepRestoreSpeedOffline;
    public string AnalyticsKey = "";
}
