using Module.General.TutorialSystem;
using Pelko.Analytics;
using Pelko.DragSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>The words in which the stages of the first run are written: staging the HUD, keeping the finger honest, and waiting.</summary>
public abstract class FirstRunStage<TTutorial> : OverlayWithFingerStage
    where TTutorial : StageTutorial
{
    protected TTutorial tutorial = null!;

    private Action? unsubscribe;
    private bool isFingerAway;

    protected UIManager UI => tutorial.UIManager;
    protected BottomPanelController BottomPanel => UI.BottomPanelController;
    protected TutorialAnalyticsController Analytics => tutorial.TutorialAnalyticsController;
    protected TutorialFlatAnalyticsController FlatAnalytics => tutorial.TutorialFlatAnalyticsController;

    public sealed override void Initialize(TutorialBehavior tutorialBehavior)
    {
        base.Initialize(tutorialBehavior);
        tutorial = (TTutorial)tutorialBehavior;
        Start();
    }

    public override void Deinitialize()
    {
        StopListening();
        Tween.KillAll(this);
        base.Deinitialize();
    }

    protected abstract void Start();

    /// <summary>Shows, or shows again, what the player is to do now.</summary>
    protected virtual void ShowFinger() { }

    protected void After(float seconds, Action call) => Tween.Delay(seconds, call, unscaled: true).SetTarget(this);

    /// <summary>Subscribes until <see cref="StopListening"/> or the end of the stage.</summary>
    protected void Listen<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
        where THandler : Delegate
    {
        add(handler);
        unsubscribe += () => remove(handler);
    }

    protected void Listen(Action handler, Action<Action> add, Action<Action> remove) => Listen<Action>(handler, add, remove);

    protected void Listen<TSignal>(Action handler)
        where TSignal : struct =>
        Listen(handler, h => tutorial.Signal.Subscribe<TSignal>(h), h => tutorial.Signal.Unsubscribe<TSignal>(h));

    protected void StopListening()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    protected void ListenToScreens(Action<ScreenType> handler) =>
        Listen(handler, h => tutorial.ScreenManager.OnScreenWasInitialized += h, h => tutorial.ScreenManager.OnScreenWasInitialized -= h);

    protected void EndOn(ScreenType screen, Action? onArrival = null) => ListenToScreens(EndingOn(screen, onArrival));

    /// <summary>As <see cref="EndOn"/>, but before the screen's behaviour exists.</summary>
    protected void EndBefore(ScreenType screen, Action? onArrival = null) => Listen(
        EndingOn(screen, onArrival), h => tutorial.ScreenManager.OnScreenWillInitialized += h, h => tutorial.ScreenManager.OnScreenWillInitialized -= h);

    /// <summary>For a finger on the HUD, which hides while the baby is carried and moves with the banner.</summary>
    protected void FollowGui()
    {
        HideFingerWithGui();
        Listen(ShowFinger, h => UI.OnGuiShown += h, h => UI.OnGuiShown -= h);
        FollowBanner();
    }

    protected void FollowBanner() =>
        Listen<Action<float>>(_ => ShowFinger(), h => UI.OnAdsBannerHeightChanged += h, h => UI.OnAdsBannerHeightChanged -= h);

    /// <summary>For a finger in the room, from which the camera backs off while the baby is carried.</summary>
    protected void FollowCamera(Action? onReturn = null)
    {
        var cameras = tutorial.CameraManager;
        HideFingerWithGui();
        Listen(onReturn ?? ShowFinger, h => cameras.OnCameraReturnToNormalMode += h, h => cameras.OnCameraReturnToNormalMode -= h);

        // A finger placed while the camera was still on its way is beside its mark.
        Listen(onReturn ?? ShowFinger, h => cameras.OnCameraNormalModeReturned += h, h => cameras.OnCameraNormalModeReturned -= h);
    }

    protected void HideFingerWhileDragging(DragArea area) =>
        HideFingerWhileDragging<DragArea>(h => area.onDragBegin += h, h => area.onDragBegin -= h);

    protected void HideFingerWhileDragging<TItem>(Action<Action<DragOperation, TItem>> add, Action<Action<DragOperation, TItem>> remove)
    {
        isFingerAway = false;
        Listen((_, _) => OnDragBegin(), add, remove);

        // The release, because a drag that its owner breaks off reports no end.
        Listen(OnPointerUp, h => UIManager.OnPointerUp += h, h => UIManager.OnPointerUp -= h);
    }

    protected void PointAt(GuiElement element, float delay) => PlayFingerAnimationAtPosition(UI.GuiElementsAnchors[element], delay);

    protected void Reveal(GuiElement element, bool instantly)
    {
        UI.SetGuiVisible(element, true);
        UI.ShowGui(element, instantly);
    }

    protected void Conceal(GuiElement element)
    {
        UI.SetGuiVisible(element, false);
        UI.HideGui(element);
    }

    /// <summary>Shows the avatar and the need's empty button at once.</summary>
    protected void ShowEmptyNeed(NeedType need)
    {
        BottomPanel.SetNeedButtonValue(need, 0f);
        Reveal(UIManager.GetRelativeGuiElement(need), instantly: true);
        Reveal(GuiElement.Level, instantly: true);
    }

    /// <summary>Slides in the empty button that leads to the next room.</summary>
    protected void OfferNeed(NeedType need)
    {
        BottomPanel.SetNeedButtonValue(need, 0f);
        BottomPanel.SetButtonEnabled(need, true);
        Reveal(UIManager.GetRelativeGuiElement(need), instantly: false);
    }

    protected void SetLevel(int level, float progress)
    {
        tutorial.LevelController.ResetLevel(level);
        tutorial.LevelController.ResetProgress(progress);
    }

    /// <summary>Flies experience to the avatar, lets its bar fill for <paramref name="wait"/> seconds, and goes on.</summary>
    protected void GiveExperience(NeedType from, float progress, float wait, Action then) =>
        tutorial.LevelController.TryPlayExpFly(from, progress, () =>
        {
            tutorial.LevelController.IncreaseProgress(progress);
            After(wait, then);
        });

    protected void SetEnabled(bool value, params DragArea[] areas) => Array.ForEach(areas, area => area.SetEnabled(value));

    private Action<ScreenType> EndingOn(ScreenType awaited, Action? onArrival) => screen =>
    {
        if (screen != awaited)
            return;

        StopListening();
        Unsleep();
        onArrival?.Invoke();
    };

    private void HideFingerWithGui() => Listen(StopFingerAnimation, h => UI.OnGuiHidden += h, h => UI.OnGuiHidden -= h);

    private void OnDragBegin()
    {
        isFingerAway = true;
        StopFingerAnimation();
    }

    private void OnPointerUp()
    {
        if (isFingerAway)
            ShowFinger();

        isFingerAway = false;
    }
}
