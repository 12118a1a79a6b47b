/*
 * Computes its value afresh on each read, so parts at 1 and 0.5 give 0.75, and direct changes only
 * log an error.
 */
namespace Pelko.NeedsSystem;

/// <summary>The mean of other needs.</summary>
public sealed class CompositeNeed : INeed
{
    private readonly INeed[] needs;

    public CompositeNeed(params INeed[] needs)
    {
        this.needs = needs;
        // Each part's write passes on the new mean, so changing both parts raises the event twice,
        // the first time with a half-updated mean.
        foreach (var need in needs)
            need.OnChanged += _ => OnChanged?.Invoke(Value);
    }

    public event Action<float>? OnChanged;

    public int Count => needs.Length;

    public float Value
    {
        get
        {
            var sum = 0f;
            foreach (var need in needs)
                sum += need.Value;
            return sum / Count;
        }
        set => Debug.LogError("You can't set value off composite need directly!");
    }

    public void Increase(float amount) => Debug.LogError("You can't change value of composite need directly.");

    public void Decrease(float amount) => Increase(-amount);
}
