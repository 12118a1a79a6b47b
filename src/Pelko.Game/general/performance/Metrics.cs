namespace Module.General.Analytics.Performance;

/// <summary>A group of series that are sampled together. Switching it, on or off, discards what it has gathered.</summary>
public abstract class Metrics
{
    /// <summary>A running mean.</summary>
    public sealed class AverageCounter
    {
        private long count;

        public float Average { get; private set; }

        public static implicit operator float(AverageCounter counter) => counter.Average;

        public void Increase(float value) => Average += (value - Average) / ++count;
    }

    protected const int KEEP_DATA_SECONDS = 60;

    public bool IsEnabled { get; private set; } = true;
    public virtual bool IsValid => IsEnabled;

    public virtual void SetEnabled(bool value) => IsEnabled = value;

    public virtual void Sample() { }

    protected static float NanosecondsToMilliseconds(float value) => value / 1_000_000f;
}
