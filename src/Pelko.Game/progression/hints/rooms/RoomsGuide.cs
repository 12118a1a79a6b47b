/*
 * Sends the child to a room that still has an unseen activity by pointing at that room's button.
 * SetManager puts the room helpers in fast mode and subscribes to them, so they must already be
 * injected. When one starts, OnHelperStarted lets it work, or stops it and starts the guide, or
 * returns it to the normal cycle. A change of screen stops the guide. Once no fast stage is left
 * undone, it unsubscribes and saves its completion, after which Construct and SetManager do
 * nothing.
 */
using Pelko.General;
using Pelko.ScreenSystem;
using Pelko.Signals.General;
using Pelko.UI;

namespace Pelko.HelpSystem.Helpers;

/// <summary>Until every activity has been shown once, leads the child from a room with nothing new to one that has something.</summary>
public sealed class RoomsGuide : OneTimeHelp
{
    /// <summary>The rooms, in the order in which they are offered.</summary>
    public List<ScreenType> Priority = [];

    public float fingerDelay = 0.2f;
    public float inactiveDelayToStart;

    private readonly Dictionary<ScreenType, RoomHelper> helpersMap = [];
    private RandomIntervalRepeater timer = null!;
    private GuiElement targetGuiElement;

    public void Construct(RandomIntervalRepeater repeater)
    {
        if (IsCompleted)
            return;

        timer = repeater;
        (timer.IntervalGetter, timer.OnInvoke) = (() => inactiveDelayToStart, PerformHelping);
        ScreenManager.OnScreenWillInitialized += OnScreenWillInitialized;
    }

    public override void SetManager(HelpManager manager)
    {
        if (IsCompleted)
            return;

        foreach (var helper in manager.GetHelpers<RoomHelper>())
        {
            // Each room helper needs its own StartScreen, since Add throws on a duplicate key.
            helpersMap.Add(helper.StartScreen, helper);
            helper.SetFastMode(true);
            helper.OnStarted += OnHelperStarted;
            helper.OnCompleted += OnHelperCompleted;
        }
    }

    protected override void OnStart()
    {
        UIManager.OnPointerDown += Pause;
        UIManager.OnPointerUp += WaitAgain;
        WindowManager.OnWindowShown += OnWindowShown;
        WaitAgain();
    }

    protected override void OnStop()
    {
        UIManager.OnPointerDown -= Pause;
        UIManager.OnPointerUp -= WaitAgain;
        WindowManager.OnWindowShown -= OnWindowShown;
        Pause();
    }

    protected override void OnApplicationReloading(bool isReloadingDone) { }

    private static GuiElement ButtonOf(ScreenType room) => room switch
    {
        ScreenType.PlayRoom => GuiElement.Mood,
        ScreenType.KitchenRoom => GuiElement.Satiety,
        ScreenType.BathRoom => GuiElement.Cleanliness,
        ScreenType.BedRoom => GuiElement.Wakefulness,
        _ => GuiElement.None,
    };

    /// <summary>
    /// Bound to the Will event because helpers start on OnScreenWasInitialized, and stopping there
    /// could undo a start just made.
    /// </summary>
    private void OnScreenWillInitialized(ScreenType screen) => Stop();

    private void OnHelperStarted(RoomHelper helper)
    {
        // Asked for again on each start, because a helper may have dropped to the normal cycle, as
        // the kitchen does with too little food.
        helper.SetFastMode(true);
        if (helper.HasReadyFastStage())
        {
            LogDebug($"OnHelperStarted: {helper} — 1");
        }
        else if (Priority.Select(room => helpersMap[room]).FirstOrDefault(other => other.HasReadyFastStage()) is { } next)
        {
            // For example, in a bathroom with nothing new, an undone shop stage in the kitchen
            // makes the guide point at Satiety, if no earlier room in Priority is ready.
            helper.Stop();
            targetGuiElement = ButtonOf(next.StartScreen);
            Start();
            LogDebug($"OnHelperStarted: {helper} — 2");
        }
        else
        {
            helper.SetFastMode(false);
            LogDebug($"OnHelperStarted: {helper} — 3");
        }
    }

    private void OnHelperCompleted(RoomHelper completed)
    {
        // Tests for undone rather than ready, so an activity that is impossible just now, such as
        // playing with a sleeping baby, keeps the guide alive.
        if (helpersMap.Values.Any(helper => helper.HasUndoneFastStage()))
        {
            LogDebug($"OnHelperCompleted: {completed} — Undone");
            return;
        }

        foreach (var helper in helpersMap.Values)
        {
            helper.OnStarted -= OnHelperStarted;
            helper.OnCompleted -= OnHelperCompleted;
        }

        ScreenManager.OnScreenWillInitialized -= OnScreenWillInitialized;
        Complete();
    }

    private void PerformHelping()
    {
        // The timer stays enabled here, so a later tick can try again.
        if (!CanShowFinger())
            return;

        timer.IsEnabled = false;
        if (UiManager.GetGuiElementAnchor(targetGuiElement) is { } target)
            After(fingerDelay, () => PlayFingerAnimationAt(target));
    }

    private void OnWindowShown(WindowType type)
    {
        StopFingerAnimation();
        WaitAgain();
    }

    private void Pause()
    {
        StopFingerAnimation();
        timer.IsEnabled = false;
    }

    private void WaitAgain()
    {
        timer.UpdateTime();
        timer.IsEnabled = IsStarted;
    }
}
