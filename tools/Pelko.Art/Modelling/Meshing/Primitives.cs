/*
 * Builds the meshes of round, boxed, extruded, tubular and free-form shapes, mostly by bending a
 * grid from Surface.AddGrid. Each shape supplies a function from column and row to a vertex with
 * its exact normal, while AddFacing settles the winding and drops the flat triangles at poles.
 * Shapes that go round the Y axis share Arc and Spin, and repeat their first column as the last.
 * Fineness sets the cell counts, except where a caller passes them.
 */
namespace Pelko.Art.Meshing;

/// <summary>Meshes for the plain shapes.</summary>
internal static class Primitives
{
    /// <summary>
    /// The segments should be even, so that the last row reaches the pole: 12 give 6 rows, from
    /// -0.25 to 0.25 turns. Dividing by the radii gives the normal, which stretching the sphere
    /// would otherwise tilt wrongly.
    /// </summary>
    public static Surface Ellipsoid(Vector3 radii, int segments) => new Surface().AddGrid(segments, segments / 2, (column, row) =>
    {
        var direction = Spin(Arc(row / (segments / 2f) / 2f - 0.25f), column, segments);
        return new(direction * radii, Vector3.Normalize(direction / radii));
    });

    public static Surface Torus(float radius, float thickness, Fineness fineness)
    {
        var (around, across) = (fineness.Segments(radius + thickness), fineness.Segments(thickness * 0.6f));
        return new Surface().AddGrid(around, across, (column, row) =>
        {
            var outward = Arc((float)row / across);
            return new(Spin(new Vector2(radius, 0f) + outward * thickness, column, around), Spin(outward, column, around));
        });
    }

    /// <summary>
    /// Each side of the profile gives its start and inner points but not its end, which the next
    /// side starts with; the last point is added by hand.
    /// </summary>
    public static Surface Lathe(Vector2[] profile, Fineness fineness)
    {
        var segments = fineness.Segments(profile.Max(point => point.X));
        Vector2[] line =
        [
            .. from side in profile.Zip(profile.Skip(1))
               let cells = fineness.Cells(Vector2.Distance(side.First, side.Second))
               from cell in Enumerable.Range(0, cells)
               select Vector2.Lerp(side.First, side.Second, (float)cell / cells),
            profile[^1],
        ];
        var normals = Outline.Normals(line, isClosed: false);
        return new Surface().AddGrid(segments, line.Length - 1, (column, row) => new(Spin(line[row], column, segments), Spin(normals[row], column, segments)));
    }

    /// <summary>
    /// The flat core is the box shrunk by the radius, and each vertex is a core point pushed out by
    /// the radius along its normal.
    /// </summary>
    public static Surface Box(Vector3 half, float radius, Fineness fineness)
    {
        var (surface, core) = (new Surface(), half - new Vector3(radius));
        var steps = Math.Max(1, fineness.Segments(radius) / 6);
        for (var side = 0; side < 6; side++)
        {
            // Sides 0 to 5 run through both directions of each axis: side 3 is axis 1 with sign 1.
            var (axis, sign) = (side / 2, side % 2 * 2f - 1f);
            var (across, along) = ((axis + 1) % 3, (axis + 2) % 3);
            var (columns, rows) = (fineness.Cells(2f * core[across]), fineness.Cells(2f * core[along]));
            surface.AddGrid(2 * steps + columns, 2 * steps + rows, (column, row) =>
            {
                Vector3 place = default, outward = default;
                (place[axis], outward[axis]) = (sign, sign);
                (place[across], outward[across]) = Line(column, columns);
                (place[along], outward[along]) = Line(row, rows);
                return new(place * core + Vector3.Normalize(outward) * radius, Vector3.Normalize(outward));
            });
        }

        return surface;

        // Each face carries half of the rounding on either side of its flat middle.
        (float Place, float Lean) Line(int line, int cells)
        {
            var flat = Math.Clamp(line - steps, 0, cells);
            return (2f * flat / cells - 1f, MathF.Tan((line - steps - flat) * MathF.PI / 4f / steps));
        }
    }

    public static Surface Extrusion(Outline outline, float depth, float bevel)
    {
        var (points, normals) = (outline.Points, Outline.Normals(outline.Points, isClosed: true));
        var steps = bevel > 0.03f ? 3 : 2;
        var surface = new Surface().AddGrid(points.Length, 2 * steps + 1, (column, row) =>
        {
            var (i, isFront) = (column % points.Length, row <= steps);
            // Lean turns from straight front to sideways over the front rows and from sideways to
            // straight back over the rest. The two middle rows both lean fully sideways and span
            // the wall.
            var lean = Arc((isFront ? row - steps : row - steps - 1) / (4f * steps));
            var z = (isFront ? -1f : 1f) * (depth / 2f - bevel) + lean.Y * bevel;
            return new(new(points[i] - normals[i] * bevel * (1f - lean.X), z), new(normals[i] * lean.X, lean.Y));
        });

        // Index of the first vertex in the last row. A row has one vertex more than the outline,
        // so 8 points and 2 steps give 5 * 9 = 45. The caps reuse the outer rows, whose normals
        // already point straight forward and back.
        var back = (2 * steps + 1) * (points.Length + 1);
        foreach (var (a, b, c) in outline.Triangulate())
        {
            surface.AddFacing(a, b, c);
            surface.AddFacing(back + a, back + b, back + c);
        }

        return surface;
    }

    public static Surface Tube(Vector3[] path, float[] radii, int segments)
    {
        var frames = new Quaternion[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var previous = i == 0 ? Quaternion.Identity : frames[i - 1];
            // Each frame is the one before, turned just enough to follow the path, so the tube
            // does not twist about itself.
            frames[i] = Quaternion.FromToRotation(previous * Vector3.Up, path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]) * previous;
        }

        var capRows = Math.Max(2, segments / 4);
        return new Surface().AddGrid(segments, path.Length - 1 + 2 * capRows, (column, row) =>
        {
            // The rows before the first point and after the last stay at that point and form its
            // round cap.
            var i = Math.Clamp(row - capRows, 0, path.Length - 1);
            var outward = frames[i] * Spin(Arc((row - capRows - i) / (4f * capRows)), column, segments);
            return new(path[i] + outward * radii[i], outward);
        });
    }

    public static Surface Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, Func<Vector3, Vector3>? normalAt) =>
        new Surface().AddGrid(columns, rows, (column, row) =>
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var point = pointAt(u, v);
            // The clamp keeps Slope's samples, 0.005 to either side, within 0 to 1.
            return new(point, normalAt?.Invoke(point) ?? Slope(Mathf.Clamp(u, 0.01f, 0.99f), Mathf.Clamp(v, 0.01f, 0.99f), pointAt), Vector4.One, new(u, v));
        });

    /// <summary>A spline through the points, with more steps where it bends more.</summary>
    public static Vector3[] Flowing(Vector3[] points)
    {
        if (points.Length < 2 || points.Zip(points.Skip(1)).Any(pair => pair.First == pair.Second))
            throw new ArgumentException("A tube needs two or more points, each different from the one before.");

        List<Vector3> path = [points[0]];
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var pull = Vector3.Distance(from, to) / 3f;
            var (leave, arrive) = (Heading(i - 1) * pull, Heading(i) * pull);
            // One step, plus one for each full 10 degrees of bend: 25 and 20 degrees give 5 steps,
            // and a straight stretch gives 1.
            var steps = 1 + (int)((Vector3.Angle(leave, to - from) + Vector3.Angle(arrive, to - from)) / 10f);
            for (var step = 1f; step <= steps; step++)
            {
                var (t, s) = (step / steps, 1f - step / steps);
                path.Add(s * s * s * from + 3f * s * s * t * (from + leave) + 3f * s * t * t * (to - arrive) + t * t * t * to);
            }
        }

        return [.. path];

        Vector3 Heading(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
    }

    private static Vector3 Slope(float u, float v, Func<float, float, Vector3> pointAt)
    {
        const float Step = 0.005f;
        var normal = Vector3.Cross(pointAt(u, v + Step) - pointAt(u, v - Step), pointAt(u + Step, v) - pointAt(u - Step, v));
        // Where the samples coincide there is no direction to normalise, so a fixed one stands in.
        return normal == Vector3.Zero ? Vector3.Back : Vector3.Normalize(normal);
    }

    /// <summary>
    /// CosPi and SinPi are exact at quarter turns, so poles lie on the axis and the last column
    /// meets the first.
    /// </summary>
    private static Vector2 Arc(float turns) => new(float.CosPi(2f * turns), float.SinPi(2f * turns));

    /// <summary>
    /// Takes X as the distance from the Y axis; column 0 points along +Z.
    /// </summary>
    private static Vector3 Spin(Vector2 profile, int column, int segments)
    {
        var around = Arc((float)column / segments);
        return new(profile.X * around.Y, profile.Y, profile.X * around.X);
    }
}
