/*
 * Watches the base needs through two triggers: value updates from NeedsManager and the end of an
 * application pause. Both turn a need into a whole percent and pass it to Report, which acts only
 * at the two ends of the scale. KeysOf then gives the name of the need, and the abstract SendNeed
 * lets the subclass shape the event. Updates are filtered through roundedNeedValue; a resume
 * bypasses that filter.
 */
using Pelko.NeedsSystem;
using Pelko.Signals.General;

namespace Pelko.Analytics;

/// <summary>Reports a need that reaches 0 % or 100 %, and on every resume each need that stands there.</summary>
public abstract class NeedsAnalyticsBase : AnalyticsController
{
    public abstract class Keys : AnalyticsControllerSettings
    {
        /// <summary>
        /// ZeroKey and FullKey say what happened; the other keys name the need it happened to.
        /// </summary>
        public string ZeroKey = "needs_zero";
        public string ZeroWakefulnessKey = "wakefulness";
        public string ZeroSatietyKey = "satiety";
        public string ZeroCleanlinessBabyKey = "cleanliness_baby";
        public string ZeroCleanlinessDiaperKey = "cleanliness_diaper";
        public string ZeroMoodKey = "mood";
        public string FullKey = "needs_full";
        public string FullWakefulnessKey = "wakefulness";
        public string FullSatietyKey = "satiety";
        public string FullCleanlinessBabyKey = "cleanliness_baby";
        public string FullCleanlinessDiaperKey = "cleanliness_diaper";
        public string FullMoodKey = "mood";
    }

    private const int Full = 100;

    private readonly Keys keys;
    private readonly NeedsManager needsManager;
    /// <summary>
    /// Last percent that OnNeedValuesUpdate saw for each need. A resume neither reads nor changes
    /// it.
    /// </summary>
    private readonly Dictionary<NeedType, int> roundedNeedValue = [];

    protected NeedsAnalyticsBase(Keys keys, NeedsManager needsManager, SignalBus signal, AnalyticsManager analyticsManager) : base(keys, analyticsManager)
    {
        // The fields are set before the subscriptions because both handlers read them.
        this.keys = keys;
        this.needsManager = needsManager;
        signal.Subscribe<OnApplicationPause>(OnApplicationPauseChange);
        needsManager.OnNeedValuesUpdate += OnNeedValuesUpdate;
    }

    public void SendZeroNeed(NeedType type)
    {
        // A type that KeysOf does not list, or a key emptied in the settings, is skipped without a
        // log entry.
        if (KeysOf(type).Zero is { Length: > 0 } key)
            SendZeroEvent(key);
    }

    public void SendFullNeed(NeedType type)
    {
        if (KeysOf(type).Full is { Length: > 0 } key)
            SendFullEvent(key);
    }

    public void SendZeroEvent(string key) => SendNeed(keys.ZeroKey, key);

    public void SendFullEvent(string key) => SendNeed(keys.FullKey, key);

    protected abstract void SendNeed(string whatHappened, string need);

    private void OnNeedValuesUpdate()
    {
        foreach (var need in NeedsManager.BaseNeedsTypes)
        {
            // The -1 stands for a need not seen yet, so one that already stands at 0 is reported
            // on the first update. After that, staying at 0 sends nothing until the percent has
            // changed and come back.
            if (PercentOf(need) != roundedNeedValue.GetValueOrDefault(need, -1))
                Report(need, roundedNeedValue[need] = PercentOf(need));
        }
    }

    private void OnApplicationPauseChange(OnApplicationPause data)
    {
        if (data.Pause)
            return;

        foreach (var need in NeedsManager.BaseNeedsTypes)
            Report(need, PercentOf(need));
    }

    /// <summary>
    /// Rounding reaches the ends a little early: 0.004 gives 0 and 0.996 gives 100.
    /// </summary>
    private int PercentOf(NeedType need) => Mathf.RoundToInt(needsManager.GetValue(need) * Full);

    private void Report(NeedType need, int percent)
    {
        if (percent == 0)
            SendZeroNeed(need);
        else if (percent == Full)
            SendFullNeed(need);
    }

    private (string? Zero, string? Full) KeysOf(NeedType need) => need switch
    {
        NeedType.Satiety => (keys.ZeroSatietyKey, keys.FullSatietyKey),
        NeedType.Wakefulness => (keys.ZeroWakefulnessKey, keys.FullWakefulnessKey),
        NeedType.Mood => (keys.ZeroMoodKey, keys.FullMoodKey),
        NeedType.CleanlinessBaby => (keys.ZeroCleanlinessBabyKey, keys.FullCleanlinessBabyKey),
        NeedType.CleanlinessDiaper => (keys.ZeroCleanlinessDiaperKey, keys.FullCleanlinessDiaperKey),
        _ => (null, null),
    };
}
