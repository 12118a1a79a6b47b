/*
 * Shows cleanliness as empty and points at the bath until the bath screen opens. The soap dropping
 * and the changing table switched off here stay off until BathTutorialStage4 turns them on again.
 */
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>Open the bath.</summary>
public sealed class BathTutorialStage1 : FirstRunStage<BathTutorial>
{
    /// <summary>
    /// Equals the kitchen link's default start of 0 plus its award of 0.25, so the level bar
    /// carries on from there.
    /// </summary>
    private const float StartProgress = 0.25f;

    public float fingerDelay = 1f;
    public Vector3 offset = Vector3.Up;

    protected override void Start()
    {
        tutorial.BubblesController.IsDropSoapInBathEnabled = false;
        tutorial.Bathroom.ChangingTableArea.SetEnabled(false);
        FollowCamera();
        ShowEmptyNeed(NeedType.CleanlinessTotal);
        tutorial.SoapManager.SetSoapValue(tutorial.SoapManager.FreeItemId, 0f);
        tutorial.LevelController.ResetProgress(StartProgress);
        ShowFinger();
        EndOn(ScreenType.Bath);
    }

    protected override void ShowFinger() => PlayFingerAnimationAtPosition(tutorial.Bathroom.Bath.Transform.Position + offset, fingerDelay);
}
