/*
 * Messages about the playroom's games for the signal bus, with the method that declares them to
 * the container. A signal added here also needs its own line in DeclareSignals.
 */
using Pelko.MiniGame;

namespace Pelko.Signals.Playroom;

public record struct OnMiniGameLevelCompleted(MiniGameType Type, int Level);

public record struct OnSlimeWasCreated;

public record struct OnPlayWithSlime;

public record struct OnBubblesGameSessionStarted;

public record struct OnBubbleWasPopped(bool IsPoppetByUser, bool HasReward);

public record struct OnLastBubbleWasPopped;

/// <summary>
/// The baby games' selector adds up RewardsCollected over the sessions and pays the sum in tickets.
/// </summary>
public record struct OnBubblesGameSessionCompleted(int BubblesPopped, int RewardsCollected);

public static class SignalsPlayroom
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnMiniGameLevelCompleted>();
        container.DeclareSignal<OnSlimeWasCreated>();
        container.DeclareSignal<OnPlayWithSlime>();
        container.DeclareSignal<OnBubblesGameSessionStarted>();
        container.DeclareSignal<OnBubbleWasPopped>();
        container.DeclareSignal<OnLastBubbleWasPopped>();
        container.DeclareSignal<OnBubblesGameSessionCompleted>();
    }
}
