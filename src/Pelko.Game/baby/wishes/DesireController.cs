/*
 * Connects DesireManager's states with the bubble in BabyView, analytics and the other systems. A
 * new wish sets the icon and is reported; a completed one is reported, announced by
 * OnDesireCompleted and replaced after a delay; a broken one is replaced at once. Completion
 * counts only where the bubble may show, so isCompleted carries it over to a later screen change.
 * Drawing starts when the game has loaded or the tutorial ends, and stops when a tutorial begins.
 */
using Pelko.Analytics;
using Pelko.DragSystem;
using Pelko.HelpSystem;
using Pelko.Schedule;
using Pelko.ScreenSystem;
using Pelko.Signals.General;

namespace Pelko.Baby.Desires;

/// <summary>Shows the wish in a bubble over the baby, leads to it on a tap, and completes it where the bubble can be seen.</summary>
public sealed class DesireController
{
    public sealed class Settings
    {
        public List<ScreenType> AvailableScreens = [];

        /// <summary>Seconds for which the done mark stays.</summary>
        public float RemoveCompletedDelay = 1f;
    }

    private readonly Settings settings;
    private readonly HelpManager helpManager;
    private readonly BabyController baby;
    private readonly ScreenManager screenManager;
    private readonly DesireManager desireManager;
    private readonly BabyActivitiesAnalyticsController analytics;
    private readonly IScheduler scheduler;
    private readonly SignalBus signalBus;

    // A completion that came while the bubble was hidden, and waits for a change of screen.
    private bool isCompleted;

    public DesireController(
        Settings settings, HelpManager helpManager, BabyController baby, DragManager dragManager, ScreenManager screenManager,
        DesireManager desireManager, BabyActivitiesAnalyticsController analytics, IScheduler scheduler, SignalBus signalBus)
    {
        (this.settings, this.helpManager, this.baby, this.screenManager) = (settings, helpManager, baby, screenManager);
        (this.desireManager, this.analytics, this.scheduler, this.signalBus) = (desireManager, analytics, scheduler, signalBus);

        // No wish has been drawn yet, so the bubble starts hidden until a state change calls
        // UpdateView.
        baby.View.DesireContainer.SetActive(false);
        dragManager.RegisterArea(baby.View.DesireDragArea);
        baby.View.DesireDragArea.onClick += OnBubbleClick;
        desireManager.OnStateChanged += OnStateChanged;
        signalBus.Subscribe<OnGameLoaded>(OnGameLoaded);
        signalBus.Subscribe<OnScreenWasChanged>(OnScreenWasChanged);
        signalBus.Subscribe<OnTutorialModeChanged>(OnTutorialModeChanged);
    }

    /// <summary>
    /// Evaluated afresh at each use, as both the screen and the baby's sleep change while a wish is
    /// running.
    /// </summary>
    private bool MayShow => settings.AvailableScreens.Contains(screenManager.CurrentScreen) && !baby.IsSleep;

    private void OnStateChanged(DesireState state)
    {
        UpdateView();
        switch (state)
        {
            case DesireState.HasDesire:
                // The manager sets its current wish before it raises the state, so the icon and
                // name read here belong to the new one.
                baby.View.DesireIcon.Sprite = desireManager.DesireIcon;
                analytics.SendNewDesire(desireManager.DesireName);
                break;
            case DesireState.DesireCompleted:
                TryComplete();
                break;
            case DesireState.DesireBroken:
                Replace();
                break;
        }
    }

    private void OnGameLoaded()
    {
        // During a tutorial the first draw is left to OnTutorialModeChanged, which starts it when
        // the mode ends.
        if (!helpManager.IsTutorialEnabled)
            desireManager.GenerateNextDesire();
    }

    private void OnScreenWasChanged()
    {
        // The view comes first, so that a completion held back shows its done mark before
        // TryComplete starts the delay that removes it.
        UpdateView();
        if (isCompleted)
            TryComplete();
    }

    private void OnTutorialModeChanged(OnTutorialModeChanged change)
    {
        if (!change.IsTutorialMode)
        {
            desireManager.GenerateNextDesire();
            return;
        }

        // Each of these would otherwise bring a wish in the middle of the tutorial.
        isCompleted = false;
        // Two owners have work pending: this class the delayed Replace, which would ask for a
        // draw, and the manager the draw itself. Clearing the wish then raises NoDesire, which
        // hides the bubble and starts nothing new.
        scheduler.UnScheduleAll(this);
        desireManager.CancelNextDesire();
        desireManager.ClearDesire();
    }

    private void OnBubbleClick(DragArea area)
    {
        // A tap while the done mark is shown leads nowhere, because the state is then
        // DesireCompleted.
        if (desireManager.DesireState == DesireState.HasDesire)
            desireManager.RequestTransitionToDesire();
    }

    private void TryComplete()
    {
        // While hidden, the flag is set and nothing is sent, and the wish stays in
        // DesireCompleted. Once the bubble may show, the flag is cleared and the completion goes
        // out.
        isCompleted = !MayShow;
        if (isCompleted)
            return;
        analytics.SendDesireCompleted(desireManager.DesireName);
        signalBus.Fire<OnDesireCompleted>();
        scheduler.Schedule(this, settings.RemoveCompletedDelay, Replace);
    }

    private void Replace()
    {
        // Clearing comes first, so the bubble is gone during the whole wait for the next draw.
        desireManager.ClearDesire();
        desireManager.GenerateNextDesire();
    }

    private void UpdateView()
    {
        // HasDesire shows the icon alone, DesireCompleted the icon with the done mark, and the
        // other two states hide the container.
        var isDone = desireManager.DesireState == DesireState.DesireCompleted;
        var exists = isDone || desireManager.DesireState == DesireState.HasDesire;
        baby.View.DesireContainer.SetActive(exists && MayShow);
        // With the container off, the icon and mark keep their last state until a call that may
        // show them.
        if (!MayShow)
            return;
        baby.View.DesireIcon.SceneObject.SetActive(exists);
        baby.View.DesireIconDone.SetActive(isDone);
    }
}
