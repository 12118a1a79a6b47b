/*
 * Two callers drive this: the drag operation's Update only stores the goal, and the
 * UpdateManager's Tick moves the target towards it. The constructor signs up with the updater, so
 * Dispose has to be called to sign off.
 */
using Pelko.UpdateSystem;

namespace Pelko.DragSystem.Processors;

/// <summary>Glides a transform after the pointer.</summary>
public class FollowDragProcessor : DragProcessor, ITickable
{
    protected readonly Transform target;

    private readonly UpdateManager updater;
    private readonly Vector3 offset;
    private readonly float smoothTime;
    private Vector3 targetVelocity;
    private Vector3 worldPosition;
    private Vector3 smoothedTargetPosition;
    private bool isDisposed;

    public FollowDragProcessor(UpdateManager updater, Transform target, Vector3? offset = null, float smoothTime = 0.1f)
    {
        (this.updater, this.target, this.offset, this.smoothTime) = (updater, target, offset ?? default, smoothTime);
        // Both start at the target's own place, so it rests until the first real movement.
        worldPosition = smoothedTargetPosition = target.Position;
        updater.AddTickable(this);
    }

    public override void Update(Vector3 worldPosition, Vector3 worldDelta, Vector2 pointerPosition)
    {
        if (DragOperation.IsMovement(worldDelta))
            this.worldPosition = worldPosition + offset;
    }

    public override void Dispose()
    {
        // Set before the removal, so a tick that still arrives afterwards does nothing.
        isDisposed = true;
        updater.RemoveTickable(this);
    }

    void ITickable.Tick()
    {
        if (!isDisposed && target.IsAlive())
            Tick();
    }

    /// <summary>
    /// Smooths from its own stored position, so a change made to the target's position elsewhere is
    /// overwritten on the next tick.
    /// </summary>
    protected virtual void Tick() =>
        target.Position = smoothedTargetPosition = Vector3.SmoothDamp(smoothedTargetPosition, worldPosition, ref targetVelocity, smoothTime);
}
