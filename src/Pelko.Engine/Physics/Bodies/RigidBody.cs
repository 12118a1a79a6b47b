namespace Pelko.Engine;

/// <summary>
/// Lets the simulation move its object and the colliders on and below it. Setting the transform puts the body there.
/// A body that is deactivated loses its motion; one that has come to rest has a velocity of exactly zero.
/// </summary>
public sealed class RigidBody : Component
{
    internal static readonly LiveList<RigidBody> All = new();

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Between two bodies the higher value counts, as for <see cref="Bounciness"/>; against scenery, the body's own.</summary>
    public float Friction { get; set; } = 0.5f;

    public float Bounciness { get; set; }
    public bool UseGravity { get; set; } = true;
    public FrozenAxes Frozen { get; set; }

    /// <summary>A kinematic body is moved only through its transform. It pushes other bodies and still meets triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
        }
    }

    /// <summary>While kinematic, also reports collisions with scenery and other kinematic bodies, by which it is not stopped.</summary>
    public bool ReportsKinematicContacts { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsSleeping { get; internal set; }

    /// <summary>The pushes since the last step. The angular one is split by whether the body's inertia resists it.</summary>
    internal (Vector3 Velocity, Vector3 AngularImpulse, Vector3 AngularVelocity) Pushes;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Pushes.Velocity += force * Duration(mode) / (UsesMass(mode) ? Mass : 1f);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        (UsesMass(mode) ? ref Pushes.AngularImpulse : ref Pushes.AngularVelocity) += torque * Duration(mode);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        Simulation.Current?.Remove(this);
        Halt();
    }

    private void Halt() => (Velocity, AngularVelocity, Pushes) = (default, default, default);

    private static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.FixedDeltaTime : 1f;

    private static bool UsesMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;
}
