namespace Pelko.General;

/// <summary>A rate, authored as so many units in so many seconds. In content: [units, seconds].</summary>
public record struct Speed(float Units, float Seconds)
{
    public readonly float UnitsPerSecond => Units / Seconds;
}
