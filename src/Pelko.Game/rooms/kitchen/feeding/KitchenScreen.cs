/*
 * Sets up and tears down a visit to the kitchen and routes its taps to other screens. Initialize
 * connects the timer, drag areas, table and baby, then CheckBlendedMixture lets a freshly blended
 * bottle drop onto its plate. Dispose stops animations and scheduled calls, clears the table and
 * unsubscribes. The settings, isInitialized, dropBottleAnimation and the table are shared with the
 * feeding code, which the table's events and baby.OnActionDone call between those two.
 */
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.EnvironmentSystem;
using Pelko.General;
using Pelko.Kitchen;
using Pelko.NeedsSystem;
using Pelko.Schedule;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UI;
using Pelko.UI.Signals;

namespace Pelko.ScreenSystem;

/// <summary>A visit to the kitchen, where the baby is fed. This file holds coming, going and the ways to other screens.</summary>
public sealed partial class KitchenScreen(
    KitchenScreen.Settings settings, SoundManager soundManager, IScreenTransitionManager transitions, DragManager dragManager,
    FoodManager foodManager, UIManager uiManager, WindowManager windowManager, FoodCombineController blender, BabyController baby,
    RandomIntervalRepeater sequenceTimer, IScheduler scheduler, NeedsManager needs, InteractableObjectsController idleHints,
    EnvironmentManager environment, FreeFoodOffer freeFood, BabyActivitiesAnalyticsController analytics,
    BabyActivitiesFlatAnalyticsController flatAnalytics, SignalBus signalBus) : ScreenBehavior
{
    /// <summary>Times are in seconds.</summary>
    public sealed class Settings
    {
        public int FlyPathResolution = 10;
        /// <summary>
        /// The food's scale on reaching the mouth; the default 0 shrinks it to nothing.
        /// </summary>
        public float EatenFoodScale;
        public float FoodFlyTableTime = 1f;
        public float EatMixDelay = 0.2f;
        public float MixFlyOnDropTime = 1f;
        public float EatFromTableTime = 1f;
        public Curve EatFromTableEase = Curve.Linear();
        public float EatFromDropTime = 1f;
        public Curve EatFromDropEase = Curve.Linear();

        /// <summary>The world height from which a new bottle drops onto its plate.</summary>
        public float DropNewMixtureDistance = 1f;
        public float DropNewMixtureTime;
        public Curve DropNewMixtureEase = Curve.Linear();
        public SerializableDictionary<NeedType, float> AnyFoodDecrease = [];
        /// <summary>
        /// Satiety gain keyed by Ingredient.IsSpecial. UseIngredient indexes it directly, so both
        /// true and false need an entry.
        /// </summary>
        public SerializableDictionary<bool, float> IngredientSpecialTypeIncrease = [];
        /// <summary>
        /// Satiety gain of a bottle. Default, HalfSpecial and Special need entries; None does not
        /// get this far, since TryGetMixtureType returns false for it.
        /// </summary>
        public SerializableDictionary<MixtureType, float> MixtureTypeIncrease = [];
        public List<NeedCondition> BabyEatRefuseConditions = [];
        public float SatietyToStartOvereating = 1f;
        public float SatietyToStopOvereating = 0.98f;
        public bool IsOverEatingEnabled;
        public int OverEatCountMax = 3;

        /// <summary>How many foods of one shop are eaten in a row. The base shop has no limit.</summary>
        public int UniqFoodInRowMax = 2;
        public float RefuseOnDragInterval = 2f;
        public float DelayAfterAdsReward = 0.5f;
        /// <summary>
        /// Counted from the start of the move to the mouth, so a value below that move's duration
        /// would allow the next meal while this one is still on its way.
        /// </summary>
        public float FeedingAvailableAfterIngredient = 2f;
        public float FeedingAvailableAfterMixture = 4f;

        /// <summary>The pause after a meal that ends a run of them.</summary>
        public float SequenceDuration = 1.5f;
    }

    private readonly AreaClicks clicks = new(dragManager);
    private readonly SignalListeners signals = new(signalBus);
    private TapSurfaces? surfaces;
    private BabyCarrying? carrying;
    private Sequence? dropBottleAnimation;
    /// <summary>
    /// True from construction on and cleared by Dispose, so it tells a live screen from a disposed
    /// one, not whether Initialize has run.
    /// </summary>
    private bool isInitialized = true;

    public bool IsEmptyPlateSendToShop { get; set; } = true;

    private KitchenView Kitchen => (KitchenView)stageView!;
    private FoodTable Table => Kitchen.FoodTable;

    public override void Initialize()
    {
        sequenceTimer.IntervalGetter = () => settings.SequenceDuration;
        sequenceTimer.OnInvoke = OnSequenceTimerCompleted;

        clicks.Add(Kitchen.FoodCombine, OnFoodCombineClick);
        clicks.Add(Kitchen.Fridge, OnFridgeClick);
        dragManager.RegisterArea(Kitchen.BabyFeedArea);
        Table.SetActive(true);
        Subscribe();

        Kitchen.BabyChair.SceneObject.SetActive(true);
        Table.Transform.Position = Kitchen.TablePositions.KitchenPosition.Position;
        Kitchen.FoodCombine.Transform.Position = Kitchen.CombinePositions.KitchenPosition.Position;
        // The plates must be loaded before CheckBlendedMixture, which looks for the bottle among
        // the visible ones.
        Table.LoadAllStorage();

        SeatBaby();
        idleHints.SetObjects(Kitchen.FoodCombine, Kitchen.Fridge);
        idleHints.IsInactiveTimerEnabled = environment.DayState == DayState.Day;
        surfaces = new(dragManager, soundManager, Kitchen.TapAreaSoft, Kitchen.TapAreaHard);
        base.Initialize();
        CheckBlendedMixture();
    }

    public override void Dispose()
    {
        // Comes first: food that lands during or after the teardown is then destroyed by
        // PlayMoveForEatAnimation instead of starting a new tween and schedule.
        isInitialized = false;
        clicks.Clear();
        dragManager.RemoveArea(Kitchen.BabyFeedArea);
        // Completed so that its callback destroys the food on its way to the mouth. The bottle's
        // drop below is just stopped, since the table is cleared next.
        eatAnimation?.Kill(complete: true);
        dropBottleAnimation?.Kill();
        Table.Clear();
        Table.SetActive(false);
        Unsubscribe();
        sequenceTimer.IsEnabled = false;

        carrying?.Dispose();
        baby.DragController.SetTorsoDragCollider();
        uiManager.SetZzzEffect(false);
        baby.BottleController.RemoveBottle();
        if (!baby.IsSleep)
            StopExpectingFood();

        idleHints.Clear();
        surfaces?.Dispose();
        freeFood.Dispose();
        // Drops a pending drinking action or RestoreFeedingAvailability, which would otherwise run
        // on a screen already left.
        scheduler.UnScheduleAll(this);
        base.Dispose();
    }

    /// <summary>
    /// Keep in step with Unsubscribe: a handler left on the baby or the table could still be called
    /// after the visit.
    /// </summary>
    private void Subscribe()
    {
        Table.onClickItem += OnFoodClickItem;
        Table.onDragBegin += OnDragBegin;
        Table.onDragEnd += OnDragEnd;
        Table.onDrop += OnFoodDrop;
        Table.onDragOverAreaEnter += OnDragPlateOverAreaEnter;
        Table.onDragOverAreaExit += OnDragPlateOverAreaExit;
        Table.onMovingBegin += OnPlatesMovingBegin;
        baby.OnActionDone += OnBabyActionDone;
        signals.Add<OnButtonLeftClick>(OnBtnLeftClick);
        signals.Add<OnButtonRightClick>(OnBtnRightClick);
    }

    private void Unsubscribe()
    {
        Table.onClickItem -= OnFoodClickItem;
        Table.onDragBegin -= OnDragBegin;
        Table.onDragEnd -= OnDragEnd;
        Table.onDrop -= OnFoodDrop;
        Table.onDragOverAreaEnter -= OnDragPlateOverAreaEnter;
        Table.onDragOverAreaExit -= OnDragPlateOverAreaExit;
        Table.onMovingBegin -= OnPlatesMovingBegin;
        baby.OnActionDone -= OnBabyActionDone;
        signals.Clear();
    }

    private void SeatBaby()
    {
        baby.SeatIfAwake(Kitchen.BabyPosition, BabyAnimation.KitchenIdle, uiManager);
        baby.DragController.SetHeadDragCollider();
        carrying = new(baby, idleHints, Kitchen.DragRestriction) { OnPickedUp = baby.BottleController.RemoveBottle };
    }

    private void CheckBlendedMixture()
    {
        if (blender.LastBlendedMixture is null)
            return;

        // Cleared before the search, so one blend gives at most one drop, even if no bottle is
        // visible.
        blender.LastBlendedMixture = null;
        if (Array.Find(Table.GetVisibleItems(), plate => plate.Data.IsBottle) is not { ItemTransform: var bottle })
        {
            this.LogError("Bottle is not found!");
            return;
        }

        // Zeroing the local position lines the bottle up with its plate; then the world height
        // alone is changed. With the default 1 and a plate at height 0.4 it starts 0.6 above its
        // place and falls to local 0.
        bottle.LocalPosition = Vector3.Zero;
        bottle.Position = bottle.Position with { Y = settings.DropNewMixtureDistance };
        dropBottleAnimation = Tween.Sequence().Append(bottle.TweenLocalMoveY(0f, settings.DropNewMixtureTime).SetEase(settings.DropNewMixtureEase));
    }

    private void OnFoodCombineClick(DragArea area)
    {
        idleHints.InterruptInactiveTimer();
        // A broken blender offers its repair here instead of opening its screen.
        if (blender.IsCrash)
            blender.ShowRepairPopup();
        else
            transitions.RequestTransitionToScreen(ScreenType.FoodCombine);
    }

    private void OnFridgeClick(DragArea area)
    {
        idleHints.InterruptInactiveTimer();
        if (!windowManager.IsRepairPopupActive())
            transitions.RequestTransitionToScreen(ScreenType.FoodShop);
    }

    /// <summary>
    /// Button and shift run opposite ways: left calls ShiftRight, and right calls ShiftLeft.
    /// </summary>
    private void OnBtnLeftClick()
    {
        idleHints.InterruptInactiveTimer();
        Table.ShiftRight(instantly: false);
    }

    private void OnBtnRightClick()
    {
        idleHints.InterruptInactiveTimer();
        Table.ShiftLeft(instantly: false);
    }

    private void OnPlatesMovingBegin() => soundManager.PlayOneShot(SoundId.kitchen_start_plate);

    private void LogDebug(string message)
    {
        if (IsDebugEnabled)
            this.Log(message);
    }
}
