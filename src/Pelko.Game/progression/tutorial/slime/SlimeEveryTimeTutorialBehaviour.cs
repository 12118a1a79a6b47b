/*
 * Repeats the slime guide on later visits by clearing the completion flag before the base class
 * checks it. If the first tutorial is still open, OnInjected waits for its completion before it
 * subscribes to the mini-game's events. From then on the base handlers begin and stop the guide.
 */
using Pelko.MiniGame;

namespace Pelko.Tutorial;

/// <summary>Guides every visit to the slime after the first, so it never stays completed.</summary>
public sealed class SlimeEveryTimeTutorialBehaviour : MiniGameTutorialBehaviour
{
    public SlimeFirstTutorialBehaviour slimeFirstTutorialBehaviour = null!;

    protected override void OnInjected()
    {
        // Cleared first, because the base OnInjected does not subscribe for a completed tutorial.
        IsTutorialCompleted = false;
        if (slimeFirstTutorialBehaviour.IsFirstTutorialCompleted)
            base.OnInjected();
        else
            slimeFirstTutorialBehaviour.OnTutorialComplete += OnFirstTutorialComplete;
    }

    protected override void OnMiniGameWasInitialized(MiniGameType type)
    {
        IsTutorialCompleted = false;
        base.OnMiniGameWasInitialized(type);
    }

    protected override void OnMiniGameWasDisposed(MiniGameType type)
    {
        IsTutorialCompleted = false;
        base.OnMiniGameWasDisposed(type);
    }

    private void OnFirstTutorialComplete()
    {
        // Detached so that another completion cannot subscribe the mini-game handlers twice.
        slimeFirstTutorialBehaviour.OnTutorialComplete -= OnFirstTutorialComplete;
        base.OnInjected();
    }
}
