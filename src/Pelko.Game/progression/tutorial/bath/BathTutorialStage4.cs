/*
 * Shows the exit button again, points at it and, once the bath is left, turns on what the earlier
 * bath stages had switched off.
 */
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>Leave the bath.</summary>
public sealed class BathTutorialStage4 : FirstRunStage<BathTutorial>
{
    public float fingerDelay = 0.5f;
    public Vector3 offset;

    protected override void Start()
    {
        // The new screen is ignored: whichever one comes next counts as leaving the bath.
        ListenToScreens(_ => OnBathLeft());
        tutorial.ExitButton.SceneObject.SetActive(true);
        PlayFingerAnimationAtPosition(tutorial.ExitButton.Transform.Position + offset, fingerDelay);
    }

    private void OnBathLeft()
    {
        StopListening();
        tutorial.BubblesController.IsDropSoapInBathEnabled = true;
        tutorial.Bathroom.ChangingTableArea.SetEnabled(true);
        UI.SetTagsVisible(true);
        StopFingerAnimation();
        Unsleep();
    }
}
