using System.Text;

namespace Pelko.NeedsSystem;

// What time does to the needs, and the record. Everything is reckoned from the calendar, so neither the frame rate nor a pause
// changes the result.
public sealed partial class NeedsManager
{
    public sealed class SaveData
    {
        /// <summary>UTC. The time of the latest update by time, not that of the writing.</summary>
        public DateTime LastUpdate;

        public bool IsWakefulnessRestoreActive;
        public Dictionary<NeedType, float>? Values = [];
    }

    public const string KEY_SAVE_DATA = "NEEDS:SAVE_DATA";

    private DateTime lastUpdate;

    /// <summary>What sleep gave back in the latest catch-up.</summary>
    public float WakefulnessRestoredOnLoad { get; private set; }

    public bool IsWakefulnessRestoreActive { get; private set; }
    public bool IsUpdatesEnabled { get; private set; } = true;

    // A clock that was set back costs nothing.
    private float SecondsSinceLastUpdate => MathF.Max(0f, (float)(Time.UtcNow - lastUpdate).TotalSeconds);

    public void SetDecreasingEnabled(NeedType type, bool value) => isDecreasingEnabled[type] = value;

    /// <summary>Also overrides every pause made with <see cref="SetDecreasingEnabled"/>.</summary>
    public void SetWakefulnessIncreasingEnabled(bool value)
    {
        IsWakefulnessRestoreActive = value;
        foreach (var type in BaseNeedsTypes)
            isDecreasingEnabled[type] = !value || settings.IsNeedsDecreaseOnSleep;
        Save();
    }

    /// <summary>Switching on ticks at once, and that tick applies all the time for which updates were off.</summary>
    public void SetUpdatesEnabled(bool value)
    {
        IsUpdatesEnabled = value;
        scheduler.UnScheduleAll(this);
        if (value)
            Tick();
    }

    public void ForceUpdate()
    {
        scheduler.UnScheduleAll(this);
        Tick();
    }

    public void ReloadValuesAfterWakeUpApplication() => LoadAndCatchUp();

    // Scheduled first, so that a listener which fails, or switches the updates off, has the last word on neither.
    private void Tick()
    {
        scheduler.Schedule(this, settings.updateInterval, Tick, useUnscaledTime: true);
        UpdateValues(SecondsSinceLastUpdate, offline: false);
    }

    private void LoadAndCatchUp()
    {
        WakefulnessRestoredOnLoad = 0f;
        var saved = preferenceManager.LoadValue(KEY_SAVE_DATA, new SaveData { LastUpdate = Time.UtcNow });
        SetNeedsValues(BaseNeedsTypes.ToDictionary(type => type, type => SavedValue(saved, type)), silent: true);
        lastUpdate = saved.LastUpdate;
        SetWakefulnessIncreasingEnabled(saved.IsWakefulnessRestoreActive);

        var elapsed = SecondsSinceLastUpdate;
        var untilAsleep = GetValue(NeedType.Wakefulness) / settings.NeedsSettings[NeedType.Wakefulness].DecreasingSpeedOffline.UnitsPerSecond;
        if (!IsWakefulnessRestoreActive && elapsed >= untilAsleep)
        {
            UpdateValues(untilAsleep, offline: true);
            SetWakefulnessIncreasingEnabled(true);
            elapsed -= untilAsleep;
        }

        UpdateValues(elapsed, offline: true);
    }

    private float SavedValue(SaveData saved, NeedType type)
    {
        var startValue = settings.NeedsSettings[type].StartValue;
        var value = saved.Values?.GetValueOrDefault(type, startValue) ?? startValue;
        if (!float.IsNaN(value))
            return value;

        this.LogError($"{type} loads NaN value!");
        return startValue;
    }

    /// <summary>The catch-up of time away uses the offline speeds and raises no events.</summary>
    private void UpdateValues(float seconds, bool offline)
    {
        if (seconds < 0f)
        {
            this.Log("> Time manipulation detected! <");
            seconds = 0f;
        }

        updateDeltas.Clear();
        var report = settings.DebugEnabled ? new StringBuilder($"UpdateValues {seconds:F1}s (restore: {IsWakefulnessRestoreActive}, silent: {offline}):") : null;
        foreach (var type in BaseNeedsTypes)
        {
            var (need, speeds, old) = (needs[type], settings.NeedsSettings[type], GetValue(type));
            var isRestoring = type == NeedType.Wakefulness && IsWakefulnessRestoreActive;
            if (isRestoring)
                need.Increase(seconds * (offline ? settings.SleepRestoreSpeedOffline : settings.SleepRestoreSpeed).UnitsPerSecond);
            else if (isDecreasingEnabled[type])
                need.Decrease(seconds * (offline ? speeds.DecreasingSpeedOffline : speeds.DecreasingSpeed).UnitsPerSecond);

            if (need.Value != old)
                updateDeltas[type] = need.Value - old;
            if (isRestoring && offline)
                WakefulnessRestoredOnLoad = need.Value - old;
            report?.Append($"\n{type}: {old:F3} -> {need.Value:F3} dcs: {isDecreasingEnabled[type]}");
        }

        lastUpdate = Time.UtcNow;
        Save();
        if (!offline)
            RaiseChangeEvents();
        if (report is not null)
            this.Log(report.ToString());
    }

    private void Save() => preferenceManager.SaveValue(
        KEY_SAVE_DATA, new SaveData { LastUpdate = lastUpdate, IsWakefulnessRestoreActive = IsWakefulnessRestoreActive, Values = GetNeedsValues() });
}
