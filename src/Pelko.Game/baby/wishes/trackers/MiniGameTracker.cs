/*
 * Completes the wish when a level of the chosen game is completed, ignoring other games.
 */
using Pelko.MiniGame;
using Pelko.Signals.Playroom;

namespace Pelko.Baby.Desires;

public sealed class MiniGameTracker : SignalTracker<OnMiniGameLevelCompleted>
{
    public MiniGameType type;

    protected override bool IsCompleted(OnMiniGameLevelCompleted data) => data.Type == type;
}
