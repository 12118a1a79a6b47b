/*
 * Lets a traffic light flicker and sway by itself and turn when tapped. Update checks two timers
 * in every frame, and the time of the last tap limits further taps and also holds back the sway.
 * All three times start at creation, so the light rests at first and ignores taps for two seconds.
 */
namespace Brisantel;

public sealed class TrafficLight : Component, EnvironmentProp
{
    public sealed record Lamp(SceneObject? Colored, SceneObject? Grey)
    {
        public void Switch(bool on)
        {
            Colored?.SetActive(on);
            Grey?.SetActive(!on);
        }
    }

    public const string SlightRotationTrigger = "Slight Rotation Trigger";
    public const string TapRotationTrigger = "Tap Rotation Trigger";
    private const float FlickerInterval = 5f, FlickerDuration = 1f, RotationInterval = 10f, TapGap = 2f;

    public Lamp top = null!;
    public Lamp middle = null!;
    public Lamp bottom = null!;
    public Animator animator = null!;

    private double lastTimeLightFlicked, lastTimeSlightRotation, lastTimeTap;

    public void Tap()
    {
        if (Time.Now - lastTimeTap < TapGap)
            return;

        lastTimeTap = Time.Now;
        animator.SetTrigger(TapRotationTrigger);
    }

    protected override void OnCreated() => lastTimeLightFlicked = lastTimeSlightRotation = lastTimeTap = Time.Now;

    protected override void Update()
    {
        if (Time.Now - lastTimeLightFlicked >= FlickerInterval)
        {
            // Restarted whether or not the draw below succeeds, so a failed draw waits another
            // five seconds.
            lastTimeLightFlicked = Time.Now;
            if (Rng.Value <= 0.5f)
                Flicker(Rng.Value > 0.66f ? top : Rng.Value > 0.33f ? middle : bottom);
        }

        // A recent tap delays the sway without restarting its timer: after a tap at second 9, a
        // sway due at second 10 is drawn at second 11.
        if (Time.Now - lastTimeSlightRotation >= RotationInterval && Time.Now - lastTimeTap >= TapGap)
        {
            lastTimeSlightRotation = Time.Now;
            if (Rng.Value <= 0.5f)
                animator.SetTrigger(SlightRotationTrigger);
        }
    }

    private void Flicker(Lamp lamp)
    {
        lamp.Switch(false);
        this.After(FlickerDuration, () => lamp.Switch(true));
    }
}
