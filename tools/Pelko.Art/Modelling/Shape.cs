using Pelko.Art.Meshing;

namespace Pelko.Art;

/// <summary>
/// A solid, known by its distance function. Every word returns a new shape. Plain shapes are meshed directly and cheaply;
/// one that has been sculpted (blended, cut, inflated or bent) is meshed from its distance function.
/// </summary>
public sealed partial record Shape
{
    private const float DefaultSoftness = 0.025f;

    /// <summary>A shape of one's own. The function is negative inside, and must not overstate the distance by much.</summary>
    public Shape(Bounds bounds, Func<Vector3, float> distance) => (Bounds, Distance) = (bounds, distance);

    public Bounds Bounds { get; private init; }
    public Func<Vector3, float> Distance { get; private init; }

    internal Func<Vector3, Vector4> ColourAt { get; private init; } = _ => Vector4.One;

    /// <summary>The radius of its finest feature, which sculpting must not lose.</summary>
    internal float Finest { get; init; } = float.MaxValue;

    /// <summary>Null for a sculpted shape.</summary>
    internal Func<Fineness, IEnumerable<Surface>>? Mesher { get; init; }

    /// <summary>False for sheets and glass, which shade nothing.</summary>
    internal bool IsSolid { get; init; } = true;

    private bool HasFinish { get; init; }

    /// <summary>Both shapes, each meshed by itself.</summary>
    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public Shape At(float x, float y, float z) => At(new(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset), 1f);

    /// <summary>Turns about the origin by Euler angles in degrees, so turn first and place afterwards.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation), 1f);

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) =>
        Transformed(Matrix4x4.CreateScale(x, y, z), MathF.Min(MathF.Abs(x), MathF.Min(MathF.Abs(y), MathF.Abs(z))));

    /// <summary>Moved up or down until its lowest point is at that height.</summary>
    public Shape Standing(float height = 0f) => At(0f, height - Bounds.Min.Y, 0f);

    /// <summary>The shape and its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1f, 1f, 1f);

    public Shape Repeated(int count, Vector3 step) => Join([.. Enumerable.Range(0, count).Select(i => At(step * i))]);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Ringed(int count) => Join([.. Enumerable.Range(0, count).Select(i => Turned(0f, 360f * i / count, 0f))]);

    /// <summary>Melts the others into this shape; the softness is about the width of the fillet.</summary>
    public Shape Blend(float softness, params Shape[] others)
    {
        Shape[] all = [this, .. others];
        var union = Union(all, MathF.Max(softness, 1e-5f));
        return Sculpted(all, union with { Bounds = Grown(union.Bounds, softness / 2f) });
    }

    /// <summary>Carves the tool away. The hollow takes the lining's colour, if one is given.</summary>
    public Shape Cut(Shape tool, float softness = DefaultSoftness, Paint? lining = null)
    {
        var carved = Sculpted([this], this with { Distance = point => -SmoothMin(-Distance(point), tool.Distance(point), softness) });
        return lining is { } paint ? carved.Painted(paint, new(Bounds, point => Distance(point) + tool.Distance(point))) : carved;
    }

    /// <summary>Keeps only what lies inside the region.</summary>
    public Shape Within(Shape region, float softness = DefaultSoftness) => Sculpted([this], this with
    {
        Bounds = Bounds.FromMinMax(Vector3.Max(Bounds.Min, region.Bounds.Min), Vector3.Min(Bounds.Max, region.Bounds.Max)),
        Distance = point => -SmoothMin(-Distance(point), -region.Distance(point), softness),
    });

    public Shape Inflated(float amount) =>
        Sculpted([this], this with { Bounds = Grown(Bounds, amount), Distance = point => Distance(point) - amount, Finest = Finest + MathF.Max(amount, 0f) });

    /// <summary>Only a wall of that thickness under the surface; cut it open to see inside.</summary>
    public Shape Hollow(float thickness) => Sculpted([this], this with
    {
        Distance = point => MathF.Abs(Distance(point) + thickness / 2f) - thickness / 2f,
        Finest = MathF.Min(Finest, thickness / 2f),
    });

    /// <summary>Pushes the surface out by a gentle function of the place, by no more than the limit: ribs, quilting, lumps.</summary>
    public Shape Bumpy(float limit, Func<Vector3, float> height) =>
        Sculpted([this], this with { Bounds = Grown(Bounds, limit), Distance = point => Distance(point) - limit * Mathf.Clamp(height(point), -1f, 1f) });

    /// <summary>How many triangles each sculpted piece of this shape gets, in place of 1,200.</summary>
    public Shape Triangles(int count) => this with { Mesher = fineness => Build(fineness with { Triangles = count }) };

    /// <summary>
    /// Keeps its sculpted pieces that many times more faithful inside the region, and so spends more of their triangles there:
    /// a face, a navel, the edge of a silhouette that is seen close.
    /// </summary>
    public Shape Finer(Shape region, float factor) => this with
    {
        Mesher = fineness => Build(fineness with
        {
            Care = fineness.Care is { } outer
                ? point => outer(point) * (region.Distance(point) < 0f ? factor : 1f)
                : point => region.Distance(point) < 0f ? factor : 1f,
        }),
    };

    /// <summary>Makes round things coarser (0.5) or finer (2).</summary>
    public Shape Detail(float factor) => this with { Mesher = fineness => Build(fineness with { Factor = fineness.Factor * factor }) };

    public Vector3 NormalAt(Vector3 point, float step = 0.002f)
    {
        Vector3 a = new(1f, -1f, -1f), b = new(-1f, -1f, 1f), c = new(-1f, 1f, -1f), d = Vector3.One;
        var slope = a * Distance(point + a * step) + b * Distance(point + b * step) + c * Distance(point + c * step) + d * Distance(point + d * step);
        return slope == Vector3.Zero ? Vector3.Up : Vector3.Normalize(slope);
    }

    /// <summary>Where a ray from outside meets the surface: for putting buttons and eyes on a sculpted shape.</summary>
    public Vector3 Hit(Vector3 from, Vector3 direction)
    {
        var point = from;
        for (var i = 0; i < 200; i++)
        {
            var distance = Distance(point);
            if (MathF.Abs(distance) < 2e-5f)
                return point;
            point += direction.Normalized * distance * 0.8f;
        }

        throw new InvalidOperationException($"The ray from {from} misses the shape.");
    }

    /// <summary>The point of the surface that the default camera sees at x and y.</summary>
    public Vector3 Front(float x, float y) => Hit(new(x, y, Bounds.Min.Z - 0.01f), Vector3.Forward);

    internal static Shape Join(Shape[] shapes) => Union(shapes, 1e-5f) with
    {
        Mesher = fineness => shapes.SelectMany(shape => shape.Build(fineness)),
        HasFinish = shapes.Any(shape => shape.HasFinish),
        IsSolid = shapes.Any(shape => shape.IsSolid),
    };

    internal IEnumerable<Surface> Build(Fineness fineness) => Mesher?.Invoke(fineness) ?? [SurfaceNets.Build(this, fineness)];

    private static Shape Sculpted(Shape[] sources, Shape result) => sources.Any(source => source.HasFinish)
        ? throw new InvalidOperationException("Sculpt a shape first, and give it a picture, a finish or a skin afterwards.")
        : result with { Mesher = null };

    private static Shape Union(Shape[] shapes, float softness)
    {
        var boxes = Array.ConvertAll(shapes, shape => (shape.Bounds.Min, shape.Bounds.Max));
        return new(shapes.Select(shape => shape.Bounds).Aggregate((a, b) => a.Including(b)), Nearest)
        {
            ColourAt = Colour,
            Finest = shapes.Min(shape => shape.Finest),
        };

        float Nearest(Vector3 point)
        {
            var nearest = shapes[0].Distance(point);
            for (var i = 1; i < shapes.Length; i++)
            {
                var reach = MathF.Max(nearest + softness, 0f);
                if (Vector3.DistanceSquared(point, Vector3.Clamp(point, boxes[i].Min, boxes[i].Max)) <= reach * reach)
                    nearest = SmoothMin(nearest, shapes[i].Distance(point), softness);
            }

            return nearest;
        }

        Vector4 Colour(Vector3 point)
        {
            var (nearest, colour) = (shapes[0].Distance(point), shapes[0].ColourAt(point));
            for (var i = 1; i < shapes.Length; i++)
            {
                var distance = shapes[i].Distance(point);
                var share = Mathf.SmoothStep(0f, 1f, 0.5f + (nearest - distance) / softness);
                if (share > 0f)
                    colour = Vector4.Lerp(colour, shapes[i].ColourAt(point), share);
                nearest = SmoothMin(nearest, distance, softness);
            }

            return colour;
        }
    }

    private static float SmoothMin(float a, float b, float softness)
    {
        var overlap = softness - MathF.Abs(a - b);
        return MathF.Min(a, b) - (overlap > 0f ? overlap * overlap / (4f * softness) : 0f);
    }

    private static Bounds Grown(Bounds box, float margin) => box with { Size = box.Size + new Vector3(2f * margin) };

    private Shape Transformed(Matrix4x4 matrix, float leastScale)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A shape cannot be scaled by zero.");

        var enlargement = MathF.Sqrt(MathF.Cbrt(MathF.Abs(matrix.GetDeterminant())));
        return this with
        {
            Bounds = Bounds.Transformed(matrix),
            Distance = point => Distance(Vector3.Transform(point, inverse)) * leastScale,
            ColourAt = point => ColourAt(Vector3.Transform(point, inverse)),
            Finest = Finest * leastScale,
            Mesher = fineness => Build(fineness with
            {
                Enlargement = fineness.Enlargement * enlargement,
                Care = fineness.Care is { } care ? point => care(Vector3.Transform(point, matrix)) : null,
            }).Select(surface => surface.Transform(matrix)),
        };
    }
}
