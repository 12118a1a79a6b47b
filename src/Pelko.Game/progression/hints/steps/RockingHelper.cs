/*
 * Waits in the bedroom for a change to a day state other than Day, then completes and keeps
 * swiping in alternating directions. Rock reschedules itself, and OnStop breaks that chain by
 * unscheduling it. A return to Day also ends the hint.
 */
using Pelko.EnvironmentSystem;
using Pelko.Schedule;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.HelpSystem.Helpers;

/// <summary>When night falls, swipes to and fro across the bed until the next touch.</summary>
public sealed class RockingHelper : HelpBehavior
{
    public Vector3 bedOffset;
    public float startOffset;
    public float endOffset = 1f;
    public float dragDuration = 1f;
    public float dragDelay = 0.5f;

    private IScheduler scheduler = null!;
    private EnvironmentManager environment = null!;
    private BedroomView? bedroom;
    private float direction = 1f;
    private bool isShown;

    public void Construct(IScheduler scheduler, EnvironmentManager environment) => (this.scheduler, this.environment) = (scheduler, environment);

    protected override void OnStart()
    {
        isShown = false;
        UIManager.OnPointerDown += OnPointerDown;
        environment.OnDayStateChanged += OnDayStateChanged;
        bedroom = StageManager.CurrentView as BedroomView;
        if (bedroom is null)
            Stop();
    }

    protected override void OnStop()
    {
        UIManager.OnPointerDown -= OnPointerDown;
        environment.OnDayStateChanged -= OnDayStateChanged;
        StopFingerAnimation();
        scheduler.UnScheduleAll(this);
    }

    private void OnPointerDown()
    {
        // Touches before the first swipe are ignored, so one on the lamp does not end the hint
        // before it has been seen.
        if (isShown)
            Stop();
    }

    private void OnDayStateChanged(DayState state)
    {
        if (state == DayState.Day)
        {
            Stop();
            return;
        }

        Rock();
        isShown = true;
        Complete();
    }

    private void Rock()
    {
        var (middle, side) = (bedroom!.Bed.Transform.Position + bedOffset, Vector3.Right * direction);
        // With the default offsets one swipe runs from the bed to one unit on the right, the next
        // to one unit on the left, starting 1 + 0.5 apart.
        PlayFingerDrag(middle + side * startOffset, middle + side * endOffset, dragDuration);
        direction = -direction;
        scheduler.Schedule(this, dragDuration + dragDelay, Rock);
    }
}
