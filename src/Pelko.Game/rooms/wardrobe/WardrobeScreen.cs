/*
 * Conducts a wardrobe visit, leaving the browsing and buying to WardrobeController. Initialize
 * starts the idle reactions, loads the photo booth, subscribes to the buttons' signals, places the
 * baby and then opens the wardrobe. The signals drive the controller, whose updates come back here
 * only to note whether the outfit has changed. Exit refreshes the avatar if needed and requests
 * the next screen; Dispose then undoes the preparations.
 */
using BabySystem.Baby.Customization;
using BabySystem.Baby.Customization.Signals;
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.EnvironmentSystem;
using Pelko.General;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UI.Signals;

namespace Pelko.ScreenSystem;

/// <summary>A visit to the wardrobe. The photo booth stays loaded, so that the portrait can be taken again on the way out.</summary>
public sealed class WardrobeScreen(
    WardrobeScreen.Settings settings, DragManager dragManager, SoundManager soundManager, IScreenTransitionManager transitions,
    BabyController baby, WardrobeController wardrobe, EnvironmentManager environment, SceneLoader sceneLoader,
    RandomIntervalRepeater repeater, SignalBus signalBus) : ScreenBehavior
{
    public sealed class Settings
    {
        /// <summary>Seconds between idle reactions.</summary>
        public SerializableRange PoolAnimationTimeInterval;

        /// <summary>The least time between two reactions to being dressed.</summary>
        public float PutOnAnimationDelayInterval = 5f;
    }

    private readonly SignalListeners signals = new(signalBus);
    private readonly RandomObjectPool<BabyAnimation> babyAnimationsPool = new();
    private TapSurfaces? surfaces;
    /// <summary>
    /// Follows the latest OnClothingItemUpdate, so putting the entry outfit back on makes it false
    /// again.
    /// </summary>
    private bool isDressChanged;
    /// <summary>
    /// Together with hasLeft this makes sure the booth is unloaded once, by whichever comes second.
    /// If loading ends first, Dispose finds this flag true and unloads; if Dispose runs first, it
    /// only sets hasLeft and OnPhotoBoothLoaded unloads.
    /// </summary>
    private bool isPhotoBoothLoaded;
    private bool hasLeft;
    private double lastTimePutOnAnimationPlay;

    /// <summary>
    /// StartId is static and outlives the screen, so it is also cleared between runs.
    /// </summary>
    static WardrobeScreen() => Application.ResetAfterEachRun(() => StartId = null);

    /// <summary>The item to open on, set by a loot box. The exit then leads back to the mall.</summary>
    public static string? StartId { get; set; }

    /// <summary>
    /// Derived from StartId, which must therefore keep its value until the exit has chosen its
    /// destination. Dispose clears it after that.
    /// </summary>
    private static bool IsFromMall => StartId.NotNullOrEmpty();

    private WardrobeView Room => (WardrobeView)stageView!;

    public override void Initialize()
    {
        babyAnimationsPool.AddItem(BabyAnimation.WardrobeExamine, 1f);
        if (IsFromMall)
            babyAnimationsPool.AddItem(BabyAnimation.ClothesChangeReaction, 1f);
        // A getter rather than a value, so each time the repeater asks, it gets a new random
        // interval.
        repeater.IntervalGetter = () => settings.PoolAnimationTimeInterval.RandomValue;
        repeater.OnInvoke = ChooseActiveIdleAnimation;
        repeater.IsEnabled = true;

        sceneLoader.LoadScene(sceneLoader.PhotoBoothSceneName, OnPhotoBoothLoaded);
        Subscribe();
        PlaceBaby();
        surfaces = new(dragManager, soundManager, Room.TapAreaSoft, Room.TapAreaHard);
        base.Initialize();
        // Comes after Subscribe, because Open fires OnClothingItemUpdate and isDressChanged would
        // otherwise miss the first update.
        wardrobe.Open(StartId);
    }

    public override void Dispose()
    {
        (repeater.IsEnabled, hasLeft) = (false, true);
        if (isPhotoBoothLoaded)
            sceneLoader.UnloadScene(sceneLoader.PhotoBoothSceneName);
        signals.Clear();
        wardrobe.ReturnToInUseItem();
        // Depends on the time of day at departure, not on whether the baby was asleep on arrival.
        if (environment.IsNight)
            baby.SetSleep(true, force: true);

        baby.RestoreFaceWeight(instantly: true);
        SetEffectsEnabled(true);
        // Without this, the next visit from the bedroom would open at the old item and its exit
        // would lead to the mall.
        StartId = null;
        surfaces?.Dispose();
        base.Dispose();
    }

    private void Subscribe()
    {
        signals.Add<OnButtonExitClick>(OnBtnExitClick);
        signals.Add<OnCategorySelectClicked>(OnCategorySelected);
        signals.Add<OnButtonLeftClick>(wardrobe.SelectPreviousItem);
        signals.Add<OnButtonRightClick>(wardrobe.SelectNextItem);
        signals.Add<OnClothingPutOnClicked>(() => Click(PutOn));
        signals.Add<OnClothingTakeOffClicked>(() => Click(wardrobe.TakeOff));
        signals.Add<OnClothingBuyClicked>(() => Click(wardrobe.TryBuy));
        signals.Add<OnBtnUnavailableClicked>(() => soundManager.PlayOneShot(SoundId.button_locked));
        signals.Add<OnClothingItemUpdate>(update => isDressChanged = update.IsSomethingChanged);
    }

    private void PlaceBaby()
    {
        // Waking is forced, as Dispose's return to sleep is. The face weight and the effects
        // switched off below are restored there too.
        if (baby.IsSleep)
            baby.SetSleep(false, force: true);
        baby.SetActive(true);
        baby.SetPositionAndRotation(Room.BabyPosition);
        baby.Reset();
        baby.SetBaseIdle(BabyAnimation.IdleWardrobe);
        baby.DressController.SetUndress(false);
        baby.TurnOffFaceWeight(instantly: true);
        SetEffectsEnabled(false);
    }

    private void SetEffectsEnabled(bool value)
    {
        baby.EffectsController.SetDiaperDirtyEnabled(value);
        baby.EffectsController.SetBabyDirtyEnabled(value);
        baby.EffectsController.SetSoapEffectEnabled(value);
    }

    // A scene cannot be unloaded while it loads, so after a very short visit it is unloaded here.
    private void OnPhotoBoothLoaded()
    {
        isPhotoBoothLoaded = true;
        if (hasLeft)
            sceneLoader.UnloadScene(sceneLoader.PhotoBoothSceneName);
    }

    private void OnBtnExitClick()
    {
        // The avatar is renewed only if the outfit differs from the one on entry. It must happen
        // before the transition, since Dispose unloads the photo booth.
        if (isDressChanged)
            baby.DressController.UpdateAvatar();
        transitions.RequestTransitionToScreen(IsFromMall ? ScreenType.Mall : ScreenType.BedRoom);
    }

    private void OnCategorySelected(OnCategorySelectClicked signal)
    {
        // The reaction joins the pool at the first choice of a category. After an arrival from the
        // mall it is already there, the count is 2, and it is not added again.
        if (babyAnimationsPool.Count == 1)
            babyAnimationsPool.AddItem(BabyAnimation.ClothesChangeReaction, 1f);
        soundManager.PlayOneShot(SoundId.closet_categories);
        // Position 0 holds what was worn when the wardrobe opened, if anything was. An item put on
        // during this visit keeps its old place until the next opening.
        wardrobe.ChangeCategory(signal.Category, 0);
    }

    private void Click(Action action)
    {
        soundManager.PlayOneShot(SoundId.button);
        action();
    }

    private void PutOn()
    {
        wardrobe.PutOn();
        // The dressing above happens regardless; only the reaction is held back. With an interval
        // of 5 and a reaction at 100, putting something on at 103 plays nothing, and at 106 it
        // plays again.
        if (Time.Now - lastTimePutOnAnimationPlay <= settings.PutOnAnimationDelayInterval)
            return;

        lastTimePutOnAnimationPlay = Time.Now;
        repeater.UpdateTime();
        baby.PlayAction(BabyAnimation.ClothesChoiceReaction);
    }

    private void ChooseActiveIdleAnimation()
    {
        // The pool is not drawn from while another action runs; that turn is simply skipped.
        if (!baby.IsActionActive && babyAnimationsPool.TryTake(out var animation))
            baby.PlayAction(animation);
    }
}
