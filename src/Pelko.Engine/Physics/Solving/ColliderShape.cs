using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pelko.Engine;

/// <summary>A collider as the solver sees it, in the space of its solver body.</summary>
internal sealed class ColliderShape(Collider collider, SolverBody owner) : RigidBodyShape
{
    private Hull hull;

    public Collider Collider => collider;
    public SolverBody Owner => owner;

    /// <summary>Around the shape in its owner's unscaled space, as it was when it was last placed.</summary>
    public Bounds Extent { get; set; }

    public void Place(in Matrix4x4 colliderToBody) => hull = new(collider, colliderToBody);

    public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => hull.GetCenter(out point);
}
