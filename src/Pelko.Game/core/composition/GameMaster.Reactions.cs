/*
 * Translates events of the screens, the mini-games, the baby's drag controller and the camera into
 * calls on the UI, the analytics and the tags. Subscribe attaches the handlers and Dispose
 * detaches the same set, so a handler added to one belongs in the other too. Carrying the baby
 * runs as a chain: lifting hides the GUI and backs the camera off, the end of the drag shows the
 * GUI, the fall asks the camera to return, and the camera's own events restore the belt buttons
 * and stop the tag tracking.
 */
using Pelko.MiniGame;
using Pelko.ScreenSystem;
using Pelko.Signals.General;

namespace Pelko.General;

// How the UI and the cameras follow the screens, the mini-games and the carrying of the baby.
public sealed partial class GameMaster
{
    public void Dispose()
    {
        screenManager.OnScreenWillInitialized -= OnScreenWillInitialized;
        screenManager.OnScreenWasInitialized -= OnScreenWasInitialized;
        screenManager.OnScreenWillDisposed -= OnScreenWillDisposed;
        screenManager.OnScreenWillInitialized -= environment.OnScreenWillInitialized;
        screenManager.OnScreenWasInitialized -= baby.BacklightController.OnScreenWasInitialized;
        miniGameManager.OnMiniGameWithLevelsWillInitialized -= uiManager.ShowMiniGameWithLevelsView;
        miniGameManager.OnMiniGameWillInitialized -= OnMiniGameWillInitialized;
        miniGameManager.OnMiniGameWasDisposed -= OnMiniGameWasDisposed;
        baby.DragController.OnTakenOff -= OnBabyLifted;
        baby.DragController.OnHangBegin -= OnBabyLifted;
        baby.DragController.OnDragEnd -= OnBabyReleased;
        baby.DragController.OnFallen -= OnBabyFallen;
        cameraManager.OnCameraReturnToNormalMode -= OnCameraReturning;
        cameraManager.OnCameraNormalModeReturned -= OnCameraReturned;
        signalBus.Unsubscribe<OnApplicationPause>(OnApplicationPause);
    }

    private void Subscribe()
    {
        // Handlers of one event run in the order of subscription, so the screen's view is shown
        // before the environment hears of the screen.
        screenManager.OnScreenWillInitialized += OnScreenWillInitialized;
        screenManager.OnScreenWasInitialized += OnScreenWasInitialized;
        screenManager.OnScreenWillDisposed += OnScreenWillDisposed;
        screenManager.OnScreenWillInitialized += environment.OnScreenWillInitialized;
        screenManager.OnScreenWasInitialized += baby.BacklightController.OnScreenWasInitialized;
        miniGameManager.OnMiniGameWithLevelsWillInitialized += uiManager.ShowMiniGameWithLevelsView;
        miniGameManager.OnMiniGameWillInitialized += OnMiniGameWillInitialized;
        miniGameManager.OnMiniGameWasDisposed += OnMiniGameWasDisposed;
        baby.DragController.OnTakenOff += OnBabyLifted;
        baby.DragController.OnHangBegin += OnBabyLifted;
        baby.DragController.OnDragEnd += OnBabyReleased;
        baby.DragController.OnFallen += OnBabyFallen;
        cameraManager.OnCameraReturnToNormalMode += OnCameraReturning;
        cameraManager.OnCameraNormalModeReturned += OnCameraReturned;
        signalBus.Subscribe<OnApplicationPause>(OnApplicationPause);
    }

    private void OnScreenWillInitialized(ScreenType type)
    {
        uiManager.ShowScreenView(type);
        // Other screens leave the stored value alone, so the next start returns to the last
        // savable screen visited.
        if (settings.savableScreens.Contains(type))
            preferenceManager.SaveValue(KEY_LAST_SCREEN, type);
        if (settings.LoadingForScreenTypes.Contains(type))
            uiManager.ShowMiniGamesLoadingScreen();
    }

    private void OnScreenWasInitialized(ScreenType type)
    {
        analytics.SendGoToScreen(type.ToString());
        if (settings.LoadingForScreenTypes.Contains(type))
            scheduler.Schedule(this, settings.LoadingScreenTime, uiManager.HideMiniGamesLoadingScreen);
    }

    private void OnScreenWillDisposed(ScreenType type)
    {
        // Must be asked before the forced reset below, which clears the flag. The GUI was hidden
        // when the baby was lifted, and no drag end may come on a screen that is going away.
        if (cameraManager.IsBabyDragModeEnabled)
            uiManager.ShowGuiAll(instantly: true);
        cameraManager.SetDragBabyModeDisabledForced();
    }

    private void OnMiniGameWillInitialized(MiniGameType type)
    {
        analytics.SendGoToScreen(type.ToString());
        uiManager.ShowMiniGameView(type);
    }

    private void OnMiniGameWasDisposed(MiniGameType type) => uiManager.HideMiniGameView();

    /// <summary>
    /// Serves both taking off and hanging, so it may run twice in one carry; the camera ignores the
    /// second request.
    /// </summary>
    private void OnBabyLifted()
    {
        cameraManager.SetDragBabyModeEnabled(true);
        uiManager.HideGuiAll();
        uiManager.SetBeltButtonsVisible(false, instantly: true);
        tagManager.SetTrackingEnabled(true);
    }

    private void OnBabyReleased() => uiManager.ShowGuiAll(instantly: false);

    private void OnBabyFallen() => cameraManager.SetDragBabyModeEnabled(false);

    /// <summary>
    /// The belt buttons wait for the camera to start back, later than the rest of the GUI, which
    /// returns at the end of the drag.
    /// </summary>
    private void OnCameraReturning() => uiManager.SetBeltButtonsVisible(true, instantly: false);

    /// <summary>
    /// Tracking stays on until the camera stands still. If the baby is lifted again during the
    /// return, this is not raised and tracking goes on.
    /// </summary>
    private void OnCameraReturned() => tagManager.SetTrackingEnabled(false);
}
