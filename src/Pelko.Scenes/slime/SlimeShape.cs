namespace Pelko.Scenes;

/// <summary>
/// The slime at rest: a closed, lobed dollop with a swirl on top, about 6 units wide. It is made of rings of evenly spaced vertices,
/// most of them on the side that is seen and touched.
/// </summary>
public static class SlimeShape
{
    public const string Name = "slime/dollop";

    private const int UpperRings = 36;
    private const int LowerRings = 7;
    private const int WidestRing = 116;
    private const float UpperAngle = 95f * Mathf.Deg2Rad;
    private const float Radius = 2.85f;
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
            var fromTop = isUpper ? UpperAngle * ring / UpperRings : Mathf.Lerp(UpperAngle, MathF.PI, (float)(ring - UpperRings) / LowerRings);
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
            Uvs = [.. vertices.Select(point => new Vector2(point.X, point.Z) / (2.2f * Radius) + new Vector2(0.5f))],
            Triangles = [.. triangles],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    private static Vector3 PointAt(float fromTop, float around)
    {
        var (outward, upward) = (MathF.Sin(fromTop), MathF.Cos(fromTop));
        var lobes = 1f + outward * outward * (0.035f * MathF.Sin(5f * around) + 0.025f * MathF.Sin(3f * around + 1f));
        var swirl = 0.13f * MathF.Sin(10f * fromTop + around) * outward * MathF.Max(upward, 0f);
        var height = upward > 0f ? Top * upward + swirl : -Bottom * MathF.Sqrt(-upward);
        return new(Radius * outward * lobes * MathF.Cos(around), height, Radius * outward * lobes * MathF.Sin(around));
    }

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
