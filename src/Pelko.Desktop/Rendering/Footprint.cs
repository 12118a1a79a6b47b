namespace Pelko.Desktop;

/// <summary>
/// Where a drawing lands on a target: the rectangle of pixels around what the eye sees of it, and how far from the eye that
/// lies. What lies behind the eye is not drawn, and takes no room.
/// </summary>
internal readonly record struct Footprint(ScreenRegion.Box Box, float Nearest, float Farthest, float Bottom, float Top, bool IsWhole)
{
    /// <summary>A drawing no taller than this lies level, as a shadow on the floor does.</summary>
    private const float LevelHeight = 0.01f;

    /// <summary>
    /// How far below a level drawing a thing may reach and still count as standing on it. Such a drawing lies on a floor,
    /// which hides what sinks below it, and the box of a posed figure reaches lower than the figure does.
    /// </summary>
    private const float LevelSink = 0.25f;

    /// <summary>Antialiased edges reach a pixel beyond the box of the corners.</summary>
    private const int Margin = 2;

    /// <summary>A point this close to the eye's plane, or behind it, has no place on the screen.</summary>
    private const float NearestW = 1e-4f;

    /// <summary>Normalised device coordinates beyond this lie off the screen, whichever way they go.</summary>
    private const float OffScreen = 4f;

    /// <summary>Points this close to a plane, in world units, count as lying in it.</summary>
    private const float InPlane = 1e-3f;

    /// <summary>Flat drawings come as quads of this many corners, one after the other.</summary>
    public const int QuadCorners = 4;

    public static readonly Footprint Whole =
        new(default, float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity, float.PositiveInfinity, IsWhole: true);

    public bool IsEmpty => !IsWhole && Box.Area == 0;

    /// <summary>How much of a target of that size it covers.</summary>
    public float ShareOf(int width, int height) => IsWhole ? 1f : Math.Min(Box.Area / ((float)width * height), 1f);

    /// <summary>Whether it lies level below the eye, as a shadow on the floor does, so that all that rises from it is nearer.</summary>
    public bool LiesLevelBelow(in CameraPass pass) => Top - Bottom <= LevelHeight && pass.Looks(downOnto: Top);

    /// <summary>Where the two land together.</summary>
    public Footprint Around(in Footprint other) =>
        IsWhole || other.IsWhole ? Whole
        : IsEmpty ? other
        : other.IsEmpty ? this
        : new(Box.Around(other.Box), Math.Min(Nearest, other.Nearest), Math.Max(Farthest, other.Farthest), Math.Min(Bottom, other.Bottom), Math.Max(Top, other.Top), IsWhole: false);

    /// <summary>Whether the two may share a pixel.</summary>
    public bool Overlaps(in Footprint other) => !IsEmpty && !other.IsEmpty && (IsWhole || other.IsWhole || Box.Overlaps(other.Box));

    /// <summary>
    /// Whether it hides the other wherever the two meet: when all of it lies nearer to the eye, or when the other lies level
    /// below the eye and it stands on the other. Seen from above a floor, all that rises from it is nearer.
    /// </summary>
    public bool IsInFrontOf(in Footprint other, in CameraPass pass) =>
        Farthest < other.Nearest || other.LiesLevelBelow(pass) && Bottom >= other.Bottom - LevelSink;

    /// <summary>
    /// Whether the whole box lies on the eye's side of the plane, so that it hides what lies in the plane wherever the two
    /// meet. A flat picture may stand at a slant, reaching nearer than much that lies in front of it.
    /// </summary>
    public static bool LiesBefore(in Bounds bounds, Plane? plane, in CameraPass pass)
    {
        if (plane is not { } flat)
            return false;

        var eye = pass.Eye;
        var eyeSide = eye.W == 0f ? Plane.DotNormal(flat, eye.AsVector3()) : Plane.DotCoordinate(flat, eye.AsVector3());
        var (min, max) = (bounds.Min, bounds.Max);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var side = Plane.DotCoordinate(flat, point);
            if (MathF.Abs(side) < InPlane || MathF.Sign(side) != MathF.Sign(eyeSide))
                return false;
        }

        return MathF.Abs(eyeSide) >= InPlane;
    }

    /// <summary>The plane that all the corners lie in, if there is one.</summary>
    public static Plane? PlaneOf(ReadOnlySpan<FlatVertex> vertices)
    {
        if (vertices.Length < 3)
            return null;

        var origin = vertices[0].Position;
        var normal = Vector3.Zero;
        for (var i = 2; i < vertices.Length && normal.LengthSquared() < 1e-12f; i++)
            normal = Vector3.Cross(vertices[1].Position - origin, vertices[i].Position - origin);
        if (normal.LengthSquared() < 1e-12f)
            return null;

        normal = Vector3.Normalize(normal);
        var plane = new Plane(normal, -Vector3.Dot(normal, origin));
        foreach (ref readonly var vertex in vertices)
        {
            if (MathF.Abs(Plane.DotCoordinate(plane, vertex.Position)) > InPlane)
                return null;
        }

        return plane;
    }

    /// <summary>The footprint of a box of the world, placed by the matrix; the distance is along the camera's view.</summary>
    public static Footprint Of(in Bounds bounds, in Matrix4x4 worldToClip, in Matrix4x4 view, int width, int height)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < corners.Length; corner++)
            corners[corner] = new((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);

        var reach = Reach.Empty;
        reach.Include(corners, worldToClip, view);
        return reach.ToFootprint(width, height);
    }

    /// <summary>The footprint of a box of the world, as the camera sees it.</summary>
    public static Footprint Of(in Bounds bounds, in CameraPass pass, int width, int height) =>
        Of(bounds, pass.ViewProjection, pass.View, width, height);

    /// <summary>The footprint of quads whose corners lie in the world, as the camera sees them.</summary>
    public static Footprint Of(ReadOnlySpan<FlatVertex> vertices, in CameraPass pass, int width, int height) =>
        Of(vertices, pass.ViewProjection, pass.View, width, height);

    /// <summary>The footprint of quads whose corners lie in the world.</summary>
    public static Footprint Of(ReadOnlySpan<FlatVertex> vertices, in Matrix4x4 worldToClip, in Matrix4x4 view, int width, int height)
    {
        var reach = Reach.Empty;
        Span<Vector3> corners = stackalloc Vector3[QuadCorners];
        for (var first = 0; first < vertices.Length; first += QuadCorners)
        {
            var quad = QuadAt(vertices, first);
            for (var i = 0; i < quad.Length; i++)
                corners[i] = quad[i].Position;
            reach.Include(corners[..quad.Length], worldToClip, view);
        }

        return reach.ToFootprint(width, height);
    }

    /// <summary>The corners of the quad that starts at that vertex.</summary>
    public static ReadOnlySpan<FlatVertex> QuadAt(ReadOnlySpan<FlatVertex> vertices, int first) =>
        vertices[first..Math.Min(first + QuadCorners, vertices.Length)];

    /// <summary>The smallest rectangle of normalised device coordinates, and range of distances, around the points so far.</summary>
    private struct Reach
    {
        public Vector2 Min;
        public Vector2 Max;
        public float Nearest;
        public float Farthest;
        public float Bottom;
        public float Top;

        public static Reach Empty => new()
        {
            Min = new(float.MaxValue), Max = new(float.MinValue),
            Nearest = float.MaxValue, Farthest = float.MinValue, Bottom = float.MaxValue, Top = float.MinValue,
        };

        /// <summary>
        /// Takes in what the eye sees of the solid that the points span: the points before the eye's plane, and where the
        /// lines from them to those behind it cross the plane. Those crossings hold the edges' crossings, and lie within them.
        /// </summary>
        public void Include(ReadOnlySpan<Vector3> points, in Matrix4x4 worldToClip, in Matrix4x4 view)
        {
            Span<Vector4> clips = stackalloc Vector4[points.Length];
            for (var i = 0; i < points.Length; i++)
            {
                clips[i] = Vector4.Transform(new Vector4(points[i], 1f), worldToClip);
                if (clips[i].W >= NearestW)
                    Include(points[i], clips[i], view);
            }

            for (var i = 0; i < points.Length; i++)
            {
                for (var j = i + 1; j < points.Length; j++)
                {
                    if (clips[i].W >= NearestW == clips[j].W >= NearestW)
                        continue;

                    var t = (NearestW - clips[i].W) / (clips[j].W - clips[i].W);
                    Include(Vector3.Lerp(points[i], points[j], t), Vector4.Lerp(clips[i], clips[j], t) with { W = NearestW }, view);
                }
            }
        }

        private void Include(Vector3 point, Vector4 clip, in Matrix4x4 view)
        {
            // So close to the eye's plane a point lands far off the screen; the clamp keeps its place a sound number.
            var onScreen = Vector2.Clamp(new Vector2(clip.X, clip.Y) / clip.W, new(-OffScreen), new(OffScreen));
            var distance = Vector3.Transform(point, view).Z;
            (Min, Max) = (Vector2.Min(Min, onScreen), Vector2.Max(Max, onScreen));
            (Nearest, Farthest) = (MathF.Min(Nearest, distance), MathF.Max(Farthest, distance));
            (Bottom, Top) = (MathF.Min(Bottom, point.Y), MathF.Max(Top, point.Y));
        }

        public readonly Footprint ToFootprint(int width, int height)
        {
            if (Min.X > Max.X)
                return default;

            var box = new ScreenRegion.Box(
                Math.Max((int)MathF.Floor((Min.X * 0.5f + 0.5f) * width) - Margin, 0),
                Math.Max((int)MathF.Floor((Min.Y * 0.5f + 0.5f) * height) - Margin, 0),
                Math.Min((int)MathF.Ceiling((Max.X * 0.5f + 0.5f) * width) + Margin, width),
                Math.Min((int)MathF.Ceiling((Max.Y * 0.5f + 0.5f) * height) + Margin, height));
            return box.Left < box.Right && box.Bottom < box.Top ? new(box, Nearest, Farthest, Bottom, Top, IsWhole: false) : default;
        }
    }
}
