namespace Pelko.EffectsSystem;

public sealed partial class EffectsManager
{
    /// <summary>A curve through the world positions of the transforms.</summary>
    public static Vector3[] CombinePath(int resolution = 10, Transform? first = null, Transform? last = null, params Transform[] middlePoints)
    {
        using var points = PooledList<Vector3>.Rent(middlePoints.Select(point => point.Position));
        if (first.IsAlive())
            points.Insert(0, first.Position);
        if (last.IsAlive())
            points.Add(last.Position);
        return Bezier.GetCurved(points, resolution);
    }

    /// <summary>An arc that bends towards start × end; a negative multiplier bends it the other way.</summary>
    public static Vector3[] GetArcPath(Vector3 start, Vector3 end, float multiplier = 1f, int resolution = 6, Transform? pathParent = null)
    {
        var bend = Vector3.Cross(start, end).Normalized * Vector3.Distance(start, end) * 0.5f * multiplier;
        Vector3[] points = [start, Bezier.GetMiddlePoint(start, end) + bend, end];
        return Bezier.GetCurved(pathParent is null ? points : Array.ConvertAll(points, pathParent.InverseTransformPoint), resolution);
    }

    /// <summary>From the relative transform's position it rises along that transform's up (or right) and then comes down on the end.</summary>
    public static Vector3[] GetApproachPath(
        Vector3 start, Vector3 end, Transform relativeTransform, float upperPointOffset, bool isVerticalFirst = false, int resolution = 5)
    {
        var toUpright = Quaternion.FromToRotation(isVerticalFirst ? relativeTransform.Right : relativeTransform.Up, Vector3.Up);
        var (a, b) = (toUpright * relativeTransform.Position, toUpright * end);
        var middle = Bezier.GetMiddlePoint(a, b);
        Vector3[] upright = [a, middle with { Y = a.Y + upperPointOffset }, middle with { X = b.X }, b];
        return Bezier.GetCurved(Array.ConvertAll(upright, point => Quaternion.Inverse(toUpright) * point), resolution);
    }
}
