/*
 * Keeps a Need for each base type and a composite for total cleanliness, and answers questions
 * about their values. Construction loads the record and silently applies the time away; regular
 * ticks begin only with ForceUpdate or SetUpdatesEnabled(true). Changes that report events go
 * through Change, which compares the values before and after. It shares updateDeltas with the
 * timed update, and each clears the dictionary before filling it.
 */
using Pelko.General;
using Pelko.PreferenceSystem;
using Pelko.Schedule;
using Pelko.Signals.General;

namespace Pelko.NeedsSystem;

/// <summary>
/// The baby's needs. This file holds the questions and the changes that others make; none of those writes the record,
/// which the next tick, a pause or the quit does.
/// </summary>
public sealed partial class NeedsManager
{
    public sealed class Settings
    {
        public bool DebugEnabled = true;
        public bool IsNeedsDecreaseOnSleep = true;
        public float updateInterval = 1f;

        /// <summary>The exclusive lower bounds of Green and Yellow.</summary>
        public SerializableDictionary<NeedColorState, float> colorMinValue = [];

        public SerializableDictionary<NeedType, NeedSettings> NeedsSettings = [];
        public Speed SleepRestoreSpeed;
        public Speed SleepRestoreSpeedOffline;

        /// <summary>A need above this is full.</summary>
        public float MaxValueToIncrease = 0.995f;
    }

    public sealed class NeedSettings
    {
        public float StartValue = 1f;
        public float MaxValue = 1f;
        public Speed DecreasingSpeed;
        public Speed DecreasingSpeedOffline;
    }

    private readonly Settings settings;
    private readonly IPreferenceManager preferenceManager;
    private readonly ScheduleManager scheduler;
    private readonly Dictionary<NeedType, INeed> needs = [];
    private readonly Dictionary<NeedType, bool> isDecreasingEnabled = [];
    private readonly Dictionary<NeedType, float> updateDeltas = [];

    public NeedsManager(Settings settings, IPreferenceManager preferenceManager, ScheduleManager scheduler, SignalBus signalBus)
    {
        this.settings = settings;
        this.preferenceManager = preferenceManager;
        this.scheduler = scheduler;
        // The base needs must exist before the composite that wraps two of them, and each type
        // needs an entry in the settings.
        foreach (var type in BaseNeedsTypes)
            needs[type] = new Need(settings.NeedsSettings[type].MaxValue);
        needs[NeedType.CleanlinessTotal] = new CompositeNeed(needs[NeedType.CleanlinessBaby], needs[NeedType.CleanlinessDiaper]);

        // Saving here keeps the time of the last timed update, so the seconds since then are still
        // charged at the next load.
        signalBus.Subscribe<OnApplicationQuit>(Save);
        signalBus.Subscribe<OnApplicationPause>(Save);
        // Runs last because it writes into the needs created above; it also fills
        // isDecreasingEnabled, which the timed update reads.
        LoadAndCatchUp();
        this.Log("on board");
    }

    public event Action? OnNeedValuesUpdate;

    /// <summary>New minus old, for the needs that changed. The next change clears the dictionary, so copy what you keep.</summary>
    public event Action<Dictionary<NeedType, float>>? OnNeedValuesChanged;

    /// <summary>All but the composite one, in the order in which they are always walked.</summary>
    public static IReadOnlyList<NeedType> BaseNeedsTypes { get; } =
        [NeedType.Mood, NeedType.Satiety, NeedType.Wakefulness, NeedType.CleanlinessBaby, NeedType.CleanlinessDiaper];

    public float GetValue(NeedType type) => needs[type].Value;

    /// <summary>
    /// Includes the composite's mean, which SetNeedsValues skips when such a dictionary is handed
    /// back.
    /// </summary>
    public Dictionary<NeedType, float> GetNeedsValues() => needs.ToDictionary(entry => entry.Key, entry => entry.Value.Value);

    public bool IsFull(NeedType type) => GetValue(type) > settings.MaxValueToIncrease;

    public NeedColorState GetNeedColorState(NeedType type) => GetNeedColorState(GetValue(type));

    /// <summary>
    /// Green has to be tested first, as its values pass the Yellow test too. With bounds of 0.6 and
    /// 0.3, exactly 0.6 is Yellow and exactly 0.3 is Red.
    /// </summary>
    public NeedColorState GetNeedColorState(float value) =>
        value > settings.colorMinValue[NeedColorState.Green] ? NeedColorState.Green
        : value > settings.colorMinValue[NeedColorState.Yellow] ? NeedColorState.Yellow
        : NeedColorState.Red;

    public bool IsNeedConditionCompleted(NeedCondition condition) => GetValue(condition.NeedType).IsComparisonTrue(condition.Condition);

    /// <summary>
    /// The types keep the order of the conditions, on which BabyStateChecker relies when it takes
    /// the first as its reason. A type with two matching conditions appears twice.
    /// </summary>
    public bool IsAnyNeedsConditionsMatch(List<NeedCondition> conditions, out List<NeedType> matchingTypes)
    {
        matchingTypes = [.. conditions.Where(IsNeedConditionCompleted).Select(condition => condition.NeedType)];
        return matchingTypes.Count > 0;
    }

    /// <summary>Not clamped.</summary>
    public void Set(NeedType type, float value, bool silent = false)
    {
        // The silent path bypasses Change, so updateDeltas keeps what the previous change left
        // there.
        if (silent)
            needs[type].Value = value;
        else
            Change([type], () => needs[type].Value = value);
    }

    public void SetNeedsValues(IDictionary<NeedType, float>? values, bool silent = false)
    {
        if (values is null)
            return;

        Change(values.Keys, Store, silent);

        void Store()
        {
            // Walking the base types leaves out the composite, whose setter would only log an
            // error. Types missing from the dictionary keep their value.
            foreach (var type in BaseNeedsTypes.Where(values.ContainsKey))
                needs[type].Value = values[type];
        }
    }

    /// <summary>A full need is not raised; the events come all the same.</summary>
    public void Increase(NeedType type, float value) => Change([type], () =>
    {
        // Zero and negative amounts get past the check, so a full need can still be lowered. With
        // the default settings, 0.996 plus 0.1 stays 0.996, while 0.99 plus 0.1 is clamped to 1.
        if (value <= 0f || !IsFull(type))
            needs[type].Increase(value);
    });

    public void Decrease(IDictionary<NeedType, float> values) => Change(values.Keys, () =>
    {
        foreach (var (type, amount) in values)
            needs[type].Decrease(amount);
    });

    /// <summary>
    /// Measures only the watched types: raising CleanlinessBaby alone puts no entry for
    /// CleanlinessTotal into the deltas, although its mean moves.
    /// </summary>
    private void Change(IEnumerable<NeedType> watched, Action change, bool silent = false)
    {
        // The list must be built before the change runs; a lazy query would read the new values
        // and find no difference.
        var before = watched.Select(type => (Type: type, Value: GetValue(type))).ToList();
        change();
        updateDeltas.Clear();
        foreach (var (type, old) in before)
        {
            if (GetValue(type) != old)
                updateDeltas[type] = GetValue(type) - old;
        }

        if (!silent)
            RaiseChangeEvents();
    }

    private void RaiseChangeEvents()
    {
        // While updates are off, values still change but these events are dropped, not queued.
        if (!IsUpdatesEnabled)
            return;

        OnNeedValuesUpdate?.Invoke();
        OnNeedValuesChanged?.Invoke(updateDeltas);
    }
}
