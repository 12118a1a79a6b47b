using BabySystem;
using BabySystem.Baby.Customization;
using Pelko.PreferenceSystem;
using Pelko.Schedule;
using Pelko.ScreenSystem;
using Pelko.SoundSystem;

namespace Pelko.Baby;

/// <summary>The one object through which the game drives the baby. This file holds its place, its states and the reset.</summary>
public sealed partial class BabyController : IInitializable
{
    public sealed class Settings
    {
        public float DefaultScale = 1.07f;
        public float ChangeSleepIdleDelay = 1f;
        public float FaceWeight = 0.5f;
        public float FaceWeightChangeDuration = 0.1f;
    }

    public const string KEY_BABY_SLEEP = "BABY:IS_SLEEPING";

    private const float ForcedResetDuration = 0.1f;

    private readonly Settings settings;
    private readonly ScreenManager screenManager;
    private readonly SoundManager soundManager;
    private readonly IScheduler scheduler;
    private readonly IPreferenceManager preferenceManager;
    private readonly IdleTimer[] idleTimers;
    private Guid pendingSleepIdle;

    public BabyController(
        Settings settings,
        BabyView view,
        DressController dressController,
        BabyAnimationController animationController,
        BabyBlinkController blinkController,
        BabyAnimationsPoolController poolController,
        BabyIkController ikController,
        BabyDragController dragController,
        BabyInteractionController interactionController,
        BabyEffectsController effectsController,
        BabyBacklightController backlightController,
        BabySoundController soundController,
        ScreenManager screenManager,
        SoundManager soundManager,
        IScheduler scheduler,
        IPreferenceManager preferenceManager)
    {
        this.settings = settings;
        this.screenManager = screenManager;
        this.soundManager = soundManager;
        this.scheduler = scheduler;
        this.preferenceManager = preferenceManager;
        View = view;
        DressController = dressController;
        AnimationController = animationController;
        BlinkController = blinkController;
        PoolController = poolController;
        IKController = ikController;
        DragController = dragController;
        InteractionController = interactionController;
        EffectsController = effectsController;
        BacklightController = backlightController;
        BottleController = new(view, scheduler);
        idleTimers = [poolController, blinkController];
        soundController.babyController = this;

        poolController.AnimationStarted += OnPoolClipStarted;
        dragController.OnDragBegin += OnDragBegun;
        dragController.OnReturnToIdleState += OnDragOver;
        dragController.OnFallen += OnFallen;
        animationController.OnActionBegin += OnActionBegun;
        animationController.OnPoolableActionBegin += OnPoolClipBegun;

        poolController.IsEnabled = poolController.IsUnlocked = true;
        if (preferenceManager.LoadValue(KEY_BABY_SLEEP, false))
            SetSleep(true, force: true);
    }

    public event Action? OnResetBegin;

    public BabyView View { get; }
    public Animator Animator => View.animator;
    public Transform Transform => View.Transform;
    public DressController DressController { get; }
    public BabyBlinkController BlinkController { get; }
    public BabyAnimationsPoolController PoolController { get; }
    public BabyAnimationController AnimationController { get; }
    public BabyIkController IKController { get; }
    public BabyDragController DragController { get; }
    public BabyInteractionController InteractionController { get; }
    public BabyEffectsController EffectsController { get; }
    public BabyBacklightController BacklightController { get; }
    public BabyBottleController BottleController { get; }

    /// <summary>Where it was last placed.</summary>
    public Transform? OriginTransform { get; private set; }

    public bool IsActive => View.SceneObject.ActiveSelf;
    public bool IsSleep { get; private set; }
    public bool HasBubbles { get; private set; }
    public bool IsWashing { get; private set; }

    public void Initialize() => EffectsController.AttachBabyController(this);

    public void SetPositionAndRotation(Transform target)
    {
        Transform.SetPositionAndRotation(target);
        OriginTransform = target;
    }

    public void SetActive(bool value)
    {
        if (value && !IsActive && IsSleep)
            AnimationController.SetBaseIdle(BabyAnimation.Sleep);
        View.SceneObject.SetActive(value);
        PoolController.IsEnabled = value;
    }

    public void SetScale(float value) => Transform.LocalScale = new(value);

    public void SetDefaultScale() => SetScale(settings.DefaultScale);

    public void SetEmotionalState(EmotionalState state) => AnimationController.SetEmotionalState(state);

    /// <summary>Unless forced, the base idle follows after a delay. A baby that has just woken is still sleepy.</summary>
    public void SetSleep(bool value, bool force = false)
    {
        BlinkController.IsEnabled = PoolController.IsEnabled = !(IsSleep = value);
        if (value)
            BreakPoolAnimation(instantly: false);
        UpdateLights();
        preferenceManager.SaveValue(KEY_BABY_SLEEP, value);

        scheduler.UnSchedule(pendingSleepIdle);
        if (force)
            ChangeIdle();
        else
            pendingSleepIdle = scheduler.Schedule(this, settings.ChangeSleepIdleDelay, ChangeIdle);

        void ChangeIdle() => AnimationController.SetBaseIdle(value ? BabyAnimation.Sleep : BabyAnimation.SleepyChildren);
    }

    public void SetMouthOpen(bool value)
    {
        SetIdlesUnlocked(!value);
        BreakPoolAnimation(instantly: false);
        AnimationController.SetMouthOpen(value);
    }

    public void SetSoaping(bool value)
    {
        BreakPoolAnimation(instantly: false);
        SetFaceOverrideEnabled(!value);
        if (value)
            AnimationController.StartSoaping();
    }

    public void SetHasBubbles(bool value)
    {
        AnimationController.SetHasBubbles(HasBubbles = value);
        OnBathStateSet(value);
    }

    public void SetIsWashing(bool value)
    {
        AnimationController.SetIsWashing(IsWashing = value);
        OnBathStateSet(value);
    }

    public void SetInCarriage(bool value)
    {
        BlinkController.IsTimerEnabled = PoolController.IsUnlocked = !value;
        BreakPoolAnimation(instantly: false);
        AnimationController.SetInCarriage(value);
    }

    /// <summary>Drops whatever the baby is doing. The next key of the animator, if it comes at once, is swallowed.</summary>
    public void Reset()
    {
        startedAnimations = 0;
        IsActionActive = IsPoolActionActive = false;
        isForcedReset = true;
        SetHasBubbles(false);
        SetIsWashing(false);
        OnResetBegin?.Invoke();
        UpdateLights();
        foreach (var timer in idleTimers)
        {
            timer.ResetTimer();
            timer.IsEnabled = timer.IsUnlocked = !IsSleep;
        }

        CompleteAction();
        SetBaseIdleForced();
        ClearActionsQueue();
        StopRefuse();

        // The refusal's own key may be the one that is swallowed, so what it would undo is undone here.
        IKController.SetEnabled(true);
        isRefuseStopped = false;

        RestoreFaceWeight(instantly: true);
        BreakAction();
        AnimationController.Reset();
        ActiveAnimationType = ActiveAnimationType.None;
        EffectsController.ResetDiaperDirtyEffect();
        EffectsController.ClearEffect(immediately: true);
        DragController.Reset();

        scheduler.UnScheduleAll(this);
        scheduler.ScheduleNextFrame(this, ReturnToOrigin);
        scheduler.Schedule(this, ForcedResetDuration, () => isForcedReset = false);
    }

    private void ReturnToOrigin()
    {
        if (OriginTransform.IsAlive())
            Transform.SetPositionAndRotation(OriginTransform);
    }

    private void UpdateLights()
    {
        BacklightController.SetFrontLightActive(!IsSleep);
        BacklightController.SetRearLightActive(!IsSleep);
    }

    // Leaving a bath state unlocks nothing: the end of its special clip, or a reset, does that.
    private void OnBathStateSet(bool value)
    {
        if (value)
            SetIdlesUnlocked(false);
        BreakPoolAnimation(instantly: false);
    }

    private void SetIdlesUnlocked(bool value) => BlinkController.IsUnlocked = PoolController.IsUnlocked = value;

    private void SetIdleTimersEnabled(bool value) => BlinkController.IsTimerEnabled = PoolController.IsTimerEnabled = value;

    private void OnDragBegun()
    {
        ClearActionsQueue();
        StopRefuse();
        SetBaseIdleForced();
        PoolController.IsEnabled = false;
        BreakPoolAnimation(instantly: false);
        SetFaceOverrideEnabled(false);
    }

    private void OnDragOver()
    {
        PoolController.IsEnabled = true;
        SetFaceOverrideEnabled(true);
    }

    private void OnFallen() => soundManager.PlayOneShot(screenManager.CurrentScreen == ScreenType.KitchenRoom ? SoundId.chairfall : SoundId.groundfall);
}
