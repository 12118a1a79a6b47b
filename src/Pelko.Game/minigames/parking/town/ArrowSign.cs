/*
 * Animates a sign with arrows. Tap steps through the four triggers in Taps, each with its own
 * minimum wait, while Update now and then plays one of two other arrow animations by chance. The
 * two run on separate clocks.
 */
namespace Brisantel;

public sealed class ArrowSign : Component, EnvironmentProp
{
    public const string BottomArrowTrigger = "Bottom Arrow Trigger";
    public const string MiddleArrowTrigger = "Middle Arrow Trigger";
    private const float IdleInterval = 30f;

    /// <summary>By state: the trigger of a tap, and the seconds that must have passed since the one before.</summary>
    public static readonly (string Trigger, float Gap)[] Taps =
    [
        ("Top Arrow First Trigger", 2f), ("Top Arrow Second Trigger", 1f), ("Top Arrow Third Trigger", 1f), ("Top Arrow Fourth Trigger", 2f),
    ];

    public Animator animator = null!;

    private int arrowState;
    private double lastTime, lastTimeBottomArrows;

    public void Tap()
    {
        // Measured from the last tap that was accepted, or from creation; a tap that comes too
        // early doesn't restart the wait.
        if (Time.Now - lastTime < Taps[arrowState].Gap)
            return;

        lastTime = Time.Now;
        animator.SetTrigger(Taps[arrowState].Trigger);
        // Wraps round, so state 3 is followed by 0.
        arrowState = (arrowState + 1) % Taps.Length;
    }

    protected override void OnCreated() => lastTime = lastTimeBottomArrows = Time.Now;

    protected override void Update()
    {
        if (Time.Now - lastTimeBottomArrows < IdleInterval)
            return;

        lastTimeBottomArrows = Time.Now;
        // Two separate draws: about half the intervals play nothing, and a quarter each go to the
        // bottom and middle arrows.
        if (Rng.Value <= 0.5f)
            animator.SetTrigger(Rng.Value > 0.5f ? BottomArrowTrigger : MiddleArrowTrigger);
    }
}
