using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pelko.Engine;

/// <summary>A collider's convex shape, or without a collider the cube from -1 to 1, moved by a matrix.</summary>
internal readonly struct Hull(Collider? collider, Matrix4x4 placement) : ISupportMappable
{
    private readonly Matrix4x4 transposed = Matrix4x4.Transpose(placement);

    public static Hull Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(null, Matrix4x4.CreateScale(halfSize) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center));

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Vector3.TransformNormal(direction, transposed);
        result = Vector3.Transform(collider?.Farthest(local) ?? Vector3.CopySign(Vector3.One, local), placement);
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(collider?.LocalBounds.Center ?? default, placement);

    public bool Overlaps(in Hull other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>0 when they overlap; otherwise also gives the nearest point of this one.</summary>
    public float GapTo(in Hull other, out Vector3 nearest)
    {
        var areApart = NarrowPhase.Distance(this, other, JQuaternion.Identity, JVector.Zero, out var point, out _, out _, out var gap);
        nearest = point;
        return areApart ? gap : 0f;
    }
}
