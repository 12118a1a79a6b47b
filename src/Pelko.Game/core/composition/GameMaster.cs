/*
 * Initialize wires the handlers, sets up cameras and environment, has the baby photographed, then
 * decides a GameLoadData and loads it. A listener of OnGameWillLoaded can replace that data
 * between the decision and the load. On return from the background, OnApplicationPause either
 * shows the banner again or calls Reload, which resets what was open and goes through the same
 * DecideLoad and LoadGame. Both routes share gameLoadData, but the static load events belong to
 * the first load alone.
 */
using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.Baby.Leveling;
using Pelko.CameraSystem;
using Pelko.EnvironmentSystem;
using Pelko.HelpSystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.PreferenceSystem;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.ScreenSystem;
using Pelko.Signals.General;
using Pelko.UI;
using Pelko.UI.Tags;

namespace Pelko.General;

/// <summary>
/// Directs a run, once every other service is ready. This file holds the start, and the reload in place after a long absence.
/// </summary>
public sealed partial class GameMaster(
    GameMaster.Settings settings,
    HelpManager helpManager,
    ScreenManager screenManager,
    MiniGameManager miniGameManager,
    UIManager uiManager,
    SceneLoader sceneLoader,
    CameraManager cameraManager,
    BabyController baby,
    BabyLevelController levelController,
    EnvironmentManager environment,
    NeedsManager needsManager,
    TagManager tagManager,
    WindowManager windowManager,
    RewardPanelController rewardPanel,
    DeveloperAnalyticsController analytics,
    IScheduler scheduler,
    IPreferenceManager preferenceManager,
    IAdsManager adsManager,
    SignalBus signalBus) : IInitializable, IDisposable
{
    public sealed class Settings
    {
        public ScreenType firstScreen;

        /// <summary>The screens to which the next start returns.</summary>
        public List<ScreenType> savableScreens = [];

        /// <summary>A baby that is asleep when the game loads wakes by itself if this holds.</summary>
        public NeedCondition ReasonToWakeUp;

        public float ReloadOnPauseTimeMinutes = 10f;
        public float LoadingScreenTime = 1f;

        /// <summary>The screens that are entered behind the loading screen.</summary>
        public ScreenType[] LoadingForScreenTypes = [];
    }

    public const string KEY_LAST_SCREEN = "GAME:LAST_SCREEN";

    private const int FrameRate = 30;

    /// <summary>
    /// Starts at construction time, so a resume with no pause before it is measured from there.
    /// </summary>
    private DateTime lastPausedTime = Time.UtcNow;
    private GameLoadData gameLoadData;

    /// <summary>
    /// Static events outlive a run; without this, listeners of a finished run would be called in
    /// the next.
    /// </summary>
    static GameMaster() => Application.ResetAfterEachRun(() => OnGameWillLoaded = OnGameLoaded = null);

    /// <summary>Before the first load only. A listener may call <see cref="SetLoadGameData"/>.</summary>
    public static event Action? OnGameWillLoaded;

    /// <summary>After the first load only.</summary>
    public static event Action? OnGameLoaded;

    public void Initialize()
    {
        Debug.Log("GameMaster on board");
        Screen.NeverSleeps = true;
        Application.TargetFrameRate = FrameRate;
        // Comes before LoadGame, because setting the first screen raises events that these
        // handlers must receive.
        Subscribe();
        baby.EffectsController.AttachNeedManager(needsManager);
        cameraManager.SetActive(true, CameraType.Main, CameraType.UI);
        cameraManager.SetActive(false, CameraType.Overlay);
        environment.SetShadowsEnabled(false);
        PhotographBaby();

        // Stored in the field before the event, so that SetLoadGameData can overwrite it. LoadGame
        // then reads the field, not the decision made here.
        gameLoadData = DecideLoad();
        OnGameWillLoaded?.Invoke();
        LoadGame(gameLoadData);
        adsManager.ResetInterstitialTimer();
        OnGameLoaded?.Invoke();
        signalBus.Fire<Signals.General.OnGameLoaded>();
    }

    public void SetLoadGameData(GameLoadData data) => gameLoadData = data;

    private GameLoadData DecideLoad()
    {
        // A baby whose wakefulness is still being restored is loaded as asleep, even if IsSleep is
        // false.
        var isAsleep = baby.IsSleep || needsManager.IsWakefulnessRestoreActive;
        var saved = preferenceManager.LoadValue(KEY_LAST_SCREEN, settings.firstScreen);
        // Sleep wins over the saved screen. If awake, a saved screen that is not in savableScreens
        // gives way to firstScreen.
        var screen = isAsleep ? ScreenType.Bed : settings.savableScreens.Contains(saved) ? saved : settings.firstScreen;
        return new(isAsleep, IsNeedsEnabled: true, ShouldWakeUp: isAsleep, screen, needsManager.GetNeedsValues());
    }

    private void LoadGame(GameLoadData data)
    {
        // The order below matters: the wake-up condition is tested on these values, the day state
        // reads the sleep set here, and the bed screen must be current before it can be told to
        // wake the baby.
        needsManager.SetNeedsValues(data.Needs, silent: true);
        needsManager.SetUpdatesEnabled(data.IsNeedsEnabled);
        uiManager.BottomPanelController.OnNeedValuesUpdate();
        baby.SetSleep(data.IsBabySleep, force: true);
        needsManager.SetWakefulnessIncreasingEnabled(data.IsBabySleep);
        environment.SetDayState(baby.IsSleep ? DayState.Night : DayState.Day);
        screenManager.SetScreen(data.Screen);
        if (data.ShouldWakeUp && screenManager.CurrentScreenBehavior is BedScreen bed && needsManager.IsNeedConditionCompleted(settings.ReasonToWakeUp))
            bed.ForceToWakeupOnStart();
        ShowBanner();
    }

    private void OnApplicationPause(OnApplicationPause signal)
    {
        // With the default of 10 minutes, 9.9 minutes away only brings the banner back, while
        // exactly 10 reloads. A running tutorial is not reloaded, however long the absence.
        if (signal.Pause)
            lastPausedTime = Time.UtcNow;
        else if ((Time.UtcNow - lastPausedTime).TotalMinutes < settings.ReloadOnPauseTimeMinutes || helpManager.IsTutorialEnabled)
            ShowBanner();
        else
            Reload();
    }

    private void Reload()
    {
        analytics.SendLoadingScreenBackground();
        adsManager.ResetInterstitialTimer();
        signalBus.Fire(new OnApplicationReloading(IsReloadingDone: false));
        levelController.BreakBehavior();
        baby.DressController.SetDiaperVisible(true);
        uiManager.ShowMiniGamesLoadingScreen();
        // The reload below runs within this call, while the loading screen stays up for
        // LoadingScreenTime. The signal that the reload is done therefore comes later than the
        // load itself.
        scheduler.Schedule(this, settings.LoadingScreenTime, FinishReloading);
        windowManager.CloseAllOpenedWindows();
        if (rewardPanel.IsRewardActive)
            rewardPanel.BreakCurrentScenario();

        // A popup may have stopped the clock on which the loading screen ends.
        Time.TimeScale = 1f;

        // Must precede DecideLoad, which reads the need values and the wakefulness state to choose
        // the sleep state and the screen.
        needsManager.ReloadValuesAfterWakeUpApplication();
        uiManager.TopPanelController.RestoreViews();
        PhotographBaby();
        LoadGame(gameLoadData = DecideLoad());
    }

    private void FinishReloading()
    {
        signalBus.Fire(new OnApplicationReloading(IsReloadingDone: true));
        uiManager.HideMiniGamesLoadingScreen();
    }

    private void ShowBanner() => adsManager.TryShowAd(AdType.Banner, null, adsManager.AdsPlacements.Banner);

    /// <summary>
    /// Does not hold up the caller: the photo booth loads beside the main scene while the game goes
    /// on, and the picture waits for a late update after that.
    /// </summary>
    private void PhotographBaby() => sceneLoader.LoadScene(sceneLoader.PhotoBoothSceneName, () => scheduler.ScheduleLateUpdate(TakeScreenShot));

    private void TakeScreenShot()
    {
        // The avatar is updated while the photo booth is still loaded; unloading comes second.
        baby.DressController.UpdateAvatar();
        sceneLoader.UnloadScene(sceneLoader.PhotoBoothSceneName);
    }
}
