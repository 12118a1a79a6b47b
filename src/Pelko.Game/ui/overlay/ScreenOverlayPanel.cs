/*
 * Drives the spotlight's material through tweens and turns taps into OnClick. The radius fade
 * shrinks the hole onto a point, while the alpha fades work on the whole panel. Both go through
 * Play, which stops the sequence before it, so two fades don't fight over the panel. The last
 * spotlight's position and radius are kept in screen pixels for the hit test.
 */
namespace Pelko.UI;

/// <summary>Darkens the screen but for a spotlight. It swallows every tap and reports those inside the hole.</summary>
public sealed class ScreenOverlayPanel : UIComponent, IPointerClickHandler
{
    private const float OpenRadiusInScreens = 10f;

    /// <summary>The screen, in pixels, that radii and blur are authored for.</summary>
    public Vector2Int sourceScreenSize;

    public float blurFactor;
    public Color fadeColor = Color.Black;
    public float planeDistance;

    private Sequence? activeSequence;
    private Vector2 position;
    private Vector2 radius;

    public event Action? OnClick;

    private Image Image => Require<Image>();
    private CanvasGroup CanvasGroup => Require<CanvasGroup>();
    private Material Material => Image.Material!;
    /// <summary>
    /// The mean of both axis ratios: a source of 1000 by 2000 on a screen of 2000 by 2000 gives (2
    /// + 1) / 2 = 1.5.
    /// </summary>
    private float ScaleFactor => ((float)Screen.Width / sourceScreenSize.X + (float)Screen.Height / sourceScreenSize.Y) / 2f;

    public void PlayRadiusFadeIn(Vector2 position, float radius, float duration) => PlayRadiusFadeIn(position, radius, radius, duration);

    /// <summary>Closes the hole in from beyond the screen onto a point given in screen pixels.</summary>
    public void PlayRadiusFadeIn(Vector2 position, float radiusX, float radiusY, float duration)
    {
        CanvasGroup.Alpha = 1f;
        (this.position, radius) = (position, new Vector2(radiusX, radiusY) * ScaleFactor);
        // Opens the hole wide, so that the tween below has somewhere to shrink from.
        ResetRadius();
        // The material counts from the top and the point from the bottom: y = 300 on a height of
        // 1000 becomes 700.
        Material.Vectors[SpotlightImage.Center] = new(position.X, Screen.Height - position.Y, 0f, 0f);
        // Width over height: 200 by 100 gives 2. Equal radii skip the division, so that 0 by 0
        // doesn't give NaN.
        Material.Floats[SpotlightImage.FactorA] = radiusX == radiusY ? 1f : radiusX / radiusY;
        Material.Floats[SpotlightImage.FactorB] = 1f;
        Material.Floats[SpotlightImage.Blur] = blurFactor * ScaleFactor;
        Material.Floats[SpotlightImage.PlaneDistance] = planeDistance;
        Play(Tween.To(() => Material.Floats[SpotlightImage.Radius], SetRadius, radius.X, duration));
    }

    public void PlayAlphaFadeIn(float duration)
    {
        // Zero makes SpotlightImage paint without a hole.
        SetRadius(0f);
        Play(CanvasGroup.TweenFade(1f, duration));
    }

    public void PlayAlphaFadeOut(float duration) => Play(CanvasGroup.TweenFade(0f, duration));

    public void ResetRadius()
    {
        SetRadius(OpenRadiusInScreens * Math.Max(Screen.Width, Screen.Height));
        activeSequence?.Kill();
    }

    /// <summary>An invisible overlay still catches taps.</summary>
    public void SetInvisible(bool value) => Image.Color = value ? Color.Clear : fadeColor;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Vector2.Distance(eventData.Position, position) <= radius.X)
            OnClick?.Invoke();
    }

    protected override void OnEnabled() => Material.Floats[SpotlightImage.PlaneDistance] = planeDistance;

    private void SetRadius(float value) => Material.Floats[SpotlightImage.Radius] = value;

    private void Play(Tween tween)
    {
        activeSequence?.Kill();
        activeSequence = Tween.Sequence().Append(tween);
    }
}
