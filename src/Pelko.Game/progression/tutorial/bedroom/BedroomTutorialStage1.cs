/*
 * Points at the lamp and waits for day, then reports the event, gives back the exit button and
 * ends on the bedroom screen.
 */
using Pelko.EnvironmentSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Switch the lamp on. The baby wakes and leaves the bed.</summary>
public sealed class BedroomTutorialStage1 : FirstRunStage<BedroomTutorial>
{
    public Vector3 offset = Vector3.Up;
    public float delay = 0.5f;

    private BedScreenView bedScreenView = null!;

    protected override void Start()
    {
        var (lamp, environment) = (tutorial.Bedroom.LampArea, tutorial.EnvironmentManager);
        PlayFingerAnimationAtPosition(lamp.Transform.Position + offset, delay);
        // Kept in a field so that the handler shows the button of this same view, whatever screen
        // is current by then.
        bedScreenView = (BedScreenView)UI.CurrentScreenView!;
        bedScreenView.ExitButton.SceneObject.SetActive(false);
        lamp.SetEnabled(true);
        Listen<Action<DayState>>(OnDayStateChanged, h => environment.OnDayStateChanged += h, h => environment.OnDayStateChanged -= h);
    }

    private void OnDayStateChanged(DayState state)
    {
        // Other states leave the stage listening and the finger in place.
        if (state != DayState.Day)
            return;

        // Stops first, so that a later return to day cannot send the analytics a second time.
        StopListening();
        StopFingerAnimation();
        bedScreenView.ExitButton.SceneObject.SetActive(true);
        Analytics.SendTurnOnLight();
        FlatAnalytics.Send1TurnOnLight();
        tutorial.PerformanceAnalyticsController.SendFpsStartNumberKey();
        EndOn(ScreenType.BedRoom);
    }
}
