namespace Pelko.Engine;

/// <summary>A number picked anew between two bounds each time. Write one number, or a pair: <c>(0.5f, 1f)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Pick() => Min == Max ? Min : Rng.Range(Min, Max);
}
