/*
 * A range of whole numbers that counts both ends as inside.
 */
namespace Module.General.Utils;

/// <summary>In content: [min, max].</summary>
public record struct SerializableRangeInt(int Min, int Max)
{
    /// <summary>Excludes <see cref="Max"/>.</summary>
    public readonly int RandomValue => Rng.Range(Min, Max);

    /// <summary>
    /// Adds 1 because the draw excludes its upper bound: 1..3 can then give 3.
    /// </summary>
    public readonly int RandomValueInclusive => Rng.Range(Min, Max + 1);

    public readonly bool IsContains(int value) => Min <= value && value <= Max;

    public override readonly string ToString() => $"{Min}..{Max}";
}
