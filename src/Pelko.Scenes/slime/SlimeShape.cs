namespace Pelko.Scenes;

/// <summary>
/// The slime at rest: a closed, lobed dollop with a swirl on top, about 6 units wide. It is made of rings of evenly spaced vertices,
/// most of them on the side that is seen and touched.
/// </summary>
public static class SlimeShape
{
    public const string Name = "slime/dollop";

    private const int UpperRings = 30;
    private const int LowerRings = 7;
    private const int WidestRing = 96;
    private const float UpperAngle = 95f * Mathf.Deg2Rad;
    private const float Radius = 2.92f;
    private const float Top = 1.25f;
    private const float Bottom = 1.05f;

    [Asset(Name)]
    private static Mesh Build()
    {
        var (vertices, triangles) = (new List<Vector3>(), new List<int>());
        (int First, int Count) below = default;

        // From the bottom up, so that a see-through slime draws its upper folds last.
        for (var ring = UpperRings + LowerRings; ring >= 0; ring--)
        {
            var isUpper = ring <= UpperRings;
            var fromTop = isUpper
                ? UpperAngle * Spread((float)ring / UpperRings)
                : Mathf.Lerp(UpperAngle, MathF.PI, (float)(ring - UpperRings) / LowerRings);
            var count = Math.Max(1, Mathf.RoundToInt(MathF.Sin(fromTop) * WidestRing * (isUpper ? 1f : 0.4f)));
            var current = (vertices.Count, count);
            vertices.AddRange(Enumerable.Range(0, count).Select(i => PointAt(fromTop, MathF.Tau * i / count)));
            if (below.Count > 0)
                Stitch(current, below, triangles);
            below = current;
        }

        var mesh = new Mesh
        {
            Vertices = [.. vertices],
            Uvs = [.. vertices.Select(Unfolded)],
            Triangles = [.. triangles],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>The dollop is flat, so equal angles would crowd the rings, and the decorations, at its rim.</summary>
    private static float Spread(float share) => 0.68f * share + 0.32f * MathF.Pow(share, 4f);

    private static Vector3 PointAt(float fromTop, float around)
    {
        var (outward, upward) = (MathF.Sin(fromTop), MathF.Cos(fromTop));
        var lobes = 1f + outward * outward * (0.045f * MathF.Sin(7f * around) + 0.015f * MathF.Sin(3f * around + 1f));
        var swirl = 0.13f * MathF.Sin(10f * fromTop + around) * outward * MathF.Max(upward, 0f);
        var height = upward > 0f ? Top * upward + swirl : -Bottom * MathF.Sqrt(-upward);
        return new(Radius * outward * lobes * MathF.Cos(around), height, Radius * outward * lobes * MathF.Sin(around));
    }

    /// <summary>The view from above, with the steep sides folded outwards so that the grain is not drawn out on them.</summary>
    private static Vector2 Unfolded(Vector3 point) => new Vector2(point.X, point.Z) * (1f + 0.22f * (Top - point.Y)) / (2.6f * Radius) + new Vector2(0.5f);

    /// <summary>Walks round both rings at once, always stepping on the one that lags. A pole is a ring of one vertex.</summary>
    private static void Stitch((int First, int Count) upper, (int First, int Count) lower, List<int> triangles)
    {
        var (i, j) = (upper.Count == 1 ? 1 : 0, lower.Count == 1 ? 1 : 0);
        while (i < upper.Count || j < lower.Count)
        {
            var (a, c) = (upper.First + i % upper.Count, lower.First + j % lower.Count);
            var stepsUpper = (i + 0.5f) / upper.Count < (j + 0.5f) / lower.Count;
            triangles.AddRange(a, stepsUpper ? upper.First + ++i % upper.Count : lower.First + ++j % lower.Count, c);
        }
    }
}
