/*
 * Describes a box by centre and size, and finds where a ray in the same space enters it by
 * narrowing one interval of distances axis by axis.
 */
namespace Pelko.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Bounds LocalBounds => new(Center, Size);

    internal static RaycastHit? Intersect(Bounds box, Vector3 origin, Vector3 direction)
    {
        var (entry, exit, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        var (offset, extents) = (box.Center - origin, box.Extents);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two faces never crosses them, so it misses unless it starts
            // between them.
            if (direction[axis] == 0f)
            {
                if (MathF.Abs(offset[axis]) > extents[axis])
                    return null;
                continue;
            }

            // With the centre 5 ahead, extent 0.5 and direction 1, the ray is between the faces
            // from 4.5 to 5.5.
            var (middle, half) = (offset[axis] / direction[axis], MathF.Abs(extents[axis] / direction[axis]));
            if (middle - half > entry)
                (entry, normal) = (middle - half, Vector3.Zero.WithElement(axis, -Mathf.Sign(direction[axis])));
            exit = MathF.Min(exit, middle + half);
        }

        // The distance is negative when the origin is inside the box or past it.
        return entry <= exit ? new() { Distance = entry, Normal = normal } : null;
    }

    internal override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(Size / 2f, direction);

    private protected override RaycastHit? Intersect(Vector3 origin, Vector3 direction) => Intersect(LocalBounds, origin, direction);
}
