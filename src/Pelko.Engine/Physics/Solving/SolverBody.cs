/*
 * Couples a solver body to a transform and, if there is one, its rigid body. Read runs before the
 * solver step: settings first, then measuring if shapes or settings changed, then the pose, then
 * velocities and pushes, as the later stages use the centre, inertia and thickness found by the
 * earlier ones. After the step Write carries the result of a dynamic body back, and RememberPose
 * must follow it, so that the next Read can tell a move made by the game from one made by the
 * solver.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pelko.Engine;

/// <summary>Keeps one body of the solver in step with a rigid body, or with one collider of the scenery.</summary>
internal sealed class SolverBody
{
    private const float SecondsToFallAsleep = 0.4f;
    private const float MaximumSpin = 12f;
    private const float SafeShareOfThickness = 0.35f;
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// The place in this list is the bit in FrozenAxes.
    /// </summary>
    private static readonly MotionAxes[] AxesByBit =
        [MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ];

    /// <summary>
    /// The transform's pose after the last step; null after Measure, which makes Read place the
    /// body anew.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)? seenPose;
    private (float, FrozenAxes, float, float, float, float) seenSettings;
    private float leastThickness;

    // The solver's position is that of the centre of mass, which lies this far from the transform, unscaled.
    private Vector3 center;
    private bool needsMeasuring = true;

    public SolverBody(Jitter2.World world, Component source)
    {
        (Transform, Source) = (source.Transform, source as RigidBody);
        Body = world.CreateRigidBody();
        (Body.Friction, Body.DeactivationTime) = (0f, TimeSpan.FromSeconds(SecondsToFallAsleep));
        if (Source is null)
            Body.MotionType = MotionType.Static;
    }

    public Transform Transform { get; }
    public RigidBody? Source { get; }
    public Jitter2.Dynamics.RigidBody Body { get; }
    public List<ColliderShape> Shapes { get; } = [];
    public List<SolverBody> JoinedTo { get; } = [];
    public bool IsDynamic => Source is { IsKinematic: false };

    private Matrix4x4 WorldToOwner =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>
    /// The shape is just listed here; Measure attaches it once the centre of mass is known.
    /// </summary>
    public void Add(ColliderShape shape)
    {
        Shapes.Add(shape);
        needsMeasuring = true;
    }

    public void Remove(ColliderShape shape)
    {
        Shapes.Remove(shape);
        // A shape added since the last Measure is not attached yet.
        if (shape.RigidBody is not null)
            Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        needsMeasuring = true;
    }

    /// <summary>Takes over what the game has changed since the last step.</summary>
    public void Read()
    {
        foreach (var shape in Shapes)
        {
            var extent = ExtentOf(shape);
            // Compared with the extent at the last Measure, not the last step, so a slow drift
            // adds up until it exceeds the tolerance.
            needsMeasuring |= Vector3.Distance(extent.Min, shape.Extent.Min) + Vector3.Distance(extent.Max, shape.Extent.Max) > Tolerance;
        }

        if (Source is not null)
            ReadSettings(Source);
        if (needsMeasuring)
            Measure();

        // With center (0, 1, 0) and no turn, a transform at the origin puts the body at (0, 1, 0);
        // Write takes the same offset off again.
        var position = Transform.Position + Transform.Rotation * center;
        if (Source is { IsKinematic: true } && JoinedTo.Count > 0 && seenPose is not null)
        {
            // What hangs from it follows smoothly only if it travels instead of leaping.
            Body.Velocity = (position - (Vector3)Body.Position) / Time.FixedDeltaTime;
            Body.Orientation = Transform.Rotation;
        }
        else if (seenPose != (Transform.Position, Transform.Rotation))
        {
            (Body.Position, Body.Orientation) = (position, Quaternion.Normalize(Transform.Rotation));
            Body.SetActivationState(true);
        }

        if (Source is not null)
            ReadMotion(Source);
    }

    public void Write()
    {
        // Kinematic bodies and scenery lead the solver, so nothing is written back to their
        // transforms.
        if (Source is not { IsKinematic: false } source)
            return;

        source.IsSleeping = !Body.IsActive;
        if (source.IsSleeping)
            (Body.Velocity, Body.AngularVelocity) = (JVector.Zero, JVector.Zero);
        (source.Velocity, source.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);

        // A sleeping link of a chain is still carried off by its parent.
        if (!source.IsSleeping || seenPose != (Transform.Position, Transform.Rotation))
        {
            Quaternion rotation = Body.Orientation;
            Transform.SetPositionAndRotation((Vector3)Body.Position - rotation * center, rotation);
        }
    }

    public void RememberPose() => seenPose = (Transform.Position, Transform.Rotation);

    private Bounds ExtentOf(ColliderShape shape) => shape.Collider.LocalBounds.Transformed(shape.Collider.Transform.LocalToWorldMatrix * WorldToOwner);

    // The mass is taken to fill the box around the shapes evenly.
    private void Measure()
    {
        const float thinnest = 0.05f;
        Bounds? whole = null;
        foreach (var shape in Shapes)
        {
            shape.Extent = ExtentOf(shape);
            whole = whole?.Including(shape.Extent) ?? shape.Extent;
        }

        center = whole?.Center ?? default;
        (Body.Position, Body.Orientation) = (Transform.Position + Transform.Rotation * center, Quaternion.Normalize(Transform.Rotation));
        foreach (var shape in Shapes)
        {
            // From the collider to the world, to the owner's unscaled space, to the centre of
            // mass; the collider's scale thus ends up in the hull.
            shape.Place(shape.Collider.Transform.LocalToWorldMatrix * WorldToOwner * Matrix4x4.CreateTranslation(-center));
            if (shape.RigidBody is null)
                Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }

        // Without shapes a unit cube is assumed; a flat or thin box is thickened, as zero inertia
        // could not be inverted.
        var size = Vector3.Max(whole?.Size ?? Vector3.One, new(thinnest));
        // ReadMotion turns CCD on when a step covers more than 0.35 of this: at thickness 1 and
        // 0.02 s, above 17.5 units per second.
        leastThickness = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var mass = Source?.Mass ?? 1f;
        // The inertia of a box: size (1, 2, 3) and mass 12 give 14 - (1, 4, 9) = (13, 10, 5).
        Body.SetMassInertia(JSymmetricMatrix.CreateScale((new Vector3(size.LengthSquared()) - size * size) * (mass / 12f)), mass);
        (needsMeasuring, seenPose) = (false, null);
    }

    private void ReadSettings(RigidBody source)
    {
        var motionType = source.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Body.MotionType != motionType || Body.AffectedByGravity != source.UseGravity)
        {
            (Body.MotionType, Body.AffectedByGravity) = (motionType, source.UseGravity);
            (Body.Velocity, Body.AngularVelocity) = (JVector.Zero, JVector.Zero);
            Body.SetActivationState(true);
        }

        var settings = (source.Mass, source.Frozen, source.Friction, source.Bounciness, source.Drag, source.AngularDrag);
        if (seenSettings == settings)
            return;

        (seenSettings, needsMeasuring) = (settings, true);
        (Body.Friction, Body.Restitution) = (source.Friction, source.Bounciness);
        // A drag of 100 over 0.02 s gives 2, which the clamp holds at 1, the most the solver's
        // damping takes.
        Body.Damping = (Mathf.Clamp01(source.Drag * Time.FixedDeltaTime), Mathf.Clamp01(source.AngularDrag * Time.FixedDeltaTime));
        var allowed = MotionAxes.None;
        for (var bit = 0; bit < AxesByBit.Length; bit++)
            allowed |= source.Frozen.HasFlag((FrozenAxes)(1 << bit)) ? MotionAxes.None : AxesByBit[bit];
        Body.AllowedMotion = allowed;
    }

    private void ReadMotion(RigidBody source)
    {
        var pushes = source.Pushes;
        // Cleared for kinematic bodies too, so that pushes do not pile up and strike when one
        // turns dynamic.
        source.Pushes = default;
        if (source.IsKinematic)
            return;

        var rotation = Transform.Rotation;
        var inverseInertia = new Vector3(Body.InverseInertia.M11, Body.InverseInertia.M22, Body.InverseInertia.M33);
        // The inertia lies along the body's own axes, so the world impulse is turned into them,
        // scaled and turned back.
        var turn = pushes.AngularImpulse == Vector3.Zero ? Vector3.Zero : rotation * (inverseInertia * (Quaternion.Conjugate(rotation) * pushes.AngularImpulse));
        var spin = Vector3.ClampMagnitude(source.AngularVelocity + pushes.AngularVelocity + turn, MaximumSpin);
        var velocity = source.Velocity + pushes.Velocity;
        // Write left the solver's velocities in the source, so a difference means that the game
        // changed something or the spin was clamped.
        if (velocity != (Vector3)Body.Velocity || spin != (Vector3)Body.AngularVelocity)
            (Body.Velocity, Body.AngularVelocity) = (velocity, spin);

        // Looking ahead costs time and softens bounces, so it is kept for a body fast enough to get its middle through a wall.
        Body.EnableCcd = velocity.Length() * Time.FixedDeltaTime > SafeShareOfThickness * leastThickness;
    }
}
