/*
 * Repeats a cycle of one shine sweep and one bounce for as long as the shine is on. Initialize
 * must run before SetShine, because it fetches the material that SetShine writes to. Tick then
 * fires the bounce when due, advances the sweep and starts the next cycle.
 */
using General;

namespace Pelko.General;

/// <summary>Shines and bounces in an endless cycle, for things that are not <see cref="InteractableObject"/>s. Its owner ticks it.</summary>
public sealed class InteractionAnimationController
{
    public RendererHelper baseRenderer = null!;
    public RendererHelper[] renderers = [];
    public float minValue;
    public float maxValue = 1.4f;
    public float delayBefore;
    public float shineDuration = 1f;
    public float delayAfter;
    public Animator animator = null!;
    public float bounceOffset;

    private Material material = null!;
    private bool isShinePlay;
    private ShineSweep sweep;
    private double bounceTime;

    public void Initialize()
    {
        material = baseRenderer.Material;
        material.Floats[ShineSweep.Location] = minValue;
        foreach (var renderer in renderers)
            renderer.Material = material;
    }

    public void SetShine(bool value)
    {
        isShinePlay = value;
        if (value)
            StartCycle();
        material.Floats[ShineSweep.Location] = minValue;
    }

    public void Tick()
    {
        if (!isShinePlay)
            return;

        if (Time.Now > bounceTime)
        {
            FireBounce();
            // Infinity keeps the bounce to one per cycle, until StartCycle sets a new time.
            bounceTime = double.PositiveInfinity;
        }

        sweep.Advance(material, minValue, maxValue);
        // With delayBefore 1, bounceOffset 0.2, shineDuration 1 and delayAfter 2, a cycle begun at
        // 10 sweeps from 11 to 12, bounces just after 11.2 and restarts just after 14.
        if (Time.Now > sweep.EndTime + delayAfter)
            StartCycle();
    }

    public void FireBounce() => animator.SetTrigger(InteractableObject.BounceTrigger);

    public void Reset() => animator.SetTrigger(InteractableObject.ResetTrigger);

    private void StartCycle()
    {
        sweep = new(delayBefore, shineDuration);
        bounceTime = Time.Now + delayBefore + bounceOffset;
    }
}
