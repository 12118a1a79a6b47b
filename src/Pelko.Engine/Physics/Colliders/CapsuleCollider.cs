namespace Pelko.Engine;

/// <summary>Everything within the radius of the line between two local points.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 From { get; set; } = Vector3.Down / 2f;
    public Vector3 To { get; set; } = Vector3.Up / 2f;
    public float Radius { get; set; } = 0.5f;

    internal override Bounds LocalBounds => new((From + To) / 2f, Vector3.Abs(To - From) + new Vector3(2f * Radius));

    internal override Vector3 Farthest(Vector3 direction) => (Vector3.Dot(To - From, direction) > 0f ? To : From) + SphereCollider.Farthest(Radius, direction);

    private protected override RaycastHit? Intersect(Vector3 origin, Vector3 direction)
    {
        // Seen along its axis the side is a circle; a line that meets it beyond an end can only hit a cap.
        var (axis, start) = (To - From, origin - From);
        if (SphereCollider.Intersect(Radius, Vector3.ProjectOnPlane(start, axis), Vector3.ProjectOnPlane(direction, axis)) is { } side
            && Vector3.Dot(start + direction * side.Distance, axis) / axis.LengthSquared() is >= 0f and <= 1f)
        {
            return side;
        }

        var (first, second) = (SphereCollider.Intersect(Radius, start, direction), SphereCollider.Intersect(Radius, origin - To, direction));
        return first is null || second?.Distance < first.Value.Distance ? second : first;
    }
}
