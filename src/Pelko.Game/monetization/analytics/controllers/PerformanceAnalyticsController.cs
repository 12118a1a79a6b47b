/*
 * Measures the frame rate by counting ticks until UpdateInterval has passed, then dividing by the
 * time that went by. Each result is first compared with the one before it to find a drop, then
 * sorted into a range that is sent only if it differs from the last. Initialize handles the memory
 * size and leaves a flag in Preferences, so later starts skip it.
 */
using System.Globalization;
using Pelko.General;

namespace Pelko.Analytics;

/// <summary>Reports the frame rate's bucket when it changes, sudden drops, and once the size of the memory.</summary>
public sealed class PerformanceAnalyticsController(PerformanceAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager), IInitializable, ITickable
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        /// <summary>Seconds over which frames are counted.</summary>
        public float UpdateInterval = 1f;

        public string FpsHeaderKey = "fps_meter";
        public string FpsStartNumberKey = "fps_start_{0}";
        /// <summary>
        /// Lower bounds in ascending order. The index found here also picks the name from
        /// FpsRangeKey, so that list must be at least as long.
        /// </summary>
        public List<int> FpsRangeMinValue = [0, 5, 10, 15, 20, 25];
        public List<string> FpsRangeKey = ["fps_0_5", "fps_6_10", "fps_11_15", "fps_16_20", "fps_21_25", "fps_26plus"];
        /// <summary>
        /// Tested against the drop between two measurements: 30 to 20 passes, 30 to 21 does not.
        /// </summary>
        public Condition<float> LagCondition = new(Comparison.GreaterOrEqual, 10f);
        public string FpsLagKey = "fps_lag";
        public string RamHeaderKey = "RAM_capacity";
        public string RamKey = "RAM_{0}";
    }

    private const float BytesPerGigabyte = 1024f * 1024f * 1024f;

    private float elapsed;
    private int frames;
    private float previousFps;
    /// <summary>
    /// No range has index -1, so the first measurement is sent whatever it is.
    /// </summary>
    private int previousRange = -1;

    public void Initialize()
    {
        elapsed = settings.UpdateInterval;
        // The event name doubles as the Preferences flag, so renaming it sends the value once
        // more.
        if (Preferences.GetInt(settings.RamHeaderKey) != 0)
            return;

        SendRamValue();
        Preferences.SetInt(settings.RamHeaderKey, 1);
    }

    public void Tick()
    {
        elapsed += Time.DeltaTime;
        frames++;
        if (elapsed < settings.UpdateInterval)
            return;

        var fps = frames / elapsed;
        (elapsed, frames) = (0f, 0);
        // Must run before previousFps is overwritten, or the drop would be 0.
        CheckFpsLag(fps, previousFps);
        previousFps = fps;
        UpdateFpsValue(fps);
    }

    public void SendFpsStartNumberKey() => SendFpsEvent(settings.FpsStartNumberKey.SafeStringFormat(Mathf.RoundToInt(1f / Time.UnscaledDeltaTime)));

    public void SendFpsEvent(string value) => Send(settings.FpsHeaderKey, value);

    public void SendRamValue()
    {
        var gigabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerGigabyte;
        // The invariant culture keeps the decimal point in every locale, as in RAM_7.8.
        Send(settings.RamHeaderKey, settings.RamKey.SafeStringFormat(gigabytes.ToString("F1", CultureInfo.InvariantCulture)));
    }

    public void CheckFpsLag(float current, float previous)
    {
        if ((previous - current).IsComparisonTrue(settings.LagCondition))
            Send(settings.FpsLagKey);
    }

    public void UpdateFpsValue(float value)
    {
        var range = GetRangeIndex(value);
        if (range == previousRange)
            return;

        previousRange = range;
        SendFpsEvent(settings.FpsRangeKey[range]);
    }

    public int GetRangeIndex(float value)
    {
        // 17.3 passes 0, 5, 10 and 15 and stops at 20, which gives index 3. A value below the
        // first bound also gives 0.
        var index = 0;
        for (var i = 0; i < settings.FpsRangeMinValue.Count && value >= settings.FpsRangeMinValue[i]; i++)
            index = i;
        return index;
    }
}
