namespace Pelko.Analytics;

public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onGameShown">Told false while the network's own screens cover the game, and true afterwards.</param>
    void Initialize(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();
}
