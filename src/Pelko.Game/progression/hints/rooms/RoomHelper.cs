/*
 * Runs the idle hint cycle that the rooms share. Entering StartScreen starts the helper, and its
 * timer then calls PerformHelping, which asks the subclass for a target, shows the finger and
 * remembers the expected screen. A touch pauses the cycle and its release restarts the wait.
 * Entering the expected screen starts the stage's hint and advances the selector, while a
 * different one only stops the helper. Construct must run before the rest, as it supplies the
 * timer and the selector. RoomsGuide listens to OnStarted and OnCompleted and switches the fast
 * mode.
 */
using Pelko.Engine.Injection;
using Pelko.General;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.ScreenSystem;
using Pelko.Signals.General;
using Pelko.Tutorial;
using Pelko.UI;

namespace Pelko.HelpSystem.Helpers;

/// <summary>
/// Points an idle child at one of the room's two activities. If the next touch opens it, the stage's own hint takes over there and
/// the helper moves on to the other.
/// </summary>
public abstract class RoomHelper : HelpBehavior
{
    /// <summary>The helper keeps still until this is completed.</summary>
    public StageTutorial BlockTutorial = null!;

    public ScreenType StartScreen;
    /// <summary>
    /// Indexed by the selector's position, so the order must match the stage constants of the
    /// subclass.
    /// </summary>
    public List<HelpBehavior> Stages = [];
    public string saveKey = "";
    public float inactiveDelayToStart;
    public float inactiveDelayToFastStart;

    protected CycleSelector selector = null!;

    private RandomIntervalRepeater timer = null!;
    private ScreenType? transitionScreen;
    private bool isWaitingTransition;
    /// <summary>
    /// True while a press that was already down at the start has not been released; that press
    /// neither pauses nor resumes the cycle.
    /// </summary>
    private bool isPointerWasDown;

    public event Action<RoomHelper>? OnStarted;
    public new event Action<RoomHelper>? OnCompleted;

    public bool IsFastMode { get; private set; }
    public float DelayToStart => IsFastMode ? inactiveDelayToFastStart : inactiveDelayToStart;

    protected IScheduler Scheduler { get; private set; } = null!;
    protected HelpBehavior CurrentStage => Stages[selector.Current];
    protected abstract bool IsInRoom { get; }

    public void Construct(RandomIntervalRepeater repeater, Container container, IScheduler scheduler, ScreenManager screenManager)
    {
        (timer, Scheduler) = (repeater, scheduler);
        (timer.IntervalGetter, timer.OnInvoke) = (() => DelayToStart, PerformHelping);
        // Comes after the timer is assigned and before anything can start the helper, as it
        // updates the timer and creates the selector.
        SetFastMode(false);
        Stages.ForEach(container.Inject);
        screenManager.OnScreenWasInitialized += OnScreenWasInitialized;
    }

    /// <summary>
    /// Handles the screen that is already open, whose event may have fired before the subscription.
    /// </summary>
    public override void Initialize() => OnScreenWasInitialized(ScreenManager.CurrentScreen);

    public void SetFastMode(bool fast)
    {
        // A trial selector shows whether an undone fast stage remains. With both of two stages
        // done its Current is Spent, so even SetFastMode(true) gives the normal cycle and
        // inactiveDelayToStart.
        IsFastMode = fast && new CycleSelector(Stages.Count, saveKey, skipCompleted: true).Current != CycleSelector.Spent;
        selector = new(Stages.Count, saveKey, IsFastMode);
        timer.UpdateTime();
    }

    public bool HasUndoneFastStage() => selector.HasUndoneFastStage();

    public virtual bool HasReadyFastStage() => HasUndoneFastStage();

    public void CallPerformHelping()
    {
        if (IsStarted)
            PerformHelping();
    }

    public void DeleteMainSaveData() => selector.DeleteSaveData(isFast: false);

    public void DeleteFastSaveData() => selector.DeleteSaveData(isFast: true);

    /// <summary>The screen to lead to and the point of the room that opens it; null while there is none.</summary>
    protected abstract (ScreenType Screen, Vector3 Point)? ChooseTarget();

    protected override void OnStart()
    {
        UIManager.OnPointerDown += OnPointerDown;
        UIManager.OnPointerUp += OnPointerUp;
        RewardPanelController.OnRewardScenarioBegin += OnPause;
        RewardPanelController.OnRewardScenarioCompleted += OnResume;
        WindowManager.OnWindowShown += OnWindowShown;
        isPointerWasDown = Input.WasPointerPressed;
        timer.IsEnabled = true;
        if (!IsInRoom)
            Stop();
    }

    protected override void OnStop()
    {
        UIManager.OnPointerDown -= OnPointerDown;
        UIManager.OnPointerUp -= OnPointerUp;
        RewardPanelController.OnRewardScenarioBegin -= OnPause;
        RewardPanelController.OnRewardScenarioCompleted -= OnResume;
        WindowManager.OnWindowShown -= OnWindowShown;
        isWaitingTransition = false;
        OnPause();
    }

    protected override void OnApplicationReloading(bool isReloadingDone)
    {
        if (isReloadingDone)
            OnResume();
        else
            OnPause();
    }

    protected virtual void OnPause()
    {
        StopFingerAnimation();
        timer.IsEnabled = false;
    }

    protected virtual void OnResume()
    {
        timer.UpdateTime();
        // If a reload ends while the helper is stopped, the timer must stay off.
        timer.IsEnabled = IsStarted;
    }

    /// <summary>The hinted screen has been entered.</summary>
    protected virtual void OnComplete(ScreenType screen)
    {
        // The stage must start before the selector moves on, since CurrentStage reads the
        // selector's position.
        CurrentStage.Start();
        selector.CompleteCurrent();
        selector.Next();
        if (selector.Current == CycleSelector.Spent)
            SetFastMode(false);
    }

    protected virtual void PerformHelping()
    {
        if (!CanShowFinger() || ChooseTarget() is not var (screen, point))
        {
            // The timer stays enabled, so the helper tries again after a fresh interval.
            timer.UpdateTime();
            return;
        }

        (transitionScreen, isWaitingTransition) = (screen, true);
        PlayFingerAnimationAtPosition(point);
        // Off until the next release or window, so that the finger on show is not started over.
        timer.IsEnabled = false;
    }

    private void OnScreenWasInitialized(ScreenType screen)
    {
        if (screen != StartScreen)
        {
            // Read before Stop, because OnStop clears isWaitingTransition.
            var wasFollowed = isWaitingTransition && transitionScreen == screen;
            Stop();
            if (!wasFollowed)
                return;

            OnComplete(screen);
            OnCompleted?.Invoke(this);
        }
        else if (BlockTutorial.IsCompleted && IsInRoom)
        {
            Start();
            OnStarted?.Invoke(this);
        }
    }

    private void OnPointerDown()
    {
        // The press that opened the room is still being reported.
        if (!isPointerWasDown)
            OnPause();
    }

    private void OnPointerUp()
    {
        if (isPointerWasDown)
        {
            isPointerWasDown = false;
            return;
        }

        OnResume();
        // The flag outlives the release until the next frame, so a screen opened by that touch
        // still counts as followed, while a touch elsewhere lets it lapse.
        Scheduler.ScheduleNextFrame(this, () => isWaitingTransition = false);
    }

    // A window may open with no touch, as the rate prompt does.
    private void OnWindowShown(WindowType type)
    {
        StopFingerAnimation();
        OnResume();
    }
}
