/*
 * Marks the first slime tutorial as completed during its own initialization and then ends at once,
 * with nothing to tap.
 */
using Module.General.TutorialSystem;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>The first slime is made.</summary>
public sealed class SlimeFinalStage : OverlayWithFingerStage
{
    public override void Initialize(TutorialBehavior tutorialBehavior)
    {
        base.Initialize(tutorialBehavior);
        ((SlimeFirstTutorialBehaviour)tutorialBehavior).MarkAsCompleted(true);
        Unsleep();
    }
}
