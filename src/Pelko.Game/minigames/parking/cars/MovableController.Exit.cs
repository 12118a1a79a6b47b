/*
 * Takes a car from the road's trigger to the end of its way. OnTriggerEnter starts MoveToFinish,
 * which runs the stages in order: give way, drive to the edge, turn, drive off. These routines set
 * the pose themselves, but the straight drives use the speed that FixedUpdate goes on raising
 * while isMoving is set. Each stage first writes its starting pose to finishSnap, from which Init
 * can take up a saved exit.
 */
using System.Collections;

namespace Brisantel;

// The way out: to the board's edge, round the corner and down the road. Traffic goes clockwise.
public sealed partial class MovableController
{
    /// <summary>How far an exit has come, so that it can be resumed. Its places are in the board's space.</summary>
    public sealed record FinishSnap
    {
        /// <summary>
        /// MoveToFinish counts through these values with ++, so they must stay consecutive and in
        /// driving order.
        /// </summary>
        public enum FinishStage
        {
            WAITING = 0,
            MOVING_IN_PARKING = 1,
            ROTATING = 2,
            FINISHING = 3,
        }

        public FinishStage stage;
        public Vector3 position;
        public Vector3 euler;
        public Vector3 finishPosition;

        public void Save(FinishStage stage, Vector3 position, Vector3 euler) => (this.stage, this.position, this.euler) = (stage, position, euler);
    }

    /// <summary>Also the distance from the board's edge to the middle of a road.</summary>
    public const float TurnRadius = 2.5f;

    private const float ReverseOvershoot = 1.5f, ReverseBraking = 400f;
    private const float NudgeDistance = 0.3f, NudgeDuration = 0.15f, YieldInterval = 0.5f;
    private const float ArrivalDistance = 0.001f;

    // Both turns divide by the speed, which a swipe on a leaving car sets back to 0.
    private const float SlowestTurn = 5f;

    private FinishSnap finishSnap = new();

    public Transform? Road { get; private set; }
    public bool IsFinishing { get; private set; }
    public bool IsWaitingForOtherCarToPass { get; private set; }

    /// <summary>
    /// Read once when a turn begins, so speed gained during the turn only shows on the next
    /// straight.
    /// </summary>
    private float TurnSpeed => MathF.Max(speed, SlowestTurn);

    public void OnTriggerEnter(Collider other)
    {
        // A car that touches the trigger while parked or recoiling is not leaving, and one already
        // on its way must not start a second exit.
        if (!isMoving || IsFinishing || isCollisionMovement || other.GetComponent<Road>() is null)
            return;

        (IsFinishing, Road) = (true, other.Transform);
        StartRoutine(MoveToFinish(LevelController.GetFinishPosition(Road)));
        LevelController.MovableOnRoad(this);
        GameController.MovableOnRoad(this);
        ReportMoveEnded();
    }

    public IEnumerator MoveToFinish(Vector3 worldEnd)
    {
        // Position is local to the environment, so the target is converted to match. The last
        // stage reads it from the snap, which lets a resumed exit find it again.
        finishSnap.finishPosition = LevelController.Environment.Transform.InverseTransformPoint(worldEnd);
        finishSnap.Save(FinishSnap.FinishStage.WAITING, Position, Euler);
        yield return MoveToFinish(finishSnap);
    }

    public IEnumerator MoveToFinish(FinishSnap snap)
    {
        for (var stage = snap.stage; stage <= FinishSnap.FinishStage.FINISHING; stage++)
        {
            // A resumed exit repeats its stage from the start. A car saved halfway round the bend
            // is put back where the bend began and turns the full 90 degrees, but neither waits
            // nor drives to the edge again.
            finishSnap.Save(stage, Position, Euler);
            yield return stage switch
            {
                FinishSnap.FinishStage.WAITING => GiveWay(),
                FinishSnap.FinishStage.MOVING_IN_PARKING => DriveToEdge(),
                FinishSnap.FinishStage.ROTATING => isMovingBackwards ? BeckwardsCircle() : MoveInCircle(),
                _ => MoveToTarget(finishSnap.finishPosition, final: true),
            };
        }

        LevelController.MovableFinished(this);
        exhaustParticle.Stop();
        IsFinishing = false;
    }

    /// <summary>A final drive also ends when the car is out of sight.</summary>
    public IEnumerator MoveToTarget(Vector3 target, bool final)
    {
        // Needs isMoving to be set when the speed is 0, or the car would never get nearer. Without
        // a main camera a final drive ends after one step.
        do
        {
            yield return null;
            Position = Vector3.MoveTowards(Position, target, speed * Time.DeltaTime);
        }
        while (Vector3.Distance(Position, target) > ArrivalDistance && (!final || CameraController.MainCamera?.Sees(movableRenderer.Bounds) == true));
    }

    /// <summary>A quarter circle to the right.</summary>
    public IEnumerator MoveInCircle()
    {
        var heading = Euler.Y;
        var centre = Position + RightOf(heading) * TurnRadius;
        // The time is arc length over speed: 3.93 units at speed 5 take 0.79 s. The negative
        // radius puts the car to the left of the centre, so it ends 2.5 ahead and 2.5 to the right
        // of its start.
        return Animate(MathF.PI / 2f * TurnRadius / TurnSpeed, Ease.Linear, t => PoseOnArc(centre, -TurnRadius, heading + 90f * t));
    }

    /// <summary>Brakes backwards through an eighth of a circle, then pulls away forwards through another.</summary>
    public IEnumerator BeckwardsCircle()
    {
        const float Arc = 45f;
        // Braking evenly from speed v covers v * duration / 2, and the radius is chosen so that
        // this length spans 45 degrees. At speed 20 that is 0.05 s, 0.5 units and a radius of
        // 0.64.
        var (heading, duration) = (Euler.Y, TurnSpeed / ReverseBraking);
        var radius = TurnSpeed * duration / 2f / (Arc * Mathf.Deg2Rad);
        var first = Position + RightOf(heading) * radius;
        yield return Animate(duration, Ease.OutQuad, t => PoseOnArc(first, -radius, heading - Arc * t));
        // Has to wait for the first arc, since it reads the pose where that one ended. A car
        // backing out with heading 0 finishes at -90, the same way as one that left nose first at
        // 180 and turned right to 270.
        var second = Position - RightOf(heading - Arc) * radius;
        yield return Animate(duration, Ease.InQuad, t => PoseOnArc(second, radius, heading - Arc - Arc * t));
    }

    private static Vector3 RightOf(float heading) => Quaternion.Euler(0f, heading, 0f) * Vector3.Right;

    private void PoseOnArc(Vector3 centre, float toTheRight, float heading) =>
        (Position, Euler) = (centre + RightOf(heading) * toTheRight, Vector3.Up * heading);

    private IEnumerator GiveWay()
    {
        // The assignment is intended: the flag stays true for as long as the car waits and turns
        // false as the loop ends.
        while (IsWaitingForOtherCarToPass = LevelController.IsOtherFinishingMovableClose(this))
        {
            if (collidablePart is { LocalPosition: var rest } body)
            {
                // Only the body rocks, while the car keeps its place. Out and back take 0.3 s,
                // less than the 0.5 s interval, so the next pass reads the true rest position
                // again.
                Tween.Sequence()
                    .Append(body.TweenLocalMoveZ(rest.Z + (isMovingBackwards ? -NudgeDistance : NudgeDistance), NudgeDuration).SetEase(Ease.OutQuad))
                    .Append(body.TweenLocalMove(rest, NudgeDuration).SetEase(Ease.InOutSine));
            }

            yield return Wait.Seconds(YieldInterval);
        }
    }

    private IEnumerator DriveToEdge()
    {
        exhaustParticle.Play();
        var (size, beyond) = (LevelController.CurrentLevel.size, isMovingBackwards ? ReverseOvershoot : 0f);
        // Only the coordinate along the drive changes, so the car leaves in a straight line. On a
        // board with size.Y 8 a car going towards positive Z stops at 8 nose first, but at 9.5 in
        // reverse.
        var target = movementDirection switch
        {
            { Z: > 0f } => Position with { Z = size.Y + beyond },
            { Z: < 0f } => Position with { Z = -beyond },
            { X: > 0f } => Position with { X = size.X + beyond },
            _ => Position with { X = -beyond },
        };
        return MoveToTarget(target with { Y = 0f }, final: false);
    }
}
