/*
 * Places an obstacle on the board, answers hits and runs gates. Init stops whatever ran before,
 * places the piece and, given movement data, starts Cycle, which goes through the keys over and
 * over: it moves the part and switches the blocking collider. Before a key turns that collider on,
 * WouldCloseOnCar holds the cycle until no car stands in the box. Collide turns a car's direction
 * into an animation, particles and a wobble.
 */
using System.Collections;
using Pelko.SoundSystem;

namespace Brisantel;

/// <summary>Something that stops cars. With movement data it is a gate, which opens and closes for ever.</summary>
public class ObstacleController : BoardPiece
{
    public sealed class MovementData
    {
        public Ease easeFunction;
        public float duration;
        public Vector3 position;

        /// <summary>Whether it blocks cars, from the delay into this key on.</summary>
        public bool isInteractable;
        public float delayToSetInteractable;

        public Ease EaseFunction => easeFunction;
        public float Duration => duration;
        public Vector3 Position => position;
        public bool IsSnteractable => isInteractable;
        public float DelayToSetInteractable => delayToSetInteractable;
    }

    public const int CarsLayer = 8;
    private const float ClearanceInterval = 0.1f;

    public ObstacleCollisionAnimation? collisionAnimation;
    public ObstacleCollisionParticle? collisionParticle;
    public SoundId soundId;
    public bool isMoving;
    public Transform? movablePart;
    public BoxCollider blockingCollider = null!;
    public MovementData[] movementData = [];

    public ObstacleData Data { get; private set; } = null!;
    public SoundId SoundId => soundId;

    public Vector3 EulerAngles
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }

    public virtual void Init(ObstacleData data)
    {
        // Ends the routines and wobble of an earlier use before the piece is placed anew.
        Disable();
        Data = data;
        Place(data.position, data.angle, data.element.Size);
        // The check for keys matters: with none, Cycle would loop without ever yielding and hang
        // the game.
        if (isMoving && movementData.Length > 0)
            StartRoutine(Cycle());
    }

    /// <summary>It was hit by a car going that way.</summary>
    public void Collide(Vector3 direction)
    {
        // Gives the car's heading as a yaw. The comparisons are exact, so the direction must be a
        // unit vector along x or z; anything else counts as 180.
        var hit = Vector3.Up * (direction.X == 1f ? 90f : direction.X == -1f ? 270f : direction.Z == 1f ? 0f : 180f);
        // Subtracting the obstacle's own turn gives the side struck as the obstacle sees it. A car
        // heading along +x (90) into an obstacle turned by 90 leaves 0, so its back is hit.
        collisionAnimation?.Collide(Quaternion.Euler(hit - EulerAngles) * Vector3.Back);
        collisionParticle?.Collide(hit);
        Wobble(direction, axisTurn: 180f, bodyYaw: 0f);
    }

    public void Disable()
    {
        StopWobble();
        StopAllRoutines();
    }

    private IEnumerator Cycle()
    {
        while (Enabled)
        {
            foreach (var key in movementData)
            {
                // Checked before the part starts to move, so a closing gate waits open for the car
                // to pass.
                while (WouldCloseOnCar(key))
                    yield return Wait.Seconds(ClearanceInterval);
                // The move runs beside this routine, starting from wherever the part stands now.
                // Without a movable part only the collider changes.
                if (movablePart is { LocalPosition: var from } part)
                    StartRoutine(Animate(key.Duration, key.EaseFunction, t => part.LocalPosition = Vector3.Lerp(from, key.Position, t)));
                if (key.DelayToSetInteractable > 0f)
                    yield return Wait.Seconds(key.DelayToSetInteractable);

                // A car may have driven in during the delay.
                while (WouldCloseOnCar(key))
                    yield return Wait.Seconds(ClearanceInterval);
                blockingCollider.Enabled = key.IsSnteractable;
                // The delay was already waited out, so a key of 1 second with a delay of 0.3 waits
                // 0.7 more. Time spent waiting for cars comes on top.
                yield return Wait.Seconds(key.Duration - key.DelayToSetInteractable);
                yield return null;
            }
        }
    }

    /// <summary>
    /// Only a change from open to blocking can trap a car, so other keys never wait. CheckBox takes
    /// half extents, hence the division by 2.
    /// </summary>
    private bool WouldCloseOnCar(MovementData key) => key.IsSnteractable && !blockingCollider.Enabled && Physics.CheckBox(
        Transform.TransformPoint(blockingCollider.Center), blockingCollider.Size * Transform.WorldScale / 2f, Transform.Rotation, LayerMask.Of(CarsLayer));
}
