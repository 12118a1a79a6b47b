namespace Pelko;

/// <summary>A chain of cubic Bezier segments.</summary>
public sealed class SplinePath : Component
{
    /// <summary>In this object's space: the start, then two handles and an end for each segment.</summary>
    public Vector3[] points = [];

    /// <summary>In the world, for <paramref name="t"/> from 0 to 1.</summary>
    public Vector3 GetPoint(float t)
    {
        var segments = points.Length / 3;
        var segment = Math.Min((int)(t * segments), segments - 1);
        var (p, s) = (points[(3 * segment)..], t * segments - segment);
        var r = 1f - s;
        return Transform.TransformPoint(r * r * r * p[0] + 3f * r * r * s * p[1] + 3f * r * s * s * p[2] + s * s * s * p[3]);
    }
}
