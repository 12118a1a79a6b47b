/*
 * Makes one recorder for each counter name; Sample takes a value from each, and subclasses reach
 * the results through Recorders.
 */
namespace Module.General.Analytics.Performance;

/// <summary>A group of the engine's counters of one category.</summary>
public abstract class CounterMetrics(ProfilerCategory category, params string[] counters) : Metrics
{
    protected CustomProfilerRecorder[] Recorders { get; } = [.. counters.Select(name => new CustomProfilerRecorder(category, name, KEEP_DATA_SECONDS))];

    public override void SetEnabled(bool value)
    {
        base.SetEnabled(value);
        // Runs on disabling too, so samples from before a pause don't remain.
        Array.ForEach(Recorders, recorder => recorder.Clear());
    }

    public override void Sample() => Array.ForEach(Recorders, static recorder => recorder.SampleValue());
}
