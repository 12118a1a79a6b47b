namespace Pelko.Engine;

/// <summary>Pushes the body of its object in every fixed step.</summary>
public sealed class ConstantForce : Component
{
    public Vector3 Force { get; set; }

    protected override void FixedUpdate() => Require<RigidBody>().AddForce(Force);
}
