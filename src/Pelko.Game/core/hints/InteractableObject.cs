/*
 * Bounces, shines, grows and tints one touchable thing. PlayInteractionAnimation only sets the
 * animator's trigger; the animation's enter event then starts the shine, and its exit event runs
 * the stored callback. Tick moves the band of light until the sweep ends. OnCreated hands the base
 * renderer's material to the further renderers, and later shine and colour writes go through that
 * one reference.
 */
using General;
using Pelko.DragSystem;

namespace Pelko.General;

/// <summary>A touchable thing in a room, which can bounce, shine, grow and show a warning colour.</summary>
public class InteractableObject : DragArea, ITickable
{
    public const string BounceTrigger = "Fire Bounce";
    public const string ResetTrigger = "Reset";
    public const string GrowFlag = "Grow";
    public const string ShineColor = "_ShineColor";

    private const float NoShine = -1f;

    public Animator animator = null!;
    public IndexedRendererHelper baseRenderer = null!;

    /// <summary>Further slots that get the base renderer's material.</summary>
    public IndexedRendererHelper[] renderers = [];

    public float startValue;
    public float minValue;
    public float maxValue = 1f;
    public float shineDuration = 1f;
    public float delayBefore;
    public Color warningColor = Color.Red;

    private Material? material;
    private Color normalColor;
    private bool isShinePlay;
    private ShineSweep sweep;
    private Action? onCompleted;

    /// <summary>The callback replaces one that has not run yet.</summary>
    public void PlayInteractionAnimation(Action? onCompleted = null)
    {
        this.onCompleted = onCompleted;
        animator.SetTrigger(BounceTrigger);
    }

    /// <summary>
    /// Either value starts a fresh sweep and hides the band at NoShine. With delayBefore 0.5 and
    /// shineDuration 1, a call at time 10 moves the band from 10.5 to 11.5, and the first tick
    /// after that hides it again.
    /// </summary>
    public void SetShine(bool value)
    {
        isShinePlay = value;
        sweep = new(delayBefore, shineDuration);
        material?.Floats[ShineSweep.Location] = NoShine;
    }

    public void PlayShine() => SetShine(true);

    public void SetGrow(bool value) => animator.SetBool(GrowFlag, value);

    public void SetWarningColor(bool value) => material?.Colors[ShineColor] = value ? warningColor : normalColor;

    public void ResetAnimation()
    {
        SetGrow(false);
        SetShine(false);
        animator.SetTrigger(ResetTrigger);
    }

    public virtual void Tick()
    {
        if (!isShinePlay || material is null)
            return;

        sweep.Advance(material, minValue, maxValue);
        if (Time.Now > sweep.EndTime)
            SetShine(false);
    }

    protected override void OnCreated()
    {
        AnimationEventsHandler.OnEnter += OnBounceBegan;
        AnimationEventsHandler.OnExit += OnBounceEnded;
        material = baseRenderer.Material;
        material.Floats[ShineSweep.Location] = startValue;
        foreach (var renderer in renderers)
            renderer.Material = material;
        // Read before any warning can overwrite it, as SetWarningColor(false) restores this value.
        normalColor = material.Colors.GetValueOrDefault(ShineColor, Color.White);
    }

    /// <summary>
    /// The event is raised for other animators too, so the source has to be compared.
    /// </summary>
    private void OnBounceBegan(Animator source, string key)
    {
        if (source == animator)
            SetShine(true);
    }

    private void OnBounceEnded(Animator source, string key)
    {
        if (source != animator)
            return;

        // The field is emptied before the call, so a callback that starts another bounce can store
        // its own without losing it.
        var callback = onCompleted;
        onCompleted = null;
        callback?.Invoke();
    }
}
