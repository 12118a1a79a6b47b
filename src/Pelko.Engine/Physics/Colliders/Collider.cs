namespace Pelko.Engine;

/// <summary>
/// A shape that follows its transform, scale included. It moves with the nearest <see cref="RigidBody"/> on or above its object;
/// without one it is part of the scenery.
/// </summary>
public abstract class Collider : Component
{
    internal static readonly LiveList<Collider> All = new();

    /// <summary>A trigger is found by queries and reports what enters it, but stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public RigidBody? AttachedBody => GetComponentInParent<RigidBody>();

    /// <summary>In world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorldMatrix);

    internal abstract Bounds LocalBounds { get; }
    internal Hull WorldHull => new(this, Transform.LocalToWorldMatrix);

    /// <summary>A ray that starts inside the shape does not hit it.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Matrix4x4.Invert(Transform.LocalToWorldMatrix, out var toLocal))
            return false;

        // The direction is not normalised again, so distances along it stay world distances.
        var local = Intersect(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (local is not { Distance: >= 0f } found || found.Distance > maxDistance)
            return false;

        var normal = Vector3.Normalize(Vector3.TransformNormal(found.Normal, Matrix4x4.Transpose(toLocal)));
        hit = found with { Collider = this, Point = ray.GetPoint(found.Distance), Normal = normal };
        return true;
    }

    /// <summary>The local point that lies farthest along a local direction.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    /// <summary>The distance, the local normal and the texture coordinate at which a local line enters the shape.</summary>
    private protected abstract RaycastHit? Intersect(Vector3 origin, Vector3 direction);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        Simulation.Current?.Remove(this);
    }
}
