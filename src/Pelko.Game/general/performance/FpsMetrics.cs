namespace Module.General.Analytics.Performance;

public sealed class FpsMetrics : Metrics
{
    // How many frames ran at each rate since the group was enabled.
    private readonly Dictionary<int, int> fpsStat = [];
    private AverageCounter averageFPS = new();

    public CustomPerformanceRecorder<int> Fps { get; } = new(KEEP_DATA_SECONDS, "FPS");

    /// <summary>The longest frame of each second.</summary>
    public CustomPerformanceRecorder<float> MaxDeltaTimes { get; } = new(KEEP_DATA_SECONDS, "Max Delta Times");

    public float AverageFPS => averageFPS;
    public int FpsMedianSamples => Fps.ToArray().GetMedian();

    public int FpsMedianTotal
    {
        get
        {
            var (half, seen) = (fpsStat.Values.Sum() * 0.5f, 0);
            return fpsStat.Keys.Order().FirstOrDefault(fps => (seen += fpsStat[fps]) >= half);
        }
    }

    public override void SetEnabled(bool value)
    {
        base.SetEnabled(value);
        averageFPS = new();
        fpsStat.Clear();
        Fps.Clear();
        MaxDeltaTimes.Clear();
    }

    /// <summary>A frame at time scale 0 has no rate and is skipped.</summary>
    public override void Sample()
    {
        if (Time.DeltaTime <= 0f)
            return;

        var fps = (int)(1f / Time.DeltaTime);
        Fps.SampleValue(fps);
        averageFPS.Increase(fps);
        fpsStat[fps] = fpsStat.GetValueOrDefault(fps) + 1;
    }
}
