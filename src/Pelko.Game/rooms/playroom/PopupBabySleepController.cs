/*
 * Takes a sleepy or sleeping baby to another screen. TryGoToScreen shows the popup, whose callback
 * fires the ad request; when the ad ends, OnAdEnded fills up wakefulness and calls
 * GoToScreenWithWakeUp. A sleeper who is rested enough can be sent there directly.
 */
using Pelko.AdsSystem;
using Pelko.AdsSystem.Signals;
using Pelko.Baby;
using Pelko.EnvironmentSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace General;

/// <summary>Offers an ad that wakes a baby who is too sleepy to play, and then goes on to the activity.</summary>
public sealed class PopupBabySleepController(
    IScreenTransitionManager transitionManager,
    WindowManager windowManager,
    NeedsManager needsManager,
    UIManager uiManager,
    BabyController baby,
    EnvironmentManager environmentManager,
    IAdsManager adsManager,
    SignalBus signalBus)
{
    public void TryGoToScreen(ScreenType screen, Action? onAdsWatchedCallback)
    {
        windowManager.ShowBabySleepPopup(() => signalBus.Fire(new RewardAdsRequest(null, OnAdEnded, adsManager.AdsPlacements.PopupBabySleep)));

        void OnAdEnded(bool wasWatched)
        {
            // An ad that was not watched changes nothing: no wakefulness, no move and no callback.
            if (!wasWatched)
                return;
            needsManager.Increase(NeedType.Wakefulness, 1f);
            GoToScreenWithWakeUp(screen);
            onAdsWatchedCallback?.Invoke();
        }
    }

    public void GoToScreenWithWakeUp(ScreenType screen)
    {
        // Day, baby and needs are all set before the transition is requested, so the next screen
        // does not start with a sleeper.
        environmentManager.SetDayState(DayState.Day);
        uiManager.SetZzzEffect(false);
        baby.SetSleep(false, force: true);
        needsManager.SetWakefulnessIncreasingEnabled(false);
        baby.DressController.SetUndress(false);
        transitionManager.RequestTransitionToScreen(screen);
    }
}
