/*
 * Runs a diaper change as a small state machine that opens one step at a time. AttachBathroom must
 * come first, since it builds the steps and hooks their completion; SetSwaddling then starts and
 * ends a visit. When a step reports that it is done, OnStateCompleted closes it, opens the next
 * and passes the state on to listeners. The steps form a loop, so a diaper can come off and go on
 * again, while wasCompletionReported keeps the visit's completion to a single report.
 */
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.StageSystem;

namespace Pelko.Bathroom;

/// <summary>Leads a diaper change through its steps: off, powder, on. The powder is needed only once in a visit.</summary>
public sealed class SwaddleController(
    Container container,
    DragManager dragManager,
    BabyController baby,
    BabyActivitiesAnalyticsController analytics,
    BabyActivitiesFlatAnalyticsController flatAnalytics)
{
    public sealed class Settings
    {
        /// <summary>The share of the screen's height that a pull takes.</summary>
        public float diaperGrabDistance = 0.25f;

        /// <summary>Whole rolls a second, once the finger has let go.</summary>
        public float diaperRollSpeed = 0.1f;

        /// <summary>The cover shows once the diaper is rolled further than this.</summary>
        public float censoredShowPoint = 0.2f;

        /// <summary>What each frame leaves of the finger's downward speed.</summary>
        public float pointerInertiaDamping = 0.4f;
        public float flyRemovedDiaperDuration = 2f;
        public Vector3 powderRotation = new(0f, 0f, -130f);
        public float powderRotationDuration = 0.3f;

        /// <summary>Seconds from dropping a clean diaper to the baby wearing it.</summary>
        public float completeDelay = 0.1f;
    }

    private const float StinkFadeTime = 5f;

    private readonly OrderedDictionary<SwaddleState, ISwaddleState> steps = [];
    private BathroomView bathroom = null!;
    /// <summary>
    /// Also held in steps; its IsCompleted picks the route after the diaper comes off and decides
    /// the report at the end.
    /// </summary>
    private PowderState powder = null!;
    private bool wasCompletionReported;

    public event Action<SwaddleState>? onStateCompleted;

    /// <summary>At most once in a visit.</summary>
    public event Action? onSwaddlingCompleted;

    /// <summary>
    /// Read from the state machine, where taking the diaper off is open just while the baby wears
    /// one. Throws before AttachBathroom, when steps has no entries.
    /// </summary>
    public bool IsBabyInDiaper => steps[SwaddleState.RemoveDiaper].IsAvailable;

    public void AttachBathroom(BathroomView view)
    {
        bathroom = view;
        steps[SwaddleState.RemoveDiaper] = container.Create<RemoveDiaperState>(view);
        steps[SwaddleState.Powder] = powder = container.Create<PowderState>(view, this);
        steps[SwaddleState.PutOnDiaper] = container.Create<PutOnDiaperState>(view);
        foreach (var step in steps.Values)
            step.OnCompleted += OnStateCompleted;
    }

    public void SetSwaddling(bool value)
    {
        if (value)
            Begin();
        else
            End();
    }

    public void CallSwaddlingCompleted()
    {
        if (wasCompletionReported)
            return;

        // Set before the event, so a handler that calls back in here cannot raise it a second
        // time.
        wasCompletionReported = true;
        onSwaddlingCompleted?.Invoke();
    }

    private void Begin()
    {
        wasCompletionReported = false;
        foreach (var step in steps.Values)
        {
            // Closes a step that the last visit left open; the first step is opened only after the
            // loop has prepared them all.
            step.IsAvailable = false;
            step.Initialize();
        }

        steps[SwaddleState.RemoveDiaper].IsAvailable = true;
        dragManager.RegisterArea(bathroom.DiaperTable.DiaperOnTableArea);
        dragManager.RegisterArea(bathroom.PowderHolder);
        baby.DressController.SetDiaperVisible(false);
    }

    private void End()
    {
        dragManager.RemoveArea(bathroom.DiaperTable.DiaperOnTableArea);
        dragManager.RemoveArea(bathroom.PowderHolder);
        foreach (var step in steps.Values)
            step.Dispose();

        // Leaving after the powder but before the clean diaper still counts as a change.
        // IsCompleted is read after Dispose, so disposing of the powder step must not clear it.
        if (powder.IsCompleted)
            CallSwaddlingCompleted();
        baby.EffectsController.SetDiaperDirtyEnabled(true);
        baby.DressController.SetDiaperVisible(true);
    }

    private void OnStateCompleted(ISwaddleState step)
    {
        // The explicit default matters: a plain one would have the key 0, which is RemoveDiaper,
        // and an unknown step would pass for a removed diaper.
        var state = steps.FirstOrDefault(entry => entry.Value == step, new(SwaddleState.None, step)).Key;
        this.Log($"State {state} completed");
        step.IsAvailable = false;
        switch (state)
        {
            case SwaddleState.RemoveDiaper:
                // Once powdered, a diaper that is taken off again leads straight to putting one
                // on.
                steps[powder.IsCompleted ? SwaddleState.PutOnDiaper : SwaddleState.Powder].IsAvailable = true;
                break;
            case SwaddleState.Powder:
                steps[SwaddleState.PutOnDiaper].IsAvailable = true;
                OnPowdered();
                break;
            case SwaddleState.PutOnDiaper:
                steps[SwaddleState.RemoveDiaper].IsAvailable = true;
                CallSwaddlingCompleted();
                break;
            default:
                this.LogError($"Unexpected type {state}");
                break;
        }

        onStateCompleted?.Invoke(state);
    }

    private void OnPowdered()
    {
        baby.EffectsController.SetDiaperDirty(false);
        baby.EffectsController.SetDiaperDirtyEnabled(false, StinkFadeTime);
        analytics.SendChangeDiaper();
        flatAnalytics.SendChangeDiaper();
    }
}
