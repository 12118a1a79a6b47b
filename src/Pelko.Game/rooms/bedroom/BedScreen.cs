/*
 * Runs a visit to the bed: lays the baby in, turns swipes into rocking and puts things back on
 * leaving. The view's drag signals arrive over the signal bus, OnSwipe makes pushes for the
 * RockController out of them, and its events come back as reactions of the baby, gains of
 * wakefulness and signals for the view's counter. Initialize and Dispose mirror each other, and
 * the order inside Dispose matters. The lamp and sleep flags of the same class decide whether the
 * baby may react to the rocking.
 */
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.Bedroom;
using Pelko.DragSystem;
using Pelko.EnvironmentSystem;
using Pelko.NeedsSystem;
using Pelko.Schedule;
using Pelko.Signals.Bedroom;
using Pelko.Signals.General;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UI.Signals;
using Pelko.UpdateSystem;

namespace Pelko.ScreenSystem;

/// <summary>A visit to the bed. This file holds the way in, the way out and the rocking.</summary>
public sealed partial class BedScreen(
    BedScreen.Settings settings, SoundManager soundManager, IScreenTransitionManager transitions, DragManager dragManager,
    BabyStateChecker stateChecker, BabyController baby, RockController rockController, UpdateManager updater,
    EnvironmentManager environment, IScheduler scheduler, NeedsManager needsManager,
    BabyActivitiesAnalyticsController analytics, BabyActivitiesFlatAnalyticsController flatAnalytics, SignalBus signalBus) : ScreenBehavior
{
    /// <summary>Delays are in seconds.</summary>
    public sealed class Settings
    {
        public bool UseScreenHeight = true;

        /// <summary>The share of the screen that a swipe crosses for one unit of push.</summary>
        public float ScreenFractionStep = 0.1f;

        public float BlanketCoveringDelay = 0.25f;
        public float UnlockLampDelay = 0.4f;
        public float OnAwakeExitDelay = 1f;
        public float SetReadyWakeUpDelay = 3f;

        /// <summary>The pull that works the lamp, in screen heights.</summary>
        public float DistanceToTurnLampOn = 1f;

        public float AutoWakeupDelay = 1f;
        public int WavesForNeedIncrease = 5;
        public float NeedRestoreForWaves = 0.01f;
        public float FakeSleepBrakeDelay = 1f;
    }

    private const int WaveThatBabyAnswers = 2;

    private readonly SignalListeners signals = new(signalBus);
    private TapSurfaces? surfaces;
    private Transform? babyHome;
    private float previousPointerPosition;
    /// <summary>
    /// Runs on through failed rockings, unlike the count that the controller reports; it returns to
    /// zero when the need is raised.
    /// </summary>
    private int completedWaves;

    private BedroomView Bedroom => (BedroomView)stageView!;

    /// <summary>
    /// False in a pretended sleep too, as that also puts the baby to sleep, and during a waking, so
    /// that rocking cannot cut into the animation whose end leads out of the screen.
    /// </summary>
    private bool IsLyingAwake => !baby.IsSleep && !isWaitingAwake;

    public override void Initialize()
    {
        base.Initialize();
        signals.Add<OnButtonExitClick>(Exit);
        signals.Add<OnDragBegin>(OnSwipeBegin);
        signals.Add<OnDrag>(OnSwipe);
        signals.Add<OnDragEnd>(rockController.Release);
        signals.Add<OnApplicationReloading>(OnApplicationReloading);
        signals.Add<OnApplicationQuit>(BreakFakeSleeping);

        LayBabyDown();
        StartRocking();
        AttachLamp();
        if (baby.IsSleep)
        {
            Bedroom.Bed.SetCovered();
        }
        else
        {
            Bedroom.Bed.Prepare();
            scheduler.Schedule(this, settings.BlanketCoveringDelay, Bedroom.Bed.PlayCovering);
        }

        surfaces = new(dragManager, soundManager, Bedroom.TapAreaSoft, Bedroom.TapAreaHard);
    }

    public override void Dispose()
    {
        // Signals and rocking stop first, so neither starts anything new while the baby is moved
        // out. The timers go before SettleSleep, which ends a pretended sleep itself; by then
        // OnBabyActionDone is unhooked, so the end of the refusal animation no longer reaches this
        // screen.
        signals.Clear();
        StopRocking();
        LiftBabyOut();
        DetachLamp();
        scheduler.UnScheduleAll(this);
        SettleSleep();
        surfaces?.Dispose();
        base.Dispose();
    }

    private void Exit() => transitions.RequestTransitionToScreen(ScreenType.BedRoom);

    private void LayBabyDown()
    {
        baby.SetActive(true);
        baby.SetPositionAndRotation(Bedroom.BabyBedPosition);
        // Remembered before the baby changes parent, since LiftBabyOut hands it back there.
        babyHome = baby.Transform.Parent;
        CarryBabyBy(Bedroom.BabyParent);
        baby.OnActionDone += OnBabyActionDone;
        baby.EffectsController.SetSoapEffectEnabled(false);
        if (!baby.IsSleep)
        {
            baby.Reset();
            baby.BlinkController.SetEnabled(false);
            baby.SetBaseIdle(BabyAnimation.SleepyChildren);
            baby.PlayAction(BabyAnimation.BedAppearance);
        }

        baby.TakeOffShirtAndShoes();
        baby.View.SetShadowSpotEnabled(false);
        baby.SetFaceOverrideEnabled(!baby.IsSleep);
    }

    private void LiftBabyOut()
    {
        CarryBabyBy(babyHome);
        baby.OnActionDone -= OnBabyActionDone;
        baby.EffectsController.SetSoapEffectEnabled(true);
        baby.View.SetShadowSpotEnabled(true);
    }

    // The bed may be in the middle of a bounce, whose scale must not stay on the baby.
    private void CarryBabyBy(Transform? parent)
    {
        baby.Transform.SetParent(parent);
        baby.SetDefaultScale();
    }

    private void StartRocking()
    {
        rockController.SetRockingObject(Bedroom.BedModel, Bedroom.BabyParent);
        updater.AddTickable(rockController);
        rockController.OnResetTimerUpdated += OnResetTimerUpdated;
        rockController.OnRockingFailed += OnRockingFailed;
        rockController.OnWaveCompletedCountUpdate += OnWaveCompletedCountUpdate;
    }

    private void StopRocking()
    {
        // The controller does not level the bed when it is let go, so it is done here.
        Bedroom.BedModel.LocalRotation = Bedroom.BabyParent.LocalRotation = Quaternion.Identity;
        updater.RemoveTickable(rockController);
        rockController.OnResetTimerUpdated -= OnResetTimerUpdated;
        rockController.OnRockingFailed -= OnRockingFailed;
        rockController.OnWaveCompletedCountUpdate -= OnWaveCompletedCountUpdate;
        rockController.DeInitialize();
    }

    private void OnSwipeBegin(OnDragBegin signal)
    {
        // Without this, the first push would include the jump from where the last swipe ended.
        previousPointerPosition = signal.Data.Position.X;
        rockController.Begin();
    }

    private void OnSwipe(OnDrag signal)
    {
        // Swipes are read along X, yet the step can be measured by the screen's height. With a
        // height of 1000 and a fraction of 0.1 a step is 100, so a move of -50 gives a push of
        // -0.5.
        var step = settings.ScreenFractionStep * (settings.UseScreenHeight ? Screen.Height : Screen.Width);
        rockController.Push((signal.Data.Position.X - previousPointerPosition) / step);
        previousPointerPosition = signal.Data.Position.X;
    }

    /// <summary>
    /// Hands the timer on to the view. After "new" the name means the signal type, not this method.
    /// </summary>
    private void OnResetTimerUpdated(float value) => signalBus.Fire(new OnResetTimerUpdated(value));

    private void OnRockingFailed()
    {
        if (IsLyingAwake)
            baby.PlayAction(BabyAnimation.SleepRefusal);
    }

    private void OnWaveCompletedCountUpdate(int count)
    {
        if (count == WaveThatBabyAnswers && IsLyingAwake)
            baby.PlayRockingResponse();
        // Zero comes from a reset. It must reach the view, where it hides the counter, but it is
        // no wave and goes no further.
        signalBus.Fire(new OnWaveCompleted(count));
        if (count == 0)
            return;

        // With five waves needed, the counts 1, 2, 3, 0, 1, 2 are enough, as the zero is skipped;
        // the last one raises the need and starts the tally again.
        if (++completedWaves >= settings.WavesForNeedIncrease)
        {
            completedWaves = 0;
            needsManager.Increase(NeedType.Wakefulness, settings.NeedRestoreForWaves);
        }

        signalBus.Fire<OnRockingWaveCompleted>();
    }
}
