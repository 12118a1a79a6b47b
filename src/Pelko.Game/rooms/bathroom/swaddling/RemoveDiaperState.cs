/*
 * Turns a pull, flick or tap into a value from 0, diaper on, to 1, diaper off. OnDrag sets the
 * value straight from the finger, while Roll carries it the rest of the way after a release or a
 * tap. Both ways finish in OnDiaperMoved, which sends the diaper flying and reports completion
 * once the table gives a value of about 1. Between grab and release, Tick fades the last movement,
 * so that a finger which stops before letting go does not count as a flick.
 */
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.Schedule;
using Pelko.Signals.Bathroom;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UpdateSystem;

namespace Pelko.Bathroom;

/// <summary>A pull downwards, a flick or a tap rolls the old diaper off.</summary>
public sealed class RemoveDiaperState(
    BathroomView bathroom,
    SwaddleController.Settings settings,
    BabyController baby,
    SoundManager soundManager,
    UpdateManager updater,
    IScheduler scheduler,
    SignalBus signalBus) : ISwaddleState, ITickable
{
    private const float LegsUpDelay = 1f;

    /// <summary>Pixels a frame; a finger that is slower counts as resting.</summary>
    private const float RestingSpeed = 0.1f;

    /// <summary>
    /// Null except during an accepted pull, which lets OnDragEnd ignore drags that were refused or
    /// came too late.
    /// </summary>
    private DragOperation? pull;
    private Tween? roll;
    private float startHeight;
    /// <summary>
    /// Vertical movement in pixels, negative for downwards. Its sign at release decides which way
    /// the diaper rolls.
    /// </summary>
    private float lastMovement;
    /// <summary>
    /// True from the start of a roll off, not just at its end, so that the diaper cannot be grabbed
    /// or tapped again on its way.
    /// </summary>
    private bool isRemovalComplete;
    private bool hasSoundPlayed;

    public event Action<ISwaddleState>? OnCompleted;

    /// <summary>
    /// Becoming available resets the animated diaper and gives it the texture of the one worn now,
    /// so the baby must already be dressed by then. Turning it off changes nothing on the table.
    /// </summary>
    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            if (value)
                PrepareAnimatedDiaper();
        }
    }

    private DiaperTable Table => bathroom.DiaperTable;

    public void Initialize()
    {
        isRemovalComplete = false;
        Table.DiaperOnTableArea.onClick += OnClick;
        Table.DiaperOnTableArea.onDragBegin += OnDragBegin;
        Table.DiaperOnTableArea.onDragEnd += OnDragEnd;
        Table.OnDiaperMoved += OnDiaperMoved;
        Table.SetAnimatedDiaperVisible(true);
    }

    public void Dispose()
    {
        Table.DiaperOnTableArea.onClick -= OnClick;
        Table.DiaperOnTableArea.onDragBegin -= OnDragBegin;
        Table.DiaperOnTableArea.onDragEnd -= OnDragEnd;
        Table.OnDiaperMoved -= OnDiaperMoved;
        bathroom.Censored.SetActive(false);
        Table.SetAnimatedDiaperVisible(false);
        roll?.Kill();
        Table.StopDiaperFly();
        scheduler.UnScheduleAll(this);
    }

    public void Tick()
    {
        // With a damping of 0.5, a movement of -0.3 becomes -0.15 and then -0.075, which is within
        // the resting speed and is set to 0. Upward movement is left as it is, since it rolls the
        // diaper back anyway.
        if (lastMovement < 0f && (lastMovement *= settings.pointerInertiaDamping) >= -RestingSpeed)
            lastMovement = 0f;
    }

    private void PrepareAnimatedDiaper()
    {
        bathroom.Censored.SetActive(false);
        Table.ResetAnimatedDiaperPosition();
        Table.SetDiaperAnimationValue(0f);
        Table.SetAnimatedDiaperTexture(baby.DressController.GetDiaperTexture());
        isRemovalComplete = false;
    }

    private void OnDragBegin(DragOperation operation, DragArea area)
    {
        if (!IsAvailable)
        {
            baby.PlayRefuse(RefuseType.Head);
            operation.Break();
            return;
        }

        if (isRemovalComplete)
            return;

        baby.StopRefuse();
        baby.PlayAction(BabyAnimation.DiaperOffReaction);
        scheduler.Schedule(this, LegsUpDelay, () => baby.SetBaseIdle(BabyAnimation.IdleChangingTableLegs));

        // A roll back that is still running would fight the finger over the same value.
        roll?.Kill();
        (pull, startHeight, lastMovement, hasSoundPlayed) = (operation, operation.PointerPosition.Y, 0f, false);
        operation.onDrag += OnDrag;
        updater.AddTickable(this);
        signalBus.Fire<OnDirtyDiaperDragBegin>();
    }

    private void OnDrag(DragOperation operation)
    {
        lastMovement = operation.PointerDelta.Y;
        // Sounds once per pull, at the first downward movement; going up and down again does not
        // repeat it.
        if (lastMovement < 0f && !hasSoundPlayed)
        {
            hasSoundPlayed = true;
            soundManager.PlayOneShot(SoundId.diaper);
        }

        // Measured as a share of the screen height, so the pull feels alike at any resolution: 200
        // pixels down on a screen of 1000 give 0.2, which is half the way if diaperGrabDistance is
        // 0.4.
        var pulled = (startHeight - operation.PointerPosition.Y) / Screen.Height;
        Table.SetDiaperAnimationValue(Mathf.InverseLerp(0f, settings.diaperGrabDistance, pulled));
    }

    private void OnDragEnd(DragArea area)
    {
        if (pull is null)
            return;

        pull = null;
        updater.RemoveTickable(this);
        // Only the direction counts, not the distance: a short pull still moving down rolls off,
        // and a long one that came to rest rolls back.
        if (!isRemovalComplete)
            Roll(off: lastMovement < 0f);
    }

    private void OnClick(DragArea area)
    {
        if (isRemovalComplete || pull is not null)
            return;

        signalBus.Fire<OnDirtyDiaperClick>();
        soundManager.PlayOneShot(SoundId.diaper);
        Roll(off: true);
    }

    private void Roll(bool off)
    {
        isRemovalComplete = off;
        roll?.Kill();
        var (from, to) = (Table.CurrentDiaperAnimationValue, off ? 1f : 0f);
        // The time follows the distance left, so the speed stays the same: from 0.25 to 1 at a
        // speed of 3 takes 0.25 seconds.
        roll = Tween.Value(from, to, MathF.Abs(to - from) / settings.diaperRollSpeed, Table.SetDiaperAnimationValue);
    }

    private void OnDiaperMoved(float value)
    {
        bathroom.Censored.SetActive(value > settings.censoredShowPoint);

        // An eased roll may come within the tolerance a frame before its end.
        if (!IsAvailable || !Mathf.Approximately(value, 1f))
            return;

        // Set before the break, so that OnDragEnd, if the break raises it, does not start another
        // roll.
        isRemovalComplete = true;
        pull?.Break();
        Table.SendAnimatedDiaperByPoints(Table.RemoveDiaperPath, settings.flyRemovedDiaperDuration);
        OnCompleted?.Invoke(this);
    }
}
