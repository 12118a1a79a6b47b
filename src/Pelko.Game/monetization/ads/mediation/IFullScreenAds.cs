namespace Pelko.AdsSystem;

/// <summary>One of an ad network's formats that cover the game. Every event names the ad unit.</summary>
public interface IFullScreenAds
{
    event Action<string>? Loaded;

    /// <summary>The unit and an error code.</summary>
    event Action<string, int>? LoadFailed;

    event Action<string>? Displayed;

    event Action<string>? DisplayFailed;

    /// <summary>Comes before <see cref="Hidden"/>, and only for a rewarded ad.</summary>
    event Action<string>? RewardReceived;

    event Action<string>? Hidden;

    bool IsReady(string unit);

    void Load(string unit);

    void Show(string unit, string? placement);
}
