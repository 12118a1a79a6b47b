/*
 * Puts the overlay and the finger on one wardrobe button and turns a click on the overlay into a
 * click on that button. Subclasses choose the button in Target and send their analytics in Report.
 * Start must store the wardrobe view before ShowFinger is scheduled, because Target is read from
 * that view.
 */
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>One of the wardrobe's buttons in the spotlight.</summary>
public abstract class WardrobeButtonStage : FirstRunStage<MallTutorial>
{
    public float fingerDelay = 0.5f;
    public Vector3 offset;

    protected WardrobeScreenView wardrobe = null!;

    protected abstract AnimatedButton Target { get; }

    protected override void Start()
    {
        if (UI.CurrentScreenView is not WardrobeScreenView view)
        {
            this.LogError("Current Screen is not WardrobeScreen");
            return;
        }

        wardrobe = view;
        After(0f, ShowFinger);
        FollowBanner();
    }

    protected override void ShowFinger()
    {
        PlayOverlayFadeIn(Target.Transform);
        PlayFingerAnimationAtPosition(Target.Transform.Position + offset, fingerDelay);
    }

    protected override void OnOverlayClicked()
    {
        Target.InvokeClick();
        Report();
        StopListening();
        base.OnOverlayClicked();
    }

    protected abstract void Report();
}
