/*
 * Handles the ways out of a level other than a win. SetLevelFailed stops the play and opens the
 * rescue popup; buying and watching an ad both end in ProcessLevelRescue, while declining ends in
 * ConfirmFail. The popup's countdown stands still while a purchase or an ad is pending, and
 * resumes if it comes to nothing. The exit button asks first when play is running, and freezes the
 * game through Time.TimeScale and isOnBreak meanwhile. DismissPopups clears up whatever is still
 * open when the game is disposed.
 */
using Pelko.AdsSystem.Signals;
using Pelko.MiniGame;
using Pelko.MiniGame.Signals;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace MiniGamesSystem;

// A failure with its second chance, and the exit button.
public abstract partial class MiniGameWithLevels
{
    /// <summary>
    /// True from the exit click until the break is resumed or dismissed; it makes further exit
    /// clicks do nothing.
    /// </summary>
    private bool isOnBreak;

    protected virtual float SecondChanceThinkTime => miniGameManager.SecondChanceThinkTime;

    private PopupRescue RescuePopup => windowManager.PopupRescue;

    private string RescuePlacement => Type switch
    {
        MiniGameType.Towers => adsManager.AdsPlacements.MiniGameRescueTowers,
        MiniGameType.ToysClean => adsManager.AdsPlacements.MiniGameRescueToysClean,
        MiniGameType.MergeCubes => adsManager.AdsPlacements.MiniGameRescue2048,
        MiniGameType.CarsParking => adsManager.AdsPlacements.MiniGameRescueCarsParking,
        _ => adsManager.AdsPlacements.None,
    };

    /// <summary>Gives the time or the turns of a second chance.</summary>
    protected abstract void RescueLevel();

    /// <summary>
    /// Runs after the cancel has been reported and before the change of screen is requested, so the
    /// level is still loaded here.
    /// </summary>
    protected virtual void OnRescueDeclined()
    {
    }

    protected void SetLevelFailed()
    {
        // A check that is still scheduled would otherwise find the level failed again and open a
        // second popup.
        CancelGameStateCheck();
        IsGameEnabled = false;
        miniGamesAnalyticsController.SendMissionFailed(Type, GetLevelTemplateId());
        miniGamesFlatAnalyticsController.SendMissionFailed(Type, GetLevelTemplateId());
        windowManager.ShowMiniGameRescuePopup(
            SecondChanceThinkTime, miniGameManager.SecondChancePrice, BuyRescue, WatchRescueAd, ProcessRescueDecline);
    }

    private void BuyRescue()
    {
        // The countdown must not run out while the purchase is undecided. A purchase that fails
        // starts it again.
        RescuePopup.IsTimerEnabled = false;
        tradeManager.TryBuy(miniGameManager.SecondChancePrice, OnRescueBought, ResumeRescueCountdown);
    }

    private void OnRescueBought()
    {
        miniGamesAnalyticsController.SendGemsContinue(Type);
        miniGamesFlatAnalyticsController.SendGemsContinue(Type);
        ProcessLevelRescue();
    }

    private void WatchRescueAd() => signal.Fire(new RewardAdsRequest(OnRescueAdRequested, OnRescueAdEnded, RescuePlacement));

    private void OnRescueAdRequested(bool isShown)
    {
        RescuePopup.IsTimerEnabled = false;
        // With no ad shown, the countdown waits until the no-internet window has been closed, so
        // the player does not lose time behind it.
        if (!isShown)
            windowManager.OnWindowHidden += ResumeAfterNoInternet;
    }

    private void ResumeAfterNoInternet(WindowType hidden)
    {
        // Other windows may close in the meantime; the handler stays attached until the right one
        // does, then removes itself.
        if (hidden != WindowType.NoInternet)
            return;
        windowManager.OnWindowHidden -= ResumeAfterNoInternet;
        ResumeRescueCountdown();
    }

    private void OnRescueAdEnded(bool wasWatched)
    {
        if (!wasWatched)
        {
            ResumeRescueCountdown();
            return;
        }

        miniGamesAnalyticsController.SendRewardedContinue(Type);
        miniGamesFlatAnalyticsController.SendRewardedContinue(Type);
        ProcessLevelRescue();
    }

    /// <summary>
    /// An answer that comes after the popup has closed leaves the countdown off.
    /// </summary>
    private void ResumeRescueCountdown() => RescuePopup.IsTimerEnabled = RescuePopup.IsShown;

    private void ProcessLevelRescue()
    {
        // An ad may end after a reload has taken the game away.
        if (isDisposed)
            return;
        RescuePopup.Hide();
        // The time or turns must be added before play is enabled: a limit started with nothing
        // left would end the level again at once.
        RescueLevel();
        IsGameEnabled = true;
        if (isLevelTurnsEnabled)
            signal.Fire(new OnLevelTurnsCountUpdate(turnsCounter.Count));
    }

    private void ProcessRescueDecline()
    {
        miniGamesAnalyticsController.SendMissionCancel(Type, GetLevelTemplateId());
        OnRescueDeclined();
        ConfirmFail();
    }

    private void ConfirmFail()
    {
        transitionManager.RequestTransitionToScreen(ScreenType.ToysShelf);
        // The break popup also confirms through here, with time still frozen at 0.
        Time.TimeScale = 1f;
        ShowInGameInterstitial();
    }

    private void OnButtonExitClick()
    {
        if (isOnBreak)
            return;
        // In the lobby or after the end nothing can be lost, so the exit needs no question and
        // shows no interstitial.
        if (!isGameEnabled)
        {
            Time.TimeScale = 1f;
            transitionManager.RequestTransitionToScreen(ScreenType.ToysShelf);
            return;
        }

        (Time.TimeScale, isOnBreak) = (0f, true);
        IsGameEnabled = false;
        windowManager.ShowMiniGameBreakGamePopup(ConfirmFail, () => scheduler.ScheduleNextFrame(this, ResumeAfterBreak));
    }

    private void ResumeAfterBreak()
    {
        // This runs a frame after the popup's answer. If the game was disposed in between,
        // DismissPopups has cleared the flag and play must not be enabled again.
        if (!isOnBreak)
            return;
        (Time.TimeScale, isOnBreak) = (1f, false);
        IsGameEnabled = true;
    }

    private void DismissPopups()
    {
        windowManager.OnWindowHidden -= ResumeAfterNoInternet;
        if (RescuePopup.IsShown)
            RescuePopup.Hide();
        if (!isOnBreak)
            return;
        windowManager.HideMiniGameBreakGamePopup();
        (Time.TimeScale, isOnBreak) = (1f, false);
    }
}
