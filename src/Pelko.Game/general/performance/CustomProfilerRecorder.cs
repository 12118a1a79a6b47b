namespace Module.General.Analytics.Performance;

/// <summary>Samples one of the engine's counters. It stays empty when the engine keeps no such counter.</summary>
public sealed class CustomProfilerRecorder(ProfilerCategory category, string statName, int capacity) : CustomPerformanceRecorder<long>(capacity, statName)
{
    /// <summary>The counter's live value, not the last sample.</summary>
    public override long CurrentValue => Profiler.Read(category, Name) ?? 0;

    public override void SampleValue(long value = 0)
    {
        if (value != 0)
            Debug.LogWarning("You don't need to pass the value to SampleValue() of CustomProfilerRecorder.");
        if (Profiler.Read(category, Name) is { } counted)
            base.SampleValue(counted);
    }
}
