/*
 * Sets up the mall visit and takes it down again, and in between keeps the waiting baby lively.
 * Initialize wakes the baby if need be, seats it in the carriage, shuts the shops' doors and only
 * then listens for taps; Dispose puts baby, carriage, HUD and sound back, whether or not a ride
 * was under way. Between the two, the repeater calls ChooseActiveIdleAnimation at random
 * intervals, and the baby's action events drive the matching carriage animation through
 * OnBabyActionBegin. The ride shares the tween, sound id and scheduler key that Dispose clears.
 */
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.General;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.TradeSystem;
using Pelko.UI;

namespace Pelko.ScreenSystem;

/// <summary>A visit to the mall, where the baby waits in the carriage for a shop to be chosen. A visit holds at most one ride.</summary>
public sealed partial class MallScreen(
    MallScreen.Settings settings,
    SoundManager soundManager,
    DragManager dragManager,
    IScreenTransitionManager transitionManager,
    UIManager uiManager,
    IScheduler scheduler,
    BabyController baby,
    RewardsManager rewardsManager,
    RewardPanelController rewardPanel,
    TradeManager tradeManager,
    RandomIntervalRepeater repeater,
    MallAnalyticsController analytics,
    MallFlatAnalyticsController flatAnalytics) : ScreenBehavior
{
    public sealed class Settings
    {
        /// <summary>Between the baby's idle actions.</summary>
        public SerializableRange PoolAnimationTimeInterval;

        /// <summary>From the purchase to the launch.</summary>
        public float MoveOutDelay = 2f;

        public float MoveOutDuration = 1f;
        public Curve MoveOutEase = null!;

        /// <summary>After the launch, the carriage jumps to the start of the shop's path.</summary>
        public bool IsFastMoveOut;

        public SerializableDictionary<ShopType, float> MoveInDuration = [];
        /// <summary>
        /// Picks which of MoveSpeed and MoveInDuration sets the pace of the drive into the shop;
        /// the other is then not read.
        /// </summary>
        public bool UseSpeedInsteadDuration;
        public float MoveSpeed = 1f;
        public Curve MoveInEase = null!;
        /// <summary>
        /// Seconds; 0 or less leaves each door to its own TransitionDuration.
        /// </summary>
        public float DoorOpeningDuration = 1f;

        /// <summary>The carriage faces the point that lies this fraction of the path ahead.</summary>
        public float ForwardOpt = 1f;
    }

    private const float FacingThePlayer = 180f;

    private readonly RandomObjectPool<BabyAnimation> babyAnimationsPool =
        new([(BabyAnimation.JumpingInCarriage, 1f), (BabyAnimation.MallShopPoint, 1f), (BabyAnimation.MallLookingDown, 1f)]);

    private readonly AreaClicks clicks = new(dragManager);
    private TapSurfaces? surfaces;
    /// <summary>
    /// Taken before the baby is woken, so that ReleaseBaby can put it back to sleep on leaving.
    /// </summary>
    private bool wasSleep;

    /// <summary>
    /// Needs a MallView as the stage: with another type the cast throws.
    /// </summary>
    private MallView Mall => (MallView)stageView!;
    private CarriageView Carriage => Mall.Carriage;

    public override void Initialize()
    {
        (repeater.IntervalGetter, repeater.OnInvoke) = (() => settings.PoolAnimationTimeInterval.RandomValue, ChooseActiveIdleAnimation);
        // Enabled only after its callbacks are set. The interval is a lambda, so each call draws a
        // new random value.
        repeater.IsEnabled = true;
        wasSleep = baby.IsSleep;
        if (wasSleep)
            baby.SetSleep(false, force: true);

        PrepareCarriage();
        SeatBaby();
        Mall.SetAllShopsDoorsState(false);

        baby.AnimationController.OnActionBegin += OnBabyActionBegin;
        Carriage.OnPlayTriggerAnimation += OnPlayTriggerAnimation;
        clicks.Add(Mall.Shops, OnShopClick);
        surfaces = new(dragManager, soundManager, Mall.TapAreaSoft, Mall.TapAreaHard);
        // A ride turns these areas off and Dispose leaves them off, so each visit has to turn them
        // on.
        SetTapAreasEnabled(true);
        base.Initialize();
    }

    public override void Dispose()
    {
        baby.AnimationController.OnActionBegin -= OnBabyActionBegin;
        Carriage.OnPlayTriggerAnimation -= OnPlayTriggerAnimation;
        ReleaseBaby();
        SetHudEnabled(true);
        // Auto-update is back on by now; this brings the counters up to date where the ride had
        // held them still.
        uiManager.TopPanelController.ShowBalances();

        // Killed before the carriage is parked, or a running tween could go on moving it and start
        // the next leg.
        animation?.Kill();
        ParkCarriage();
        StopRideSound();
        repeater.IsEnabled = false;
        scheduler.UnScheduleAll(this);
        clicks.Clear();
        surfaces?.Dispose();
        base.Dispose();
    }

    private void PrepareCarriage()
    {
        Carriage.SceneObject.SetActive(true);
        Carriage.Transform.SetPositionAndRotation(Mall.CarriageStartPosition);
        Carriage.SetRotationAngle(FacingThePlayer);
        Carriage.SetCarriageAnimationsEnabled(true);
        Carriage.ReturnToIdle();
        Carriage.SetWheelsVfxEnabled(false);
    }

    private void ParkCarriage()
    {
        Carriage.SetWheelsVfxPlaying(false);
        Carriage.SetWheelsVfxEnabled(false);
        Carriage.Stop();
        Carriage.ReturnToIdle();
        Carriage.SetCarriageAnimationsEnabled(false);
        Carriage.SetRotationAngle(FacingThePlayer);
    }

    private void SeatBaby()
    {
        baby.SetActive(true);
        baby.SetPositionAndRotation(Mall.BabyStartPosition);
        // As a child of the seat the baby is carried along by the carriage, so the ride has to
        // move only the carriage.
        baby.Transform.SetParent(Mall.BabyStartPosition);
        baby.Reset();
        baby.SetBaseIdle(BabyAnimation.IdleMall);
        baby.DressController.SetUndress(false);
        baby.BacklightController.SetRearLightActive(false);
        baby.BacklightController.SetShadowShaderPosition(Mall.BabyShadowEmissionPoint.Position);
        SetNeedsVisible(false);
    }

    private void ReleaseBaby()
    {
        baby.Transform.SetParent(null);
        baby.SetInCarriage(false);
        SetNeedsVisible(true);
        if (wasSleep)
            baby.SetSleep(true, force: true);
    }

    /// <summary>On an outing the baby is glad and clean, however it feels.</summary>
    private void SetNeedsVisible(bool value)
    {
        baby.SetFaceOverrideEnabled(value);
        baby.EffectsController.SetSoapEffectEnabled(value);
        baby.EffectsController.SetDiaperDirtyEnabled(value);
        baby.EffectsController.SetBabyDirtyEnabled(value);
    }

    /// <summary>While it is off, the counters keep their old values for the loot box to fly its rewards into.</summary>
    private void SetHudEnabled(bool value)
    {
        uiManager.SetCurrenciesAutoUpdateEnabled(value);
        uiManager.TopPanelController.SetButtonsEnabled(value);
        uiManager.BottomPanelController.SetButtonsEnabled(value);
    }

    private void SetTapAreasEnabled(bool value)
    {
        foreach (var area in Mall.TapAreaSoft.Concat(Mall.TapAreaHard))
            area.SetEnabled(value);
    }

    private void ChooseActiveIdleAnimation()
    {
        // When the pool yields nothing, this turn passes without an action.
        if (babyAnimationsPool.TryTake(out var action))
            baby.PlayAction(action);
    }

    private void OnBabyActionBegin(string action)
    {
        // Matches on enum member names, so the controller must report actions under those names;
        // others, such as MallCallInStart, leave the carriage as it is.
        switch (action)
        {
            case nameof(BabyAnimation.JumpingInCarriage):
                Carriage.SetJumping();
                break;
            case nameof(BabyAnimation.MallLookingDown):
                Carriage.SetLooking();
                break;
            case nameof(BabyAnimation.MallShopPoint):
                Carriage.SetPointing();
                break;
        }
    }
}
