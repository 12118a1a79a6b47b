/*
 * Fades three layered images together and rolls the pattern by shifting its material's texture.
 * Initialize must run before Update, which writes to the material made there. DoFade switches the
 * background on and replaces a running fade; SetActive stops one too.
 */
namespace Pelko.RewardsSystem;

/// <summary>Covers the room, and takes the taps, while a reward is shown.</summary>
public sealed class BackgroundController
{
    public Image background = null!;
    public Image pattern = null!;
    public Image effect = null!;
    public float backgroundRollSpeed = 0.05f;
    public Vector2 backgroundRollVector = Vector2.One;

    private Material material = null!;
    private Sequence? animation;

    public bool IsActive => background.SceneObject.ActiveSelf;

    /// <summary>
    /// Works on a copy, so the rolling does not change a material that other images may share; a
    /// pattern without one gets a new material.
    /// </summary>
    public void Initialize() => pattern.Material = material = pattern.Material?.Copy() ?? new();

    public void SetActive(bool value)
    {
        background.SceneObject.SetActive(value);
        animation?.Kill();
    }

    public void DoFade(float endValue, float duration, Action? callback = null)
    {
        // Also kills the running fade, so two fades never pull at the same layers.
        SetActive(true);
        Image[] layers = [background, effect, pattern];
        if (duration <= 0f)
        {
            Array.ForEach(layers, layer => layer.SetAlpha(endValue));
            callback?.Invoke();
            return;
        }

        animation = Tween.Sequence();
        Array.ForEach(layers, layer => animation.Join(layer.TweenFade(endValue, duration)));
        animation.OnComplete(callback);
    }

    public void Update()
    {
        var distance = backgroundRollSpeed * Time.Now;
        // The remainder keeps the offset within one repeat: at speed 0.05 and a time of 30 the
        // distance is 1.5 and the offset 0.5.
        material.TextureOffset = new((float)(backgroundRollVector.X * distance % 1d), (float)(backgroundRollVector.Y * distance % 1d));
    }
}
