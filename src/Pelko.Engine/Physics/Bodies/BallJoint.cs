namespace Pelko.Engine;

/// <summary>Pins a point of its object's body to another body, about which it may turn. The two do not collide.</summary>
public sealed class BallJoint : Component
{
    internal static readonly LiveList<BallJoint> All = new();

    /// <summary>Without one the point is pinned to the world.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>In this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the other body's space. If not given, it is where the anchor lies when the joint first acts.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    /// <summary>0 is rigid. A little lets a chain stretch instead of jittering when it is pulled taut.</summary>
    public float Softness { get; set; }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        Simulation.Current?.Remove(this);
    }
}
