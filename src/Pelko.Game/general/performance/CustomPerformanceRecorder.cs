/*
 * A queue that SampleValue holds to a fixed length by dropping the oldest sample before it adds
 * the newest.
 */
namespace Module.General.Analytics.Performance;

/// <summary>The last samples of one value, oldest first.</summary>
public class CustomPerformanceRecorder<T>(int capacity, string name) : Queue<T>(capacity)
{
    public string Name => name;
    /// <summary>
    /// The limit on samples; it hides the queue's own Capacity, which is the size of its storage.
    /// </summary>
    public new int Capacity { get; } = capacity;
    public virtual T? CurrentValue { get; protected set; }

    public virtual void SampleValue(T value)
    {
        CurrentValue = value;
        if (Count >= Capacity)
            Dequeue();
        Enqueue(value);
    }

    public override string ToString() => (name.Length > 0 ? $"{name}: " : "") + this.CollectionToString();
}
