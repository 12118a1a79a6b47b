namespace Pelko.Art;

/// <summary>How a picture is laid onto a shape. The function gets the shape's bounds, a point and its triangle's normal.</summary>
public sealed record Wrap(Func<Bounds, Vector3, Vector3, Vector2> Uv, bool Repeats = false)
{
    /// <summary>Fitted to the shape as the default camera sees it.</summary>
    public static readonly Wrap Front = new((box, point, _) => Fraction(box, point).XY);

    /// <summary>Fitted to the shape as seen from above, with the picture's top far from the camera.</summary>
    public static readonly Wrap Top = new((box, point, _) => new(Fraction(box, point).X, Fraction(box, point).Z));

    /// <summary>The whole picture on each of the six sides, as on a toy block.</summary>
    public static readonly Wrap Sides = new((box, point, normal) => Facing(Fraction(box, point) - new Vector3(0.5f), normal) + new Vector2(0.5f));

    /// <summary>Round the y axis like a label, with the picture's middle towards the camera.</summary>
    public static readonly Wrap Around = new((box, point, _) =>
        new(0.5f + MathF.Atan2(point.X - box.Center.X, box.Center.Z - point.Z) / MathF.Tau, Fraction(box, point).Y), Repeats: true);

    /// <summary>Repeated on every side, one copy to each tile of that size: wallpaper, floors, cloth.</summary>
    public static Wrap Tiles(float width, float? height = null) =>
        new((_, point, normal) => Facing(point, normal) / new Vector2(width, height ?? width), Repeats: true);

    /// <summary>Seen from the default camera, the picture covers this rectangle.</summary>
    public static Wrap FrontAt(Vector2 centre, Vector2 size) => new((_, point, _) => (point.XY - centre) / size + new Vector2(0.5f));

    private static Vector3 Fraction(Bounds box, Vector3 point) => (point - box.Min) / Vector3.Max(box.Size, new(1e-6f));

    private static Vector2 Facing(Vector3 point, Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        if (size.Y > size.X && size.Y > size.Z)
            return new(point.X, point.Z * Mathf.Sign(normal.Y));
        return new(size.X > size.Z ? point.Z * Mathf.Sign(normal.X) : -point.X * Mathf.Sign(normal.Z), point.Y);
    }
}
