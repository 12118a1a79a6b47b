namespace Pelko.AdsSystem.Signals;

/// <summary>Asks for a rewarded ad. When none is ready, the no-internet window opens instead.</summary>
/// <param name="ShowAdsCallback">Told at once whether an ad will be shown.</param>
/// <param name="WatchResultCallback">Told later whether the reward was earned.</param>
public record struct RewardAdsRequest(Action<bool>? ShowAdsCallback, Action<bool>? WatchResultCallback, string? Placement);
