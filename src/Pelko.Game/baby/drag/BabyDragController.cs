/*
 * Runs the drag as a state machine: Idle, Takeoff, Hang, Free, Return and back to Idle. A drag
 * operation drives the first half through OnDrag and OnOperationEnd; a fall and a return behaviour
 * drive the second through their completion callbacks. A new drag during the fall, or during a
 * return that allows it, goes straight to Hang. Initialize must run before the first fall, and
 * drags are heard only between EnableDrag and DisableDrag.
 */
using Pelko.Baby.Drag;
using Pelko.DragSystem;
using Pelko.DragSystem.Processors;
using Pelko.General;
using Pelko.Signals.Baby;
using Pelko.UpdateSystem;

namespace Pelko.Baby;

/// <summary>Picking the baby up: it leans after the finger, takes off, hangs, falls and goes back to its place, and can be caught.</summary>
public sealed class BabyDragController(
    BabyDragController.Settings settings,
    BabyView view,
    BabyIkController ikController,
    BabyInteractionController interactionController,
    BabyFallAndReturnBehaviorProviderFactory providerFactory,
    BabyAnimationController animationController,
    UpdateManager updater,
    SignalBus signalBus) : IInitializable
{
    public sealed class Settings
    {
        /// <summary>The pull that lifts the baby, in screen heights.</summary>
        public float TakeOffDistance = 100f;

        /// <summary>From the finger to the hanging baby.</summary>
        public Vector3 Offset = new(0f, -1.6f, 0f);

        /// <summary>From the baby to the point that it leans from.</summary>
        public Vector3 TakeOffOffset;
    }

    private IBabyFallAndReturnBehaviorProvider fallAndReturnBehaviorProvider = null!;
    /// <summary>
    /// Set only while a fall runs.
    /// </summary>
    private IFallBehavior? fallBehavior;
    /// <summary>
    /// Fetched when the fall begins, but started only after the landing.
    /// </summary>
    private IReturnBehavior? returnBehavior;
    private DragOperation? operation;
    private Area? restrictionArea;

    // The end of a drag that this controller breaks is not a release.
    private bool isBreak;

    public event Action? OnDragBegin;
    public event Action? OnTakenOff;
    public event Action? OnHangBegin;
    public event Action? OnDragEnd;
    public event Action? OnFallen;
    public event Action? OnReturnToIdleState;

    /// <summary>
    /// Changed only through SetState, so each change is also signalled.
    /// </summary>
    public DragState DragState { get; private set; }
    public bool IsEnabled { get; private set; }
    /// <summary>
    /// True from the first lean until the release, not during the fall or the way back.
    /// </summary>
    public bool IsDragged => DragState is DragState.Takeoff or DragState.Hang;
    public bool IsFalling { get; private set; }
    public bool IsReturning { get; private set; }

    public void Initialize() => fallAndReturnBehaviorProvider = providerFactory.Create();

    /// <summary>Does nothing, and keeps the earlier area, if it is on already.</summary>
    public void EnableDrag(Area restrictionArea)
    {
        if (IsEnabled)
            return;

        SetState(DragState.Idle);
        interactionController.onDragBegin += OnBabyDragBegin;
        interactionController.SetDragCollider(true);
        this.restrictionArea = restrictionArea;
        (IsEnabled, IsFalling) = (true, false);
    }

    public void DisableDrag()
    {
        if (!IsEnabled)
            return;

        interactionController.onDragBegin -= OnBabyDragBegin;
        interactionController.SetDragCollider(false);
        // Must come before IsEnabled turns false, since Reset does nothing when disabled. The
        // handler is already removed, so no new drag can begin.
        Reset();
        IsEnabled = false;
    }

    /// <summary>Leaves the baby where it is.</summary>
    public void Reset()
    {
        // Ends whatever is running and goes to Idle without a fall, a return or OnDragEnd.
        if (!IsEnabled)
            return;

        if (IsDragged)
        {
            // Set before the break, because OnOperationEnd reads it to tell a broken drag from a
            // release.
            isBreak = true;
            operation?.Break();
        }

        BreakReturn();
        BreakFall();
        SetIdleState();
    }

    public void SetTorsoDragCollider() => view.SetTorsoDragCollider();

    public void SetHeadDragCollider() => view.SetHeadDragCollider();

    /// <summary>
    /// Passes the landing on to the return behaviour; without one it does nothing.
    /// </summary>
    public void CallLandingDone() => returnBehavior?.CallLandingDone();

    /// <summary>
    /// The property is assigned while the signal is built, so listeners already read the new state.
    /// </summary>
    private void SetState(DragState state) => signalBus.Fire(new OnDragStateChanged(DragState = state));

    private void SetIdleState()
    {
        // The flags and state are settled before the event, so its handlers see an idle baby.
        IsFalling = IsReturning = false;
        SetState(DragState.Idle);
        view.SetStartDragOnPointerDown(false);
        OnReturnToIdleState?.Invoke();
    }

    private void OnBabyDragBegin(DragOperation drag, BabyView baby)
    {
        // Refuses a second drag while one is running, and any drag during a return that forbids
        // it. The operation is broken before the handlers are attached, so its end does not touch
        // the current state.
        if (IsDragged || (DragState == DragState.Return && returnBehavior is { IsDraggable: false }))
        {
            drag.Break();
            return;
        }

        // Clears what an earlier Reset left, or the release of this drag would not start a fall.
        isBreak = false;
        if (IsReturning)
            BreakReturn();
        operation = drag;
        drag.onDrag += OnDrag;
        drag.onDragEnd += OnOperationEnd;

        // Only a baby in its place has to be pulled loose. One that is falling or returning is
        // already off it, so it hangs at once, OnTakenOff is not raised, and OnHangBegin comes
        // before OnDragBegin.
        if (DragState == DragState.Idle)
        {
            SetState(DragState.Takeoff);
            // The lean is set before the preparation is switched on, so the pose starts from the
            // finger's present place.
            UpdatePreparationLook(drag);
            animationController.SetIsDragPreparation(true);
        }
        else
        {
            BreakFall();
            StartHanging(drag);
        }

        OnDragBegin?.Invoke();
    }

    private void OnDrag(DragOperation drag)
    {
        // While hanging nothing is done here, because the drag processor moves the baby.
        if (DragState == DragState.Takeoff)
            TestTakeOff(drag);
        else if (DragState != DragState.Hang)
            LogUnexpectedState();
    }

    private void TestTakeOff(DragOperation drag)
    {
        UpdatePreparationLook(drag);
        var pull = drag.PointerOffset / settings.TakeOffDistance / Screen.Height;
        // The pull must point upwards and reach a length of 1. A pull of (0.9, 0.6) has length
        // 1.08 and lifts the baby; (1.2, -0.1) is long enough but points down, and (0, 0.9) is too
        // short.
        if (pull.Y <= 0f || pull.Length() < 1f)
            return;

        animationController.SetIsDragPreparation(false);
        OnTakenOff?.Invoke();
        StartHanging(drag);
    }

    private void UpdatePreparationLook(DragOperation drag)
    {
        var anchor = view.Transform.Position + settings.TakeOffOffset;
        // The horizontal part is mirrored and the vertical is not: with the anchor at (0, 1) and
        // the finger at (0.3, 1.5) the result is (-0.3, 0.5).
        animationController.SetDragPreparePosition(anchor.X - drag.WorldPosition.X, drag.WorldPosition.Y - anchor.Y);
    }

    /// <summary>
    /// Reached both from a take-off and from a catch. It hands the movement to the drag operation,
    /// confined to the area given to EnableDrag.
    /// </summary>
    private void StartHanging(DragOperation drag)
    {
        SetState(DragState.Hang);
        drag.SetDragPlaneNormal(view.Transform);
        drag.DragRestrictionArea = restrictionArea;
        drag.SetDragProcessor(new FollowDragProcessor(updater, view.Transform, settings.Offset));
        animationController.SetIsHanging(true);
        ikController.StartDamping();
        OnHangBegin?.Invoke();
    }

    /// <summary>
    /// Ends the pose of the current state. A release while hanging starts the fall, while one
    /// during Takeoff returns to Idle at once, as the baby never left its place.
    /// </summary>
    private void OnOperationEnd(DragOperation drag)
    {
        switch (DragState)
        {
            case DragState.Hang:
                animationController.SetIsHanging(false);
                ikController.StopDamping();
                // After a break the baby stays where it is, and Reset sets the idle state.
                if (!isBreak)
                    BeginFall();
                break;
            case DragState.Takeoff:
                animationController.SetIsDragPreparation(false);
                SetIdleState();
                break;
            default:
                LogUnexpectedState();
                break;
        }

        if (!isBreak)
            OnDragEnd?.Invoke();
    }

    private void BeginFall()
    {
        SetState(DragState.Free);

        // A press catches a falling or crawling baby at once, without the dead zone.
        view.SetStartDragOnPointerDown(true);
        IsFalling = true;
        fallBehavior = fallAndReturnBehaviorProvider.GetFallBehavior();
        fallBehavior.OnFallCompleted = OnFallCompleted;
        fallBehavior.Begin();
        // Fetched now but begun in OnFallCompleted; from here on CallLandingDone reaches it.
        returnBehavior = fallAndReturnBehaviorProvider.GetReturnBehavior();
        returnBehavior.OnReturnCompleted = OnReturnCompleted;
    }

    private void OnFallCompleted()
    {
        (fallBehavior, IsFalling, IsReturning) = (null, false, true);
        // State and flag are set before Begin, because OnReturnCompleted ignores a completion that
        // comes while IsReturning is false.
        SetState(DragState.Return);
        returnBehavior?.Begin();
        OnFallen?.Invoke();
    }

    private void OnReturnCompleted()
    {
        // Ignores a completion that arrives after the return was broken or the baby was caught.
        if (!IsReturning)
            return;

        if (returnBehavior is null)
            this.LogError("returnBehavior shouldn't be null!");
        returnBehavior?.Done();
        returnBehavior = null;
        SetIdleState();
        // The type argument is a signal that shares this method's name, not a call back into it.
        signalBus.Fire<OnReturnCompleted>();
    }

    /// <summary>
    /// Used by Reset and by a catch. A Reset during the fall also breaks a return that was fetched
    /// but not begun.
    /// </summary>
    private void BreakReturn()
    {
        returnBehavior?.Break();
        (returnBehavior, IsReturning) = (null, false);
    }

    /// <summary>
    /// Does nothing to a fall that has already completed, as its reference is null by then.
    /// </summary>
    private void BreakFall()
    {
        fallBehavior?.Break();
        (fallBehavior, IsFalling) = (null, false);
    }

    private void LogUnexpectedState() => this.LogError($"Unexpected drag state {DragState}!");
}
