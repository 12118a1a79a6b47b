namespace Pelko.General;

/// <summary>One pass of the band of light over a material, on scaled time.</summary>
internal struct ShineSweep(float delayBefore, float duration)
{
    public const string Location = "_ShineLocation";

    private readonly double showTime = Time.Now + delayBefore;
    private float runtimePlayedTime;

    public readonly double EndTime => showTime + duration;

    /// <summary>Moves the band while the sweep lasts, and leaves it alone before and after.</summary>
    public void Advance(Material material, float minValue, float maxValue)
    {
        if (Time.Now < showTime || Time.Now > EndTime)
            return;

        runtimePlayedTime += Time.DeltaTime;
        material.Floats[Location] = Mathf.Lerp(minValue, maxValue, runtimePlayedTime / duration);
    }
}
