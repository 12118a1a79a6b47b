/*
 * Gives hints their common life cycle and their access to the tutorial finger. Construct supplies
 * the managers and must run first; Start and Stop then guard the state and call OnStart and
 * OnStop, where a subclass does its own work. The finger helpers turn world points into screen
 * points and then into positions on the finger panel. One delayed call can wait at a time, shared
 * by After and the delayed finger show.
 */
using Pelko.Engine.Injection;
using Pelko.RewardsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.General;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.HelpSystem;

/// <summary>A hint: it decides for itself when to start and stop, and meanwhile may show the finger.</summary>
public abstract class HelpBehavior
{
    public bool IsDebugEnabled;

    /// <summary>
    /// The single waiting call; a new delay, an immediate show at a point or StopFingerAnimation
    /// kills it.
    /// </summary>
    private Tween? pendingCall;

    public event Action? OnCompleted;

    public bool IsStarted { get; private set; }

    protected SignalBus Signal { get; private set; } = null!;
    protected UIManager UiManager { get; private set; } = null!;
    protected RewardPanelController RewardPanelController { get; private set; } = null!;
    protected WindowManager WindowManager { get; private set; } = null!;
    protected ScreenManager ScreenManager { get; private set; } = null!;
    protected StageManager StageManager { get; private set; } = null!;
    protected TutorialWindow TutorialWindow { get; private set; } = null!;
    protected virtual FingerPanel.AnimationType FingerAnimationType => FingerPanel.AnimationType.Tap;

    private FingerPanel Finger => TutorialWindow.FingerPanel;

    public void Construct(
        SignalBus signal, UIManager uiManager, RewardPanelController rewardPanel, WindowManager windowManager, ScreenManager screenManager,
        StageManager stageManager)
    {
        (Signal, UiManager, RewardPanelController) = (signal, uiManager, rewardPanel);
        (WindowManager, ScreenManager, StageManager) = (windowManager, screenManager, stageManager);
        TutorialWindow = uiManager.CurrentTutorialWindow;
        IsStarted = false;
    }

    public virtual void SetManager(HelpManager manager) { }

    public virtual void Initialize() { }

    public virtual void Start()
    {
        if (IsStarted)
            return;

        // Set before OnStart, so a nested Start returns at once and a Stop from inside OnStart
        // takes effect.
        IsStarted = true;
        // The subscription lasts as long as the hint is started, so a stopped hint does not react
        // to reloads.
        Signal.Subscribe<OnApplicationReloading>(OnReloadingSignal);
        OnStart();
        LogDebug("> Started");
    }

    public virtual void Stop()
    {
        if (!IsStarted)
            return;

        IsStarted = false;
        Signal.Unsubscribe<OnApplicationReloading>(OnReloadingSignal);
        OnStop();
        LogDebug("< Stopped");
    }

    protected virtual void OnApplicationReloading(bool isReloadingDone)
    {
        // The start of a reload stops the hint. Its end does nothing here, since the hint is
        // already stopped; a subclass that wants to react must override this.
        if (!isReloadingDone)
            Stop();
    }

    /// <summary>
    /// This raises the event and leaves IsStarted alone, so completing a hint does not by itself
    /// stop it.
    /// </summary>
    protected virtual void Complete() => OnCompleted?.Invoke();

    protected abstract void OnStart();

    protected abstract void OnStop();

    /// <summary>
    /// The point is converted after the delay, so the finger lands correctly even if the camera has
    /// moved meanwhile.
    /// </summary>
    protected virtual void PlayFingerAnimationAtPosition(Vector3 worldPosition, float delay) =>
        After(delay, () => PlayFingerAnimationAtPosition(worldPosition));

    protected virtual void PlayFingerAnimationAtPosition(Vector3 worldPosition) => PlayFingerAt(GetCamera().WorldToScreenPoint(worldPosition));

    protected void PlayFingerAnimationAt(Transform target) => PlayFingerAt(GetCamera().ScreenPointOf(target));

    protected virtual void PlayFingerAnimation(Vector2 anchoredPosition)
    {
        SetFingerPanelEnabled(true);
        Finger.PlayAnimationAtPosition(FingerAnimationType, anchoredPosition, isLoop: true);
    }

    protected void PlayFingerDrag(Vector3 worldStart, Vector3 worldEnd, float duration)
    {
        // Both ends must convert to panel positions; if either fails, the panel is left as it was
        // and no drag is played.
        if (!Finger.TryGetAnchoredPosition(GetCamera().WorldToScreenPoint(worldStart), out var start)
            || !Finger.TryGetAnchoredPosition(GetCamera().WorldToScreenPoint(worldEnd), out var end))
            return;

        SetFingerPanelEnabled(true);
        Finger.PlayDrag(start, end, duration, isLoop: true);
    }

    /// <summary>Also drops a show that is still waiting.</summary>
    protected virtual void StopFingerAnimation()
    {
        // Without this, a delayed show could bring the finger back after it was hidden.
        pendingCall?.Kill();
        SetFingerPanelEnabled(false);
    }

    protected virtual Camera GetCamera() => Camera.Main!;

    /// <summary>
    /// A reward or an open window would compete with the finger; callers have to ask, as the Play
    /// methods do not check this themselves.
    /// </summary>
    protected bool CanShowFinger() => !RewardPanelController.IsRewardActive && !WindowManager.IsAnyWindowOpened();

    protected void SetFingerPanelEnabled(bool value) => Finger.SetEnabled(value);

    /// <summary>One call waits at a time, in unscaled seconds.</summary>
    protected void After(float delay, Action call)
    {
        // The later call wins: After(2, a) followed one second later by After(2, b) runs b alone,
        // three seconds after the first call.
        pendingCall?.Kill();
        pendingCall = Tween.Delay(delay, call, unscaled: true);
    }

    protected void LogDebug(string message)
    {
        if (IsDebugEnabled)
            this.Log(message);
    }

    private void PlayFingerAt(Vector3 screenPoint)
    {
        // An immediate show replaces a waiting one, even when the point cannot be converted and no
        // finger appears.
        pendingCall?.Kill();
        if (Finger.TryGetAnchoredPosition(screenPoint, out var position))
            PlayFingerAnimation(position);
    }

    private void OnReloadingSignal(OnApplicationReloading signal) => OnApplicationReloading(signal.IsReloadingDone);
}
