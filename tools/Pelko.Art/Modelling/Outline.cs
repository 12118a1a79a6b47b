/*
 * Makes closed figures from corners or sampled curves, and supplies the geometry for meshing them.
 * The factories end in the private constructor, which settles the anticlockwise order that
 * Triangulate needs. Round, Normals and Distance work on bare point arrays, so they also serve
 * open lines; Normals and Distance treat such a line as one half of a profile beside the y axis.
 */
namespace Pelko.Art;

/// <summary>A closed flat figure to extrude, running anticlockwise with x right and y up.</summary>
public sealed class Outline
{
    private const float LeastRounding = 0.002f;
    private const float DegreesPerStep = 24f;

    private Outline(IEnumerable<Vector2> points)
    {
        Points = [.. points];
        // A negative area means clockwise, as the points of Star and Flower arrive.
        if (Area(Points) < 0f)
            Array.Reverse(Points);
    }

    public Vector2[] Points { get; }

    /// <summary>Corners in either order. A rounding as long as the sides gives a flowing curve.</summary>
    public static Outline Polygon(float rounding, params (float X, float Y)[] corners) =>
        new(Round([.. corners.Select(corner => new Vector2(corner.X, corner.Y))], rounding, isClosed: true));

    public static Outline Rectangle(float width, float height, float rounding) =>
        Polygon(rounding, (-width / 2f, -height / 2f), (width / 2f, -height / 2f), (width / 2f, height / 2f), (-width / 2f, height / 2f));

    public static Outline Oval(float radiusX, float radiusY) => Curve(32, angle => new(radiusX * MathF.Cos(angle), radiusY * MathF.Sin(angle)));

    /// <summary>
    /// Tips and waists alternate, so 5 points give 10 corners, 36 degrees apart, with the first tip
    /// straight up.
    /// </summary>
    public static Outline Star(float radius, int points = 5, float waist = 0.52f) => Polygon(radius * 0.18f, [.. Enumerable.Range(0, points * 2)
        .Select(i => (Angle: i * MathF.PI / points, Reach: radius * (i % 2 == 0 ? 1.08f : waist)))
        .Select(tip => (tip.Reach * MathF.Sin(tip.Angle), tip.Reach * MathF.Cos(tip.Angle)))]);

    /// <summary>
    /// The heart is rounded at unit size and scaled afterwards, so its rounding grows with the
    /// radius.
    /// </summary>
    public static Outline Heart(float radius) => new(Polygon(0.5f,
        (0f, -1.05f), (0.25f, -0.8f), (1.05f, -0.1f), (1.05f, 0.9f), (0.3f, 0.95f), (0.05f, 0.55f), (0f, 0.48f),
        (-0.05f, 0.55f), (-0.3f, 0.95f), (-1.05f, 0.9f), (-1.05f, -0.1f), (-0.25f, -0.8f)).Points.Select(point => point * radius));

    /// <summary>A disc with a scalloped edge.</summary>
    public static Outline Flower(float radius, int petals = 6, float depth = 0.25f) => Curve(petals * 8, angle =>
        new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius * (1f - depth + depth * MathF.Abs(MathF.Cos(angle * petals / 2f))));

    /// <summary>Samples a closed curve at angles from 0 to a full turn, in radians.</summary>
    public static Outline Curve(int steps, Func<float, Vector2> pointAt) => new(Enumerable.Range(0, steps).Select(i => pointAt(i * MathF.Tau / steps)));

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The shoelace formula, positive for anticlockwise points: each side of a 2 by 2 square
    /// centred on the origin adds 2, and 8 / 2 gives 4.
    /// </summary>
    internal static float Area(Vector2[] points) => points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() / 2f;

    internal static Vector2[] Round(Vector2[] corners, float rounding, bool isClosed)
    {
        List<Vector2> points = [];
        rounding = MathF.Max(rounding, LeastRounding);
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var (back, ahead) = (corners[(i + corners.Length - 1) % corners.Length] - corner, corners[(i + 1) % corners.Length] - corner);
            // The angle between the arriving and the leaving direction: 0 goes straight on, 90 is
            // a square corner.
            var turn = Vector3.Angle(new(-back, 0f), new(ahead, 0f));
            // Nearly straight corners need no arc, and the ends of an open line stay exactly where
            // they were given.
            if (turn < 1f || (!isClosed && (i == 0 || i == corners.Length - 1)))
            {
                Add(corner);
                continue;
            }

            // Each cut takes at most half a side, so the arcs at its two ends can meet in the
            // middle but not overlap.
            var (from, to) = (corner + back * MathF.Min(0.5f, rounding / back.Length()), corner + ahead * MathF.Min(0.5f, rounding / ahead.Length()));
            // The least rounding gives a single flat bevel; otherwise a square corner gets ceil(90
            // / 24) = 4 steps, or 5 points.
            var steps = rounding <= LeastRounding ? 1 : Mathf.CeilToInt(turn / DegreesPerStep);
            // The nested Lerps trace a quadratic Bézier curve from one cut to the other, with the
            // corner as its control point. The step is a float so that step / steps is not an
            // integer division.
            for (var step = 0f; step <= steps; step++)
                Add(Vector2.Lerp(Vector2.Lerp(from, corner, step / steps), Vector2.Lerp(corner, to, step / steps), step / steps));
        }

        // When the last arc ends where the first begins, Add cannot notice, as it compares only
        // with the previous point. A side of no length would make Distance divide zero by zero.
        if (isClosed && Vector2.Distance(points[0], points[^1]) < 1e-5f)
            points.RemoveAt(points.Count - 1);
        return [.. points];

        void Add(Vector2 point)
        {
            if (points.Count == 0 || Vector2.Distance(points[^1], point) > 1e-5f)
                points.Add(point);
        }
    }

    /// <summary>Outward normals. A long side outweighs a short one, so that flat faces stay flat beside their bevels.</summary>
    internal static Vector2[] Normals(Vector2[] points, bool isClosed) => [.. points.Select((point, i) =>
    {
        // At an open end the missing neighbour is the other one mirrored across the y axis, so an
        // end on the axis gets a normal along it.
        var before = i > 0 ? points[i - 1] : isClosed ? points[^1] : points[1] with { X = -points[1].X };
        var after = i < points.Length - 1 ? points[i + 1] : isClosed ? points[0] : points[^2] with { X = -points[^2].X };
        // The direction from before to after, turned clockwise by a quarter: going up the
        // right-hand side gives (1, 0). This points outwards only if the points run anticlockwise.
        return Vector2.Normalize(new(after.Y - before.Y, before.X - after.X));
    })];

    /// <summary>Negative inside. An open line counts as closed along the y axis.</summary>
    internal static float Distance(Vector2[] points, Vector2 point, bool isClosed)
    {
        var (nearest, sign) = (float.MaxValue, 1f);
        for (var i = isClosed ? 0 : 1; i < points.Length; i++)
        {
            var (a, b) = (points[i == 0 ? points.Length - 1 : i - 1], points[i]);
            var (side, offset) = (b - a, point - a);
            nearest = MathF.Min(nearest, (offset - side * Mathf.Clamp01(Vector2.Dot(offset, side) / side.LengthSquared())).LengthSquared());
            // Counts the sides that a ray towards +x crosses; an odd count means inside. The first
            // test also rules out level sides, so side.Y is not zero here. An open line's missing
            // side on the axis is not met from x > 0.
            if (a.Y > point.Y != b.Y > point.Y && offset.X < side.X * offset.Y / side.Y)
                sign = -sign;
        }

        return sign * MathF.Sqrt(nearest);
    }

    /// <summary>Fills the figure by clipping off one corner after another, shortest cut first.</summary>
    internal IEnumerable<(int A, int B, int C)> Triangulate()
    {
        var left = Enumerable.Range(0, Points.Length).ToList();
        while (left.Count >= 3)
        {
            var ears = left.Select((b, i) => (A: left[(i + left.Count - 1) % left.Count], B: b, C: left[(i + 1) % left.Count]))
                .OrderBy(ear => Vector2.DistanceSquared(Points[ear.A], Points[ear.C])).ToList();
            // If no ear is free, the one with the shortest cut goes anyway. Each pass thus removes
            // one point and the loop ends, with n points giving n - 2 triangles.
            var best = ears.FirstOrDefault(ear => IsFree(ear.A, ear.B, ear.C), ears[0]);
            left.Remove(best.B);
            yield return best;
        }

        bool IsLeftOf(int from, int to, int point) => Cross(Points[to] - Points[from], Points[point] - Points[from]) >= 0f;

        // The corner must not bend inwards, and no other remaining point may lie in the triangle
        // or on its border.
        bool IsFree(int a, int b, int c) =>
            IsLeftOf(a, b, c) && !left.Exists(p => p != a && p != b && p != c && IsLeftOf(a, b, p) && IsLeftOf(b, c, p) && IsLeftOf(c, a, p));
    }
}
