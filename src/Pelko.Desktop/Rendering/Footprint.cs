namespace Pelko.Desktop;

/// <summary>
/// Where a drawing lands on a target: the rectangle of pixels around it and how far from the eye it lies. A drawing with a
/// point behind the eye may land anywhere, and covers the whole target.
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

    public static readonly Footprint Whole =
        new(default, float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity, float.PositiveInfinity, IsWhole: true);

    public bool IsEmpty => !IsWhole && Box.Area == 0;

    /// <summary>Whether it lies level below the eye, as a shadow on the floor does, so that all that rises from it is nearer.</summary>
    public bool LiesLevelBelow(in CameraPass pass) => Top - Bottom <= LevelHeight && pass.Looks(downOnto: Top);

    /// <summary>Whether the two may share a pixel.</summary>
    public bool Overlaps(in Footprint other) => !IsEmpty && !other.IsEmpty && (IsWhole || other.IsWhole || Box.Overlaps(other.Box));

    /// <summary>
    /// Whether it hides the other wherever the two meet: when all of it lies nearer to the eye, or when the other lies level
    /// below the eye and it stands on the other. Seen from above a floor, all that rises from it is nearer.
    /// </summary>
    public bool IsInFrontOf(in Footprint other, in CameraPass pass) =>
        Farthest < other.Nearest || other.LiesLevelBelow(pass) && Bottom >= other.Bottom - LevelSink;

    /// <summary>The footprint of a box of the world, placed by the matrix; the distance is along the camera's view.</summary>
    public static Footprint Of(in Bounds bounds, in Matrix4x4 worldToClip, in Matrix4x4 view, int width, int height)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        var reach = Reach.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            if (!reach.TryInclude(point, worldToClip, view))
                return Whole;
        }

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
        foreach (ref readonly var vertex in vertices)
        {
            if (!reach.TryInclude(vertex.Position, worldToClip, view))
                return Whole;
        }

        return vertices.IsEmpty ? default : reach.ToFootprint(width, height);
    }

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

        public bool TryInclude(Vector3 point, in Matrix4x4 worldToClip, in Matrix4x4 view)
        {
            var clip = Vector4.Transform(new Vector4(point, 1f), worldToClip);
            if (clip.W < NearestW)
                return false;

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            var distance = Vector3.Transform(point, view).Z;
            (Min, Max) = (Vector2.Min(Min, onScreen), Vector2.Max(Max, onScreen));
            (Nearest, Farthest) = (MathF.Min(Nearest, distance), MathF.Max(Farthest, distance));
            (Bottom, Top) = (MathF.Min(Bottom, point.Y), MathF.Max(Top, point.Y));
            return true;
        }

        public readonly Footprint ToFootprint(int width, int height)
        {
            var box = new ScreenRegion.Box(
                Math.Max((int)MathF.Floor((Min.X * 0.5f + 0.5f) * width) - Margin, 0),
                Math.Max((int)MathF.Floor((Min.Y * 0.5f + 0.5f) * height) - Margin, 0),
                Math.Min((int)MathF.Ceiling((Max.X * 0.5f + 0.5f) * width) + Margin, width),
                Math.Min((int)MathF.Ceiling((Max.Y * 0.5f + 0.5f) * height) + Margin, height));
            return box.Left < box.Right && box.Bottom < box.Top ? new(box, Nearest, Farthest, Bottom, Top, IsWhole: false) : default;
        }
    }
}
