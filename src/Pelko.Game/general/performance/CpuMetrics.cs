/*
 * Keeps recent update times: Sample converts the profiler's nanoseconds to milliseconds, and
 * SetEnabled clears the history on enabling and disabling alike.
 */
namespace Module.General.Analytics.Performance;

public sealed class CpuMetrics : Metrics
{
    /// <summary>Of the components' updates, in milliseconds.</summary>
    public CustomPerformanceRecorder<float> CpuTime { get; } = new(KEEP_DATA_SECONDS, "CPU Time");

    public override void SetEnabled(bool value)
    {
        base.SetEnabled(value);
        CpuTime.Clear();
    }

    public override void Sample() => CpuTime.SampleValue(NanosecondsToMilliseconds(Profiler.UpdateNanoseconds));
}
