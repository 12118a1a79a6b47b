namespace Pelko.NeedsSystem;

public interface INeed
{
    float Value { get; internal set; }

    /// <summary>After every write, also one that left the value as it was.</summary>
    event Action<float>? OnChanged;

    void Increase(float amount);

    internal void Decrease(float amount);
}
