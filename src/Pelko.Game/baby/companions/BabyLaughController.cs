using Pelko.Analytics;
using Pelko.Baby;
using Pelko.NeedsSystem;
using Pelko.Schedule;
using Pelko.Signals.Baby;

namespace BabySystem;

/// <summary>Tickling: a tap makes the baby laugh, further taps prolong the laugh, and laughing lifts its mood.</summary>
public sealed class BabyLaughController
{
    public sealed class Settings
    {
        /// <summary>How many keys of the laughing clip make one increase.</summary>
        public int TapsForMood = 4;

        public float LaughDuration = 1f;
        public float MoodPerIncrease = 0.05f;
    }

    public const string TAP_TRIGGER = "LAUGH_TAP_TRIGGER";

    /// <summary>The base idles in which the baby sits up come first in their list.</summary>
    private const int LastTicklishIdle = 2;

    private readonly Settings settings;
    private readonly IScheduler scheduler;
    private readonly NeedsManager needsManager;
    private readonly BabyController baby;
    private readonly BabyActivitiesAnalyticsController analytics;
    private readonly SignalBus signalBus;
    private int tapCounts;

    public BabyLaughController(
        Settings settings, IScheduler scheduler, NeedsManager needsManager, BabyController baby, BabyActivitiesAnalyticsController analytics, SignalBus signalBus)
    {
        this.settings = settings;
        this.scheduler = scheduler;
        this.needsManager = needsManager;
        this.baby = baby;
        this.analytics = analytics;
        this.signalBus = signalBus;
        baby.InteractionController.onClick += _ => Tickle();
        baby.OnResetBegin += StopLaugh;
        baby.View.OnTrigger += OnClipTrigger;
    }

    private bool IsTicklish =>
        baby is { IsSleep: false, HasBubbles: false, IsWashing: false, DragController.DragState: DragState.Idle }
        && baby.AnimationController.GetBaseIdleIndex() <= LastTicklishIdle;

    private void Tickle()
    {
        if (!IsTicklish)
            return;

        if (!baby.AnimationController.IsLaugh)
        {
            baby.AnimationController.StartLaugh();
            signalBus.Fire<OnBabyLaughStarted>();
        }

        baby.PoolController.IsEnabled = baby.BlinkController.IsEnabled = false;
        baby.TurnOffFaceWeight(instantly: false);
        scheduler.UnScheduleAll(this);
        scheduler.Schedule(this, settings.LaughDuration, StopLaugh);
        analytics.SendTickle();
    }

    private void StopLaugh()
    {
        scheduler.UnScheduleAll(this);
        baby.AnimationController.IsLaugh = false;
        baby.RestoreFaceWeight(instantly: false);

        // A baby that was picked up while it laughed gets its idle clips back only when it is home.
        baby.PoolController.IsEnabled = baby.DragController.DragState == DragState.Idle;
        baby.BlinkController.IsEnabled = true;
        signalBus.Fire<OnBabyLaughStopped>();
    }

    private void OnClipTrigger(string key)
    {
        if (key != TAP_TRIGGER || ++tapCounts < settings.TapsForMood)
            return;

        tapCounts = 0;
        needsManager.Increase(NeedType.Mood, settings.MoodPerIncrease);
    }
}
