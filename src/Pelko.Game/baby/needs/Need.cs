namespace Pelko.NeedsSystem;

/// <summary>One base need. Increases and decreases are clamped; setting the value is not.</summary>
public sealed class Need(float maxValue) : INeed
{
    public event Action<float>? OnChanged;

    public float Value
    {
        get;
        set
        {
            field = value;
            OnChanged?.Invoke(value);
        }
    }

    public void Increase(float amount) => Value = Mathf.Clamp(Value + amount, 0f, maxValue);

    public void Decrease(float amount) => Increase(-amount);
}
