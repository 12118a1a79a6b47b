namespace Module.General.Analytics.Performance;

/// <summary>The engine has no timer on the graphics card, so this group is never valid and its series stays empty.</summary>
public sealed class GpuMetrics : Metrics
{
    public readonly CustomPerformanceRecorder<float> GpuTime = new(KEEP_DATA_SECONDS, "GPU Time");

    public override bool IsValid => false;
}
