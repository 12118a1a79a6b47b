namespace Pelko.AdsSystem.Signals;

/// <summary>Asks whether a rewarded ad is ready. The answer comes within the fire call.</summary>
public record struct RewardAdsReadyStateRequest(Action<bool>? ResultCallback);
