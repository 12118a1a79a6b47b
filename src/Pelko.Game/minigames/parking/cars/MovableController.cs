/*
 * Moves a car over the board after a swipe. TryMove picks the direction and sets isMoving, and
 * FixedUpdate then accelerates the car until it meets something. A collision sends it through
 * Recoil back to a whole cell, while a road's trigger hands it to the exit routines, which share
 * speed, movementDirection and isMovingBackwards with this half. Cars are pooled, so one of the
 * two Init methods has to set up each use and OnDisabled clears what the last one left.
 */
using System.Collections;

namespace Brisantel;

/// <summary>A car. This file holds its life on the board: the move along its own axis, the bump and its colours.</summary>
public sealed partial class MovableController : BoardPiece, ICollisionListener, ITriggerListener
{
    public sealed record State(
        Vector3 position, Vector3 euler, float speed, Vector3 offset, Vector3 movementDirection,
        bool isMoving, bool isFinishing, bool isMovingBackwards, FinishSnap finishSnap);

    /// <summary>The heading of <see cref="BoardPiece.collidablePart"/> within the car.</summary>
    public const float BodyYaw = 90f;

    private const string Highlight = "_Albedo";
    private const string Greyness = "_GrayscaleIntensity";
    private const float ShineStrength = 0.4f, ShineDuration = 0.2f, GreyingDuration = 1f;
    private const float RecoilDistance = 0.3f, RecoilDuration = 0.075f;

    public float acceleration;

    /// <summary>Must stay under a cell for each fixed step, or a bump snaps the car into what it hit.</summary>
    public float maxSpeed;
    public MeshRenderer movableRenderer = null!;
    public ParticleSystem exhaustParticle = null!;
    public ParticleSystem hitParticle = null!;

    private RigidBody rb = null!;
    private Material propertyBlock = null!;
    private Routine? greying;
    private Vector3 movementDirection;
    private float speed;
    private bool isMoving;
    private bool isMovingBackwards;
    /// <summary>
    /// True while Recoil owns the position; swipes and FixedUpdate leave the car alone until then.
    /// </summary>
    private bool isCollisionMovement;
    /// <summary>
    /// Set by a swipe and cleared by the first contact or road after it, so that one swipe is
    /// reported once.
    /// </summary>
    private bool isInvokeEvent;

    public MovableObjectData Data { get; private set; } = null!;
    public bool IsInteractable { get; private set; } = true;

    /// <summary>Neither driving nor recoiling.</summary>
    public bool IsAtRest => !isMoving && !isCollisionMovement;
    public int Length => Data.element.Size.Y;
    public Vector3 ForwardPosition => Transform.Position + HalfLength;
    public Vector3 BackPosition => Transform.Position - HalfLength;

    public Vector3 Euler
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }

    /// <summary>
    /// Length counts cells, so it is scaled to world units: a car of 3 cells at scale 2 reaches 3
    /// units each way from its middle.
    /// </summary>
    private Vector3 HalfLength => Transform.Forward * Transform.WorldScale.X * Length / 2f;

    public void Init(MovableObjectData data, IReadOnlyList<Color> possibleColors)
    {
        Place(data.position, data.angle, data.element.Size);
        (isMoving, speed, movementDirection) = (false, 0f, Vector3.Zero);
        Prepare(data, possibleColors);
    }

    /// <summary>
    /// A leaving car is placed where its current stage began, not where it was saved, because
    /// MoveToFinish repeats that stage. The snap is copied on the way in and out, since an exit
    /// keeps writing to it and would otherwise alter the saved state.
    /// </summary>
    public void Init(State state, MovableObjectData data, IReadOnlyList<Color> possibleColors)
    {
        (speed, offset, movementDirection, finishSnap) = (state.speed, state.offset, state.movementDirection, state.finishSnap with { });
        (isMoving, IsFinishing, isMovingBackwards) = (state.isMoving, state.isFinishing, state.isMovingBackwards);
        (Position, Euler) = IsFinishing ? (finishSnap.position, finishSnap.euler) : (state.position, state.euler);
        Prepare(data, possibleColors);
        if (IsFinishing)
            StartRoutine(MoveToFinish(finishSnap));
    }

    public State CreateState() => new(Position, Euler, speed, offset, movementDirection, isMoving, IsFinishing, isMovingBackwards, finishSnap with { });

    /// <param name="delta">The swipe: x is how far it went down the screen, y how far to the right.</param>
    public void TryMove(Vector2 delta)
    {
        if (isCollisionMovement)
            return;

        // Only the swipe's part along the car's axis counts, and only by its sign. For a car at
        // angle 90, a swipe 80 pixels up the screen gives delta.X = -80 and so Vector3.Right.
        movementDirection = Data.angle % 180 != 0
            ? delta.X > 0f ? Vector3.Left : Vector3.Right
            : delta.Y > 0f ? Vector3.Back : Vector3.Forward;
        isMovingBackwards = !AreSame(movementDirection, Rotation * Vector3.Forward);
        (speed, isMoving, isInvokeEvent) = (0f, true, true);
        StartRoutine(Shine());
        GameAudioController.VibrateShort();
    }

    public void SetInteractable(bool value)
    {
        if (IsInteractable == value)
            return;

        IsInteractable = value;
        // Starts from the present shade, so a car released at 0.5 fades from there to 0 without a
        // jump. The running fade is stopped first, as both would write the same value.
        var (from, to) = (propertyBlock.Floats[Greyness], value ? 0f : 1f);
        greying?.Stop();
        greying = StartRoutine(Animate(GreyingDuration, Ease.Linear, t => propertyBlock.Floats[Greyness] = float.Lerp(from, to, t)));
    }

    /// <summary>It was hit by a car going that way.</summary>
    public void Collide(Vector3 direction) => Wobble(direction, axisTurn: 90f, BodyYaw);

    public void Disable() => SceneObject.SetActive(false);

    public void OnCollisionEnter(Collision collision)
    {
        // Comes before the checks below, so that a touch which causes no bump can still end the
        // swipe's move.
        ReportMoveEnded();
        if (IsFinishing || !isMoving)
            return;

        var obstacle = collision.Collider.GetComponent<ObstacleController>();
        if (obstacle is { IsTilting: false })
        {
            obstacle.Collide(movementDirection);
            GameController.ObstacleCollision(this, obstacle);
        }
        else if (collision.Collider.GetComponent<MovableController>() is { IsTilting: false, isMoving: false } other)
        {
            other.Collide(movementDirection);
            GameController.MovableCollision(this, other);
        }

        // One bump can touch several things. Each may wobble, but only the first contact starts a
        // recoil.
        if (isCollisionMovement)
            return;

        if (obstacle is null)
            Spark();
        rb.Velocity = Vector3.Zero;
        // Delayed by a step, so that other contacts from the same bump still pass the isMoving
        // check above.
        this.NextFixedStep(() => isMoving = false);
        StartRoutine(Recoil(LastWholeCell()));
        GameAudioController.VibrateShort();
    }

    /// <summary>
    /// Has to run before Init, which sets the colour and the shading through this material.
    /// </summary>
    protected override void OnCreated() => (rb, propertyBlock) = (Require<RigidBody>(), movableRenderer.Material);

    protected override void FixedUpdate()
    {
        if (!isMoving)
            return;

        // Also runs during an exit, whose routines read the speed but leave the acceleration to
        // this line.
        speed = MathF.Min(speed + acceleration * Time.FixedDeltaTime, maxSpeed);
        if (!IsFinishing && !isCollisionMovement)
            Position += movementDirection * speed * Time.FixedDeltaTime;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopAllRoutines();
        // Stopped routines never reach the lines that would reset these flags, so a car disabled
        // in mid-recoil would otherwise come back deaf to swipes.
        isMoving = IsFinishing = IsWaitingForOtherCarToPass = isCollisionMovement = isInvokeEvent = false;
    }

    private void Prepare(MovableObjectData data, IReadOnlyList<Color> possibleColors)
    {
        (Data, Road, IsInteractable, isCollisionMovement) = (data, null, true, false);
        // With no colours to choose from, the car keeps the one it has.
        if (possibleColors.Count > 0)
            propertyBlock.Color = possibleColors[Rng.Range(0, possibleColors.Count)];
        propertyBlock.Floats[Greyness] = 0f;
        SetShine(0f);
    }

    private void ReportMoveEnded()
    {
        // Waits a frame, so that the handler of the collision or trigger has finished before the
        // game hears of the move.
        if (isInvokeEvent)
            this.NextFrame(() => GameController.MovableMove(this));
        isInvokeEvent = false;
    }

    private void Spark()
    {
        var place = hitParticle.Transform.LocalPosition;
        // The sign is set afresh from the absolute value, since the place was already changed by
        // earlier bumps: 1.2 becomes -1.2 in reverse and 1.2 again on the next forward bump.
        hitParticle.Transform.LocalPosition = place with { Z = MathF.Abs(place.Z) * (isMovingBackwards ? -1f : 1f) };
        hitParticle.Play();
    }

    private Vector3 LastWholeCell()
    {
        // Half a cell is taken off along the drive so that rounding gives the last cell the car
        // fully reached. With no offset, a car at X 3.7 going right gives 3.2 and rests at 3;
        // going left it gives 4.2 and rests at 4.
        var corner = Position - offset - movementDirection / 2f;
        return new Vector3(MathF.Round(corner.X), 0f, MathF.Round(corner.Z)) + offset;
    }

    private IEnumerator Recoil(Vector3 rest)
    {
        (Position, isCollisionMovement) = (rest, true);
        var push = movementDirection * RecoilDistance;
        // The car jumps to its cell first and then lunges towards what it hit, not away from it:
        // 0.3 forward at half time and back at the end, 0.15 s in all.
        yield return Animate(2f * RecoilDuration, Ease.Linear, t => Position = rest + push * Mathf.PingPong(2f * t, 1f));
        (Position, isCollisionMovement) = (rest, false);
    }

    private IEnumerator Shine()
    {
        yield return Animate(ShineDuration, Ease.OutSine, SetShine);
        yield return Animate(ShineDuration, Ease.InSine, t => SetShine(1f - t));
    }

    private void SetShine(float share) => propertyBlock.Vectors[Highlight] = new(ShineStrength * share);
}
