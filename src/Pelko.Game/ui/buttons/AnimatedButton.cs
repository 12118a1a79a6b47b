/*
 * Turns pointer events into a scale animation and a single click event. With isDownTriggersClick
 * set, the press raises onClick at once; otherwise the click comes on release, from OnPointerClick
 * or, when a Button is attached, from that button's OnClick. isDown remembers an accepted press
 * until the release or until the component is disabled, and animation holds the latest tween.
 */
namespace Pelko.UI;

/// <summary>The game's button: its content shrinks while pressed. By default it acts on the press.</summary>
public class AnimatedButton : UIComponent, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerEnterHandler, IPointerClickHandler
{
    public float animationDownDuration = 0.15f;
    public float animationUpDuration = 0.15f;
    public float smallSize = 0.9f;
    public Curve downAnimationEase = Curve.Of(Ease.InOutSine);
    public Curve upAnimationEase = Curve.Of(Ease.InOutSine);
    public RectTransform Content = null!;
    public bool isDownTriggersClick = true;

    /// <summary>When set, it gates the presses, and its click is the click on release.</summary>
    public Button? Button;

    private Tween? animation;
    private bool isDown;

    public event Action? onClick;

    public bool IsInteractable => Button?.IsInteractable ?? true;

    public void InvokeClick() => onClick?.Invoke();

    public void OnPointerDown(PointerEventData eventData)
    {
        eventData.Use();
        // A refused press leaves isDown false, so the up, exit and enter events that follow play
        // nothing.
        if (!IsInteractable)
            return;

        // Set before the listeners run, because one of them may disable this button, and Release
        // needs the flag to undo the press.
        isDown = true;
        PlayDown();
        if (isDownTriggersClick)
            InvokeClick();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        eventData.Use();
        Release();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        eventData.Use();
        // The flag stays set, so that sliding back while still pressed shrinks the content again.
        if (isDown)
            PlayUp();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        eventData.Use();
        if (isDown)
            PlayDown();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        eventData.Use();
        // An attached Button reports the click itself; raising it here as well would click twice.
        if (Button is null)
            ClickOnRelease();
    }

    protected override void OnCreated() => Button?.OnClick += ClickOnRelease;

    protected override void OnDisabled() => Release();

    protected override void OnDestroyed() => animation?.Kill();

    // Also when the press itself has switched the button off, or it would stay pressed.
    private void Release()
    {
        if (!isDown)
            return;

        isDown = false;
        PlayUp();
    }

    private void ClickOnRelease()
    {
        // When the press has already clicked, the release must not click again.
        if (!isDownTriggersClick)
            InvokeClick();
    }

    private void PlayDown() => ScaleTo(smallSize, animationDownDuration, downAnimationEase);

    private void PlayUp() => ScaleTo(1f, animationUpDuration, upAnimationEase);

    private void ScaleTo(float scale, float duration, Curve ease)
    {
        // Two tweens on the same scale would work against each other, as when a quick tap releases
        // before the shrinking ends.
        animation?.Kill();
        animation = Content.TweenScale(scale, duration).SetEase(ease);
    }
}
