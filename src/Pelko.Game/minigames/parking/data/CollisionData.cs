namespace Brisantel;

/// <summary>One key of a wobble.</summary>
public sealed class CollisionData
{
    public Ease easeFunction;
    public float duration;

    /// <summary>Degrees of tilt.</summary>
    public float offset;
}
