/*
 * Tracks which units of one format are loaded and turns a showing into events. Load marks a unit
 * ready when the network answers, Show spends it on a card, and the card's closing reports the
 * end. The events of a showing are posted as replies, so they come after Show has returned.
 */
using Pelko.AdsSystem;

namespace Pelko.LocalServices;

/// <summary>One full-screen format. A loaded ad is used up by showing it.</summary>
internal sealed class LocalFullScreenAds(LocalAdNetwork network, Replies replies, bool isRewarded) : IFullScreenAds
{
    private readonly HashSet<string> readyUnits = [];

    public event Action<string>? Loaded;

    public event Action<string, int>? LoadFailed;

    public event Action<string>? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action<string>? RewardReceived;

    public event Action<string>? Hidden;

    public bool IsReady(string unit) => readyUnits.Contains(unit);

    public void Load(string unit) => network.AnswerLoad(
        loaded: () =>
        {
            readyUnits.Add(unit);
            Loaded?.Invoke(unit);
        },
        failed: () => LoadFailed?.Invoke(unit, LocalAdNetwork.NoFillCode));

    public void Show(string unit, string? placement)
    {
        // Remove tests and spends the ad in one step, so a showing that the network turns down
        // uses it up too.
        var isShown = readyUnits.Remove(unit) && network.TryOpenCard(unit, placement, isRewarded, OnCardClosed);
        replies.Post(() => (isShown ? Displayed : DisplayFailed)?.Invoke(unit));
    }

    private void OnCardClosed(HouseCard card)
    {
        // Only a card that ran out pays: closed with 2 seconds left, it reports just Hidden. The
        // reward is posted first, so it arrives before Hidden.
        if (isRewarded && card.SecondsLeft <= 0f)
            replies.Post(() => RewardReceived?.Invoke(card.Unit));
        replies.Post(() => Hidden?.Invoke(card.Unit));
    }
}
