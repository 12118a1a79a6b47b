namespace Pelko.Baby;

// Clips and refusals, and the keys by which the animator reports their ends.
public sealed partial class BabyController
{
    public const string KEY_ACTION_BEGIN = "ACTION_BEGIN";
    public const string KEY_ACTION_DONE = "ACTION_DONE";
    public const string KEY_POOL_ACTION_BEGIN = "POOL_ACTION_BEGIN";
    public const string KEY_POOL_ACTION_DONE = "POOL_ACTION_DONE";
    public const string KEY_SPECIAL_DONE = "SPECIAL_DONE";
    public const string KEY_REFUSE_DONE = "REFUSE_DONE";
    public const string KEY_LANDING_DONE = "LANDING_DONE";
    public const string KEY_DRAG_BEGIN = "DRAG_BEGIN";

    private BabyAnimation? nextPoolableAction;
    private int startedAnimations;
    private bool isRefuseStopped;
    private bool isForcedReset;

    /// <summary>The last of the running actions and pool clips is done.</summary>
    public event Action? OnActionDone;

    public event Action? OnRefuseDone;
    public event Action? OnPoolAnimationBroken;

    /// <summary>A key was swallowed after a reset.</summary>
    public event Action? OnAnimationForceReset;

    public event Action<string>? OnAnimationEventReceived;

    /// <summary>An action, a pool clip or a refusal is under way.</summary>
    public bool IsActionActive { get; private set; }

    public bool IsPoolActionActive { get; private set; }
    public bool IsRefusePlaying { get; private set; }

    /// <summary>What the animator reports as running.</summary>
    public ActiveAnimationType ActiveAnimationType { get; private set; }

    private bool IsInTheAir => DragController.IsDragged || DragController.IsFalling;

    public void SetBaseIdle(BabyAnimation animation) => SetBaseIdle(animation.ToString());

    public void SetBaseIdle(string id)
    {
        if (IsSleep)
        {
            this.LogError("You trying to change sleeping baby animation!");
            return;
        }

        AnimationController.SetBaseIdle(id);
        IsActionActive = false;
    }

    public void SetBaseIdleForced()
    {
        AnimationController.PlayBaseIdle();
        BreakPoolAnimation(instantly: true);
        IsActionActive = false;
    }

    public void PlayAction(BabyAnimation animation) => PlayAction(animation.ToString());

    /// <summary>Like pool clips and refusals, it is dropped while the baby is carried or falls.</summary>
    public void PlayAction(string id)
    {
        if (IsInTheAir)
            return;

        IsActionActive = true;
        AnimationController.SetAction(id);
        MakeWayForClip();
    }

    public void PlayPoolAnimation(BabyAnimation animation) => PlayPoolAnimation(animation.ToString());

    public void PlayPoolAnimation(string id)
    {
        if (!IsInTheAir)
            PoolController.PlayPoolableAnimation(id);
    }

    public void PlaySpecial(BabyAnimation animation) => PlaySpecial(animation.ToString());

    public void PlaySpecial(string id) => AnimationController.SetSpecial(id);

    public void PlayRockingResponse() => AnimationController.PlayRockingResponse();

    public void BreakAction() => AnimationController.BreakAction();

    public void BreakPoolAnimation(bool instantly)
    {
        if (!IsPoolActionActive)
            return;

        AnimationController.BreakPool(instantly);
        OnPoolAnimationBroken?.Invoke();
    }

    /// <summary>Call it after <see cref="PlayRefuse"/>: the clip follows the refusal.</summary>
    public void SetNextPoolableAction(BabyAnimation animation) => nextPoolableAction = animation;

    public void ClearActionsQueue() => nextPoolableAction = null;

    public void PlayRefuse(RefuseType type)
    {
        if (IsInTheAir || IsRefusePlaying)
            return;

        IKController.SetEnabled(false);
        if (IsActionActive)
        {
            ClearActionsQueue();
            SetBaseIdleForced();
        }

        MakeWayForClip();
        AnimationController.Refuse(type);
        IsRefusePlaying = IsActionActive = true;
    }

    public void StopRefuse()
    {
        if (!IsRefusePlaying)
            return;

        isRefuseStopped = true;
        AnimationController.StopRefuse();
        IsRefusePlaying = false;
    }

    /// <summary>For a baby that was hidden in mid-clip: its animator starts afresh, and never reports the end of that clip.</summary>
    public void FinishLostClips()
    {
        (startedAnimations, IsPoolActionActive, ActiveAnimationType) = (0, false, ActiveAnimationType.None);
        ClearActionsQueue();
        if (IsRefusePlaying)
            CompleteRefusal();
        CompleteAction();
    }

    public void OnEventReceived(string key)
    {
        if (isForcedReset)
        {
            isForcedReset = false;
            OnAnimationForceReset?.Invoke();
            return;
        }

        switch (key)
        {
            case KEY_ACTION_BEGIN:
                ActiveAnimationType = ActiveAnimationType.Action;
                break;
            case KEY_ACTION_DONE:
                startedAnimations = Math.Max(0, startedAnimations - 1);
                CompleteAction();
                ActiveAnimationType = ActiveAnimationType.None;
                break;
            case KEY_POOL_ACTION_BEGIN:
                // One pool clip may cut another off, whose exit has just cleared the flag.
                IsPoolActionActive = true;
                ActiveAnimationType = ActiveAnimationType.PoolableAction;
                break;
            case KEY_POOL_ACTION_DONE:
                IsPoolActionActive = false;
                CompleteAction();
                if (ActiveAnimationType == ActiveAnimationType.PoolableAction)
                    ActiveAnimationType = ActiveAnimationType.None;
                break;
            case KEY_SPECIAL_DONE when !IsWashing && !HasBubbles:
                SetIdlesUnlocked(true);
                break;
            case KEY_REFUSE_DONE:
                CompleteRefusal();
                break;
            case KEY_LANDING_DONE:
                DragController.CallLandingDone();
                break;
        }

        OnAnimationEventReceived?.Invoke(key);
    }

    private void MakeWayForClip()
    {
        SetIdleTimersEnabled(false);
        AnimationController.SetMouthOpen(false);
        BreakPoolAnimation(instantly: false);
    }

    private void OnActionBegun(string id)
    {
        startedAnimations++;
        FadeFaceOut(instantly: false);
    }

    private void OnPoolClipBegun(string id)
    {
        IsPoolActionActive = true;
        FadeFaceOut(instantly: false);
    }

    private void OnPoolClipStarted()
    {
        IsActionActive = true;
        SetIdleTimersEnabled(false);
    }

    private void CompleteAction()
    {
        if (!IsSleep)
        {
            SetIdleTimersEnabled(true);
            if (!isFaceHeldOff)
                FadeFaceBack(instantly: false);
        }

        if (!IsActionActive || startedAnimations > 0)
            return;

        IsActionActive = false;
        OnActionDone?.Invoke();
    }

    private void CompleteRefusal()
    {
        IKController.SetEnabled(true);
        IsRefusePlaying = false;
        OnRefuseDone?.Invoke();
        if (!isRefuseStopped && nextPoolableAction is { } followUp)
        {
            ClearActionsQueue();
            PlayPoolAnimation(followUp);
            return;
        }

        isRefuseStopped = false;

        // An action that has cut the refusal short is still under way, and its own end switches the idles on.
        if (startedAnimations > 0)
            return;

        IsActionActive = false;
        if (!IsSleep)
            SetIdleTimersEnabled(true);
    }
}
