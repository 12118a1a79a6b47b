/*
 * Holds Begin back for beginDelay seconds of unscaled time after the mini-game is initialized.
 */
using Pelko.MiniGame;

namespace Pelko.Tutorial;

/// <summary>Gives its mini-game time to lay out the board.</summary>
public abstract class DelayedMiniGameTutorial : MiniGameTutorialBehaviour
{
    public float beginDelay = 1f;

    private Tween? pendingBegin;

    protected override void OnMiniGameWasInitialized(MiniGameType type)
    {
        if (IsDueIn(type))
            pendingBegin = Tween.Delay(beginDelay, Begin, unscaled: true);
    }

    protected override void OnMiniGameWasDisposed(MiniGameType type)
    {
        // Without this, a game closed within the delay would still have its tutorial begin, with
        // the board already gone.
        pendingBegin?.Kill();
        base.OnMiniGameWasDisposed(type);
    }
}
