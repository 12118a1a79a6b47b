namespace Pelko.Engine;

/// <summary>Moves at an even pace from where the thing is, through the waypoints.</summary>
internal sealed class PathTween(Func<Vector3> get, Action<Vector3> set, Vector3[] waypoints, float duration, bool isSmooth) : Tween(duration, Ease.OutQuad)
{
    private const int StepsPerSmoothLeg = 12;
    private const float ShortestHeading = 1e-3f;

    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];

    /// <summary>
    /// Is told the direction to the point that lies <see cref="LookAhead"/>, a fraction of the path, further on; with no look-ahead,
    /// the direction of the leg that it is on.
    /// </summary>
    public Action<Vector3>? Face { get; init; }

    public float LookAhead { get; init; }

    /// <summary>The direction is laid flat on the floor, so that what faces it turns about the vertical alone.</summary>
    public bool IsTopDown { get; init; }

    private protected override void Begin()
    {
        var origin = get();
        List<Vector3> route = [.. waypoints.Select(point => IsRelative ? origin + point : point)];
        if (route.Count == 0 || route[0] != origin)
            route.Insert(0, origin);

        var steps = isSmooth ? StepsPerSmoothLeg : 1;
        for (var i = 0; i <= (route.Count - 1) * steps; i++)
        {
            var point = CatmullRom(route, i / steps, (float)(i % steps) / steps);
            distances.Add(i == 0 ? 0f : distances[^1] + Vector3.Distance(points[^1], point));
            points.Add(point);
        }

        if (IsSpeedBased)
            Duration = Duration > 0f ? distances[^1] / Duration : 0f;
    }

    private protected override void Apply(float progress, bool innerCallbacks)
    {
        var point = PointAt(progress);
        set(point);
        if (Face is null)
            return;

        var heading = LookAhead > 0f ? PointAt(progress + LookAhead) - point : LegAt(progress);
        if (IsTopDown)
            heading.Y = 0f;
        if (heading.Length() > ShortestHeading)
            Face(heading);
    }

    /// <summary>At a corner, the leg that begins there. A path of one point has no leg, and so no direction.</summary>
    private Vector3 LegAt(float progress)
    {
        if (points.Count < 2)
            return Vector3.Zero;

        var next = distances.BinarySearch(Mathf.Clamp01(progress) * distances[^1]);
        var end = Math.Clamp(next >= 0 ? next + 1 : ~next, 1, points.Count - 1);
        return points[end] - points[end - 1];
    }

    private Vector3 PointAt(float progress)
    {
        var distance = Mathf.Clamp01(progress) * distances[^1];
        var next = distances.BinarySearch(distance);
        return next >= 0 ? points[next] : Vector3.Lerp(points[~next - 1], points[~next], Mathf.InverseLerp(distances[~next - 1], distances[~next], distance));
    }

    private static Vector3 CatmullRom(List<Vector3> route, int leg, float t)
    {
        Vector3 At(int offset) => route[Math.Clamp(leg + offset, 0, route.Count - 1)];
        return Vector3.CatmullRom(At(-1), At(0), At(1), At(2), t);
    }
}
