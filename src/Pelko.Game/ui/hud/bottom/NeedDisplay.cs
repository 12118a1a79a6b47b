/*
 * Fades and slides a percentage in and out, with one sequence for the background, the text and the
 * height. Show and Hide first snap to their starting pose through Rest, which also kills a running
 * sequence, and then start a new one with Fade. IsShown makes a repeated Show or Hide do nothing.
 */
namespace Pelko.UI;

/// <summary>The percentage that fades in above a need's button.</summary>
public sealed class NeedDisplay
{
    public Image imgBack = null!;
    public Text txtValue = null!;
    public float backAlpha = 0.41f;
    public float hideOffset = -100f;
    public Ease showEase;
    public Ease hideEase;
    public float showDuration = 0.3f;
    public float hideDuration = 0.3f;

    private Sequence? animation;

    /// <summary>
    /// Changes when a fade starts, not when it ends, so a Hide during the fade in still takes
    /// effect.
    /// </summary>
    public bool IsShown { get; set; }

    public void SetValue(float value) => txtValue.Value = "{0:F0}%".Format(value * 100f);

    public void SetInvisible() => Rest(0f);

    public void SetVisible() => Rest(1f);

    public void SetTransparency(float t)
    {
        // The background's full opacity is backAlpha, so with the default a t of 0.5 gives it
        // 0.205 while the text gets 0.5.
        imgBack.Color = imgBack.Color.WithAlpha(Mathf.Clamp01(t) * backAlpha);
        txtValue.Color = txtValue.Color.WithAlpha(t);
    }

    public void Show()
    {
        if (IsShown)
            return;

        IsShown = true;
        SetInvisible();
        // Has to follow SetInvisible, which puts the height back to zero.
        imgBack.RectTransform.AnchoredPosition = new(0f, hideOffset);
        Fade(1f, 0f, showDuration, showEase);
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        IsShown = false;
        SetVisible();
        Fade(0f, hideOffset, hideDuration, hideEase);
    }

    private void Rest(float opacity)
    {
        animation?.Kill();
        imgBack.RectTransform.AnchoredPosition = Vector2.Zero;
        SetTransparency(opacity);
    }

    private void Fade(float opacity, float height, float duration, Ease ease) => animation = Tween.Sequence()
        .Append(imgBack.TweenFade(opacity * backAlpha, duration).SetEase(ease))
        .Join(txtValue.TweenFade(opacity, duration).SetEase(ease))
        .Join(imgBack.RectTransform.TweenAnchoredY(height, duration).SetEase(ease));
}
