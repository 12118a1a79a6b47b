/*
 * Draws the player to the plus button with an overlay and a pointing finger, then lets a click on
 * the overlay stand in for a press of the plus.
 */
using Module.General.TutorialSystem;
using Pelko.Tutorial;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

namespace Velmoor.Tutorial;

/// <summary>Tap the plus that begins a new slime.</summary>
public sealed class SlimeTutorialStage1 : OverlayWithFingerStage
{
    public float delay;

    private SlimeSelectionPanel slimeSelectionPanel = null!;

    public override void Initialize(TutorialBehavior tutorialBehavior)
    {
        base.Initialize(tutorialBehavior);
        // Hidden panels are searched too, so the panel need not be open yet.
        slimeSelectionPanel = SceneManager.Find<SlimeSelectionPanel>(includeInactive: true)!;
        var plus = slimeSelectionPanel.CreateNewSlimeButton;

        // A quick player has begun already.
        if (!plus.SceneObject.ActiveInHierarchy)
        {
            // With the plus hidden there is nothing to point at, so neither the overlay nor the
            // finger is started.
            Unsleep();
            return;
        }

        PlayOverlayFadeIn(plus.Transform, 0f);
        PlayFingerAnimationAtPosition(plus.Transform, delay);
    }

    protected override void OnOverlayClicked()
    {
        base.OnOverlayClicked();
        slimeSelectionPanel.TriggerNewSlimeCreateSelected();
    }
}
