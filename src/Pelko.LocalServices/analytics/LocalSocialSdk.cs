using Pelko.Analytics;

namespace Pelko.LocalServices;

/// <summary>It has no screens of its own, so it never covers the game.</summary>
public sealed class LocalSocialSdk(Replies replies) : ISocialSdk
{
    private readonly Journal journal = new("social");

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onComplete, Action<bool> onGameShown) => replies.Post(() =>
    {
        IsInitialized = !Outages.Has(Outage.Social);
        onComplete();
    });

    public void ActivateApp() => journal.Write("activate_app");
}
