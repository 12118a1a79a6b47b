/*
 * Puts the target straight at the pointer's world point plus the offset and estimates a throwing
 * velocity along the way. The constructor remembers the body's kinematic state and makes it
 * kinematic; Dispose gives the state back together with the velocity when the pointer has
 * travelled far enough.
 */
namespace Pelko.DragSystem.Processors;

/// <summary>Carries a rigid body under the pointer and throws it on release.</summary>
public sealed class PhysicsFollowDragProcessor : DragProcessor
{
    /// <summary>The pointer travel, in pixels, that a throw needs.</summary>
    private const float POINTER_APPLY_VELOCITY_MAGNITUDE = 5f;

    private const float MaxVelocity = 7f;
    private const float NewSampleShare = 0.2f;
    private const float RestingDistance = 0.01f;

    private readonly Transform target;
    private readonly Vector3 offset;
    private readonly RigidBody? rb;
    private readonly bool kinematicState;
    private Vector3 velocity;
    private Vector2? firstPointerPosition;
    private Vector2 lastPointerPosition;

    public PhysicsFollowDragProcessor(Transform target, Vector3? offset = null)
    {
        (this.target, this.offset, rb) = (target, offset ?? default, target.GetComponent<RigidBody>());
        kinematicState = rb?.IsKinematic ?? false;
        rb?.IsKinematic = true;
    }

    public override void Update(Vector3 worldPosition, Vector3 worldDelta, Vector2 pointerPosition)
    {
        if (!DragOperation.IsMovement(worldDelta))
            return;

        firstPointerPosition ??= pointerPosition;
        lastPointerPosition = pointerPosition;
        // Measured before the target is moved below; afterwards it would be zero.
        var step = worldPosition + offset - target.Position;
        if (Time.DeltaTime > 0f)
        {
            // Each sample counts for a fifth, which evens out jerks: from rest, a step of 0.1 in
            // 0.02 s is 5 units per second and raises the velocity to 1.
            velocity = Vector3.ClampMagnitude(Vector3.Lerp(velocity, step / Time.DeltaTime, NewSampleShare), MaxVelocity);
            if (step.Length() < RestingDistance)
                velocity /= 2f;
        }

        target.Position = worldPosition + offset;
    }

    public override void Dispose()
    {
        // This is the straight distance between the first and last moving samples, so a pointer
        // that goes 100 pixels out and comes back has travelled 0.
        if (rb is not null && firstPointerPosition is { } first && Vector2.Distance(first, lastPointerPosition) >= POINTER_APPLY_VELOCITY_MAGNITUDE)
            (rb.IsKinematic, rb.Velocity) = (kinematicState, velocity);
    }
}
