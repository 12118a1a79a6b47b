/*
 * Solves line against sphere and gives a sphere's farthest point, in static forms that the capsule
 * also uses for its side and caps.
 */
namespace Pelko.Engine;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    internal override Bounds LocalBounds => new(Center, new(2f * Radius));

    /// <summary>For a sphere around the origin.</summary>
    internal static RaycastHit? Intersect(float radius, Vector3 origin, Vector3 direction)
    {
        var nearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var depth = radius * radius - (origin + direction * nearest).LengthSquared();
        // Negated so that NaN fails too: a zero direction, as from a capsule whose axis the line
        // follows, divides 0 by 0.
        if (!(depth >= 0f))
            return null;

        // The nearer crossing: radius 1, origin z -3 and direction z 2 give 1.5 - 0.5 = 1.
        var distance = nearest - MathF.Sqrt(depth / direction.LengthSquared());
        return new() { Distance = distance, Normal = origin + direction * distance };
    }

    internal static Vector3 Farthest(float radius, Vector3 direction) => direction.Length() is > 0f and var length ? direction * (radius / length) : default;

    internal override Vector3 Farthest(Vector3 direction) => Center + Farthest(Radius, direction);

    private protected override RaycastHit? Intersect(Vector3 origin, Vector3 direction) => Intersect(Radius, origin - Center, direction);
}
