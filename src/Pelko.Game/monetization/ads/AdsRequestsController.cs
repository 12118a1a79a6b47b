/*
 * Turns signals into calls on AdsManager, so that a sender needs no reference to it, and answers
 * through the callbacks that each request carries.
 */
using Pelko.AdsSystem.Signals;
using Pelko.UI;

namespace Pelko.AdsSystem;

/// <summary>Serves the two ads signals.</summary>
public sealed class AdsRequestsController(SignalBus signalBus, WindowManager windowManager, AdsManager adsManager) : IInitializable
{
    public sealed class Settings;

    public void Initialize()
    {
        signalBus.Subscribe<RewardAdsRequest>(OnRewardAdsRequest);
        signalBus.Subscribe<RewardAdsReadyStateRequest>(request => request.ResultCallback?.Invoke(adsManager.IsAdReady(AdType.Rewarded)));
    }

    private void OnRewardAdsRequest(RewardAdsRequest request)
    {
        var isReady = adsManager.IsAdReady(AdType.Rewarded);
        // The sender hears whether an ad will be tried before it starts. If none is ready, this is
        // the only answer, as WatchResultCallback is not called.
        request.ShowAdsCallback?.Invoke(isReady);
        if (isReady)
            adsManager.TryShowAd(AdType.Rewarded, request.WatchResultCallback, request.Placement);
        else
            windowManager.ShowWindow(WindowType.NoInternet);
    }
}
