using Pelko.Art.Meshing;

namespace Pelko.Art;

/// <summary>The shapes that recipes start from: white, and centred on the origin unless they are given by points.</summary>
public static class Shapes
{
    private const float Far = 100f;

    public static Shape Sphere(float radius) => Ellipsoid(radius, radius, radius);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ)
    {
        var radii = Positive(new(radiusX, radiusY, radiusZ));
        var (least, most) = (MathF.Min(radiusX, MathF.Min(radiusY, radiusZ)), MathF.Max(radiusX, MathF.Max(radiusY, radiusZ)));
        return Plain(new(Vector3.Zero, radii * 2f), least, fineness => Primitives.Ellipsoid(radii, fineness.Segments(most)), point =>
        {
            var (scaled, slope) = ((point / radii).Length(), (point / (radii * radii)).Length());
            return slope < 1e-6f ? -least : scaled * (scaled - 1f) / slope;
        });
    }

    /// <summary>By its full size. Without a rounding it gets one that suits its thinnest side.</summary>
    public static Shape Box(float width, float height, float depth, float? rounding = null)
    {
        var half = Positive(new(width, height, depth)) / 2f;
        var least = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var radius = Mathf.Clamp(rounding ?? MathF.Min(least * 0.5f, 0.05f), 1e-4f, least);
        return Plain(new(Vector3.Zero, half * 2f), least, fineness => Primitives.Box(half, radius, fineness), point =>
        {
            var beyond = Vector3.Abs(point) - half + new Vector3(radius);
            return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0f) - radius;
        });
    }

    /// <summary>Upright, with rounded rims.</summary>
    public static Shape Cylinder(float radius, float height, float? rounding = null) => Cone(radius, radius, height, rounding);

    public static Shape Cone(float bottomRadius, float topRadius, float height, float? rounding = null) =>
        Lathe(rounding ?? MathF.Min(0.04f, MathF.Min(MathF.Max(bottomRadius, topRadius), height) * 0.3f), (bottomRadius, -height / 2f), (topRadius, height / 2f));

    /// <summary>A ring lying flat; the thickness is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness) => Plain(
        new(Vector3.Zero, Positive(new(radius + thickness, thickness, radius + thickness)) * 2f),
        thickness,
        fineness => Primitives.Torus(radius, thickness, fineness),
        point => new Vector2(Radial(point) - radius, point.Y).Length() - thickness);

    /// <summary>
    /// A profile spun round the y axis, its corners rounded and both its ends closed to the axis.
    /// For a cup, go up the outside and down the inside.
    /// </summary>
    public static Shape Lathe(float rounding, params (float Radius, float Y)[] profile)
    {
        Vector2[] corners = [new(0f, profile[0].Y), .. profile.Select(point => new Vector2(point.Radius, point.Y)), new(0f, profile[^1].Y)];
        corners = [.. corners.Where((corner, i) => i == 0 || corner != corners[i - 1])];
        if (Outline.Area(corners) < 0f)
            Array.Reverse(corners);

        var line = Outline.Round(corners, rounding, isClosed: false);
        var (widest, bottom, top) = (line.Max(point => point.X), line.Min(point => point.Y), line.Max(point => point.Y));
        return Plain(
            Bounds.FromMinMax(new(-widest, bottom, -widest), new(widest, top, widest)),
            MathF.Min(widest, (top - bottom) / 2f),
            fineness => Primitives.Lathe(line, fineness),
            point => Outline.Distance(line, new(Radial(point), point.Y), isClosed: false));
    }

    /// <summary>A flat figure facing the default camera, given depth along z and a rounded edge.</summary>
    public static Shape Extrude(Outline outline, float depth, float? bevel = null)
    {
        var flat = Bounds.Around([.. outline.Points.Select(point => new Vector3(point, 0f))]);
        var radius = Mathf.Clamp(bevel ?? MathF.Min(depth * 0.35f, MathF.Min(flat.Size.X, flat.Size.Y) * 0.05f), 1e-4f, depth / 2f);
        return Plain(flat with { Size = Positive(flat.Size with { Z = depth }) }, depth / 2f, _ => Primitives.Extrusion(outline, depth, radius), point =>
        {
            var beyond = new Vector2(Outline.Distance(outline.Points, point.XY, isClosed: true), MathF.Abs(point.Z) - depth / 2f) + new Vector2(radius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
        });
    }

    /// <summary>A rod with round ends, tapering if a second radius is given.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null) => Tube(radius, endRadius ?? radius, [from, to]);

    /// <summary>A hose with round ends that flows through the points.</summary>
    public static Shape Tube(float radius, Vector3[] points) => Tube(radius, radius, points);

    public static Shape Tube(float startRadius, float endRadius, Vector3[] points)
    {
        var path = Primitives.Flowing(points);
        var radii = path.Select((_, i) => Mathf.Lerp(startRadius, endRadius, i / (path.Length - 1f))).ToArray();
        var (box, widest) = (Bounds.Around(path), MathF.Max(startRadius, endRadius));
        box.Size += Positive(new(2f * widest));
        return Plain(box, (startRadius + endRadius) / 2f, fineness => Primitives.Tube(path, radii, fineness.Segments(widest * 0.6f)), point =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < path.Length; i++)
            {
                var (side, offset) = (path[i] - path[i - 1], point - path[i - 1]);
                var along = Mathf.Clamp01(Vector3.Dot(offset, side) / side.LengthSquared());
                nearest = MathF.Min(nearest, (offset - side * along).Length() - Mathf.LerpUnclamped(radii[i - 1], radii[i], along));
            }

            return nearest;
        });
    }

    /// <summary>A rectangle with one side, facing the default camera: walls, posters. Turned by (90, 0, 0) it is a floor.</summary>
    public static Shape Panel(float width, float height) =>
        Sheet(Fineness.Default.Cells(width), Fineness.Default.Cells(height), (u, v) => new((u - 0.5f) * width, (v - 0.5f) * height, 0f));

    /// <summary>
    /// A surface with one side, by a function of u and v from 0 to 1: curtains, slides, waves.
    /// It is seen from where u runs right and v runs up, and cannot be sculpted.
    /// </summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt, Func<Vector3, Vector3>? normalAt = null)
    {
        var box = Bounds.Around([.. Primitives.Sheet(columns, rows, pointAt, normalAt).Vertices.Select(vertex => vertex.Position)]);
        return Plain(box, float.MaxValue, _ => Primitives.Sheet(columns, rows, pointAt, normalAt), _ => Far) with { IsSolid = false };
    }

    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Join([.. shapes]);

    /// <summary>A group of shapes made from their numbers, counting from 0.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A region to cut, keep or paint: everything over that height.</summary>
    public static Shape Above(float y) => Beyond(new(0f, y, 0f), Vector3.Up);

    public static Shape Below(float y) => Beyond(new(0f, y, 0f), Vector3.Down);

    /// <summary>A region: everything past the point in that direction.</summary>
    public static Shape Beyond(Vector3 point, Vector3 direction)
    {
        var normal = direction.Normalized;
        var isAlongAxis = Vector3.Abs(normal) is { X: 1f } or { Y: 1f } or { Z: 1f };
        return new(new(isAlongAxis ? point + normal * Far : point, new(2f * Far)), place => Vector3.Dot(point - place, normal));
    }

    private static Shape Plain(Bounds bounds, float finest, Func<Fineness, Surface> mesh, Func<Vector3, float> distance) =>
        new(bounds, distance) { Finest = finest, Mesher = fineness => [mesh(fineness)] };

    private static float Radial(Vector3 point) => MathF.Sqrt(point.X * point.X + point.Z * point.Z);

    private static Vector3 Positive(Vector3 size) =>
        size is { X: > 0f, Y: > 0f, Z: > 0f } ? size : throw new ArgumentException($"A shape's size must be above zero, but is {size}.");
}
