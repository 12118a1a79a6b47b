/*
 * Clamps in the object's local space, so the box moves, turns and scales with its transform.
 */
namespace Pelko.General;

/// <summary>A box in its object's space that keeps points inside it.</summary>
public sealed class Area : Component
{
    public Vector3 size = Vector3.One;
    public Vector3 center;

    public Vector3 Size => size;
    public Vector3 Center => center;
    public Bounds Value => new(center, size);
    public Matrix4x4 LocalToWorldMatrix => Transform.LocalToWorldMatrix;

    /// <summary>
    /// World points are taken to local space, clamped there and taken back.
    /// </summary>
    public Vector3 Clamp(Vector3 point, Space space = Space.World) =>
        space == Space.Self ? Value.ClosestPoint(point) : Transform.TransformPoint(Value.ClosestPoint(Transform.InverseTransformPoint(point)));
}
