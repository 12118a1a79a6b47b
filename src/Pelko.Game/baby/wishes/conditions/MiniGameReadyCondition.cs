/*
 * Asks BabyStateChecker whether mini games are available, and lets the base class ask again after
 * needs updates.
 */
using Pelko.NeedsSystem;

namespace Pelko.Baby.Desires;

/// <summary>Holds while the baby would not refuse to play.</summary>
public sealed class MiniGameReadyCondition : NeedsWatchingCondition
{
    private BabyStateChecker? babyState;

    public void Construct(BabyStateChecker babyState) => this.babyState = babyState;

    public override bool IsAvailable()
    {
        // A missing checker is logged and counts as unavailable.
        if (babyState is null)
            this.LogError("BabyStateChecker is missing!");
        return babyState is not null && babyState.IsMiniGamesAvailable(out _);
    }
}
