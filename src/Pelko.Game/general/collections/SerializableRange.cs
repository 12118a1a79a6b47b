namespace Module.General.Utils;

/// <summary>In content: [min, max].</summary>
public record struct SerializableRange(float Min, float Max)
{
    public readonly float RandomValue => Rng.Range(Min, Max);

    public readonly bool IsContains(float value) => Min <= value && value <= Max;

    // The generated text would print RandomValue, and so draw from the run's random source.
    public override readonly string ToString() => $"{Min}..{Max}";
}
