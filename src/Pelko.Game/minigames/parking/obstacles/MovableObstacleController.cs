/*
 * Moves an obstacle by whole steps at a fixed interval. Init starts the Patrol routine, which at
 * the end of each interval asks IsBlocked about the space ahead and either steps or turns round.
 * Pausing freezes the timer without ending the routine.
 */
using System.Collections;

namespace Brisantel;

/// <summary>An obstacle that steps along its axis and turns back at whatever is in its way.</summary>
public sealed class MovableObstacleController : ObstacleController
{
    private const float Clearance = 0.01f;

    /// <summary>The box ahead of it that must be free.</summary>
    public BoxCollider movingCollider = null!;
    public float stepDist = 1f;
    public float speed = 1f;

    private readonly Collider[] ahead = new Collider[8];
    private bool paused;

    public override void Init(ObstacleData data)
    {
        // The base stops all routines, so it must run before Patrol starts; a repeated Init thus
        // leaves one patrol, not two.
        base.Init(data);
        paused = false;
        StartRoutine(Patrol());
    }

    public void Pause(bool state) => paused = state;

    private IEnumerator Patrol()
    {
        // A step of 1 at speed 2 comes every 0.5 seconds. Speed 0 gives an endless interval, and
        // the obstacle stays put.
        var timer = stepDist / speed;
        while (Enabled)
        {
            yield return null;
            timer -= paused ? 0f : Time.DeltaTime;
            if (timer > 0f)
                continue;

            // Turning uses up the interval, so the first step back comes one interval later.
            if (IsBlocked())
                Transform.Rotate(Vector3.Up * 180f);
            else
                Position += Rotation * Vector3.Forward * stepDist;
            timer = stepDist / speed;
        }
    }

    private bool IsBlocked()
    {
        var box = movingCollider.Transform;
        var centre = box.TransformPoint(movingCollider.Center) + Transform.Forward * Clearance;
        // OverlapBox wants half the size and returns how many entries it filled, so only those are
        // read; older ones may lie behind them.
        foreach (var other in ahead.AsSpan(0, Physics.OverlapBox(centre, movingCollider.Size * box.WorldScale / 2f, box.Rotation, ahead)))
        {
            // Only other objects under the same parent block it; its own collider doesn't count.
            if (other.Transform != Transform && other.Transform.Parent == Transform.Parent)
                return true;
        }

        return false;
    }
}
