using Pelko.NeedsSystem;
using Pelko.Signals.General;

namespace Pelko.Analytics;

/// <summary>Reports a need that reaches 0 % or 100 %, and on every resume each need that stands there.</summary>
public abstract class NeedsAnalyticsBase : AnalyticsController
{
    public abstract class Keys : AnalyticsControllerSettings
    {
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
    private readonly Dictionary<NeedType, int> roundedNeedValue = [];

    protected NeedsAnalyticsBase(Keys keys, NeedsManager needsManager, SignalBus signal, AnalyticsManager analyticsManager) : base(keys, analyticsManager)
    {
        this.keys = keys;
        this.needsManager = needsManager;
        signal.Subscribe<OnApplicationPause>(OnApplicationPauseChange);
        needsManager.OnNeedValuesUpdate += OnNeedValuesUpdate;
    }

    protected abstract void SendNeed(string whatHappened, string need);

    private void OnNeedValuesUpdate()
    {
        foreach (var need in NeedsManager.BaseNeedsTypes)
        {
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

    private int PercentOf(NeedType need) => Mathf.RoundToInt(needsManager.GetValue(need) * Full);

    private void Report(NeedType need, int percent)
    {
        var (zero, full) = need switch
        {
            NeedType.Satiety => (keys.ZeroSatietyKey, keys.FullSatietyKey),
            NeedType.Wakefulness => (keys.ZeroWakefulnessKey, keys.FullWakefulnessKey),
            NeedType.Mood => (keys.ZeroMoodKey, keys.FullMoodKey),
            NeedType.CleanlinessBaby => (keys.ZeroCleanlinessBabyKey, keys.FullCleanlinessBabyKey),
            _ => (keys.ZeroCleanlinessDiaperKey, keys.FullCleanlinessDiaperKey),
        };
        if (percent == 0 && zero.NotNullOrEmpty())
            SendNeed(keys.ZeroKey, zero);
        else if (percent == Full && full.NotNullOrEmpty())
            SendNeed(keys.FullKey, full);
    }
}
