/*
 * Grows and shrinks the parts of one piece of foam with tweens, and reports the end through
 * OnShown and OnHidden. OnCreated records where the parts sit, and ResetScale uses those places to
 * undo the sinking that Hide causes. Show and Hide share one animation field, so starting either
 * one first ends whatever was running.
 */
namespace Pelko.Bathroom;

/// <summary>One tuft of foam. Its root keeps its place and size; the parts grow and shrink.</summary>
public sealed class Bubble : Component
{
    public Transform animatedTransform = null!;
    public Transform[] nestedTransforms = [];
    public SerializableRange size = new(0.8f, 1f);
    public float showDuration = 1f;
    public Curve animationCurveShow = Curve.Linear();
    public float nestedDelay = 1f;
    public float hideDuration = 1f;
    public Ease hideScaleEase;
    public Ease hideMoveEase;
    public float moveDownOffset = -0.1f;

    private (Transform Part, Vector3 Home)[] parts = [];
    private Sequence? animation;

    public event Action<Bubble>? OnShown;
    public event Action<Bubble>? OnHidden;

    public string SoapId { get; set; } = "";

    /// <summary>Shrinks the parts to nothing, and lifts them back from where they sank when it was last hidden.</summary>
    public void ResetScale()
    {
        foreach (var (part, home) in parts)
            (part.LocalScale, part.LocalPosition) = (Vector3.Zero, home);
    }

    public void Show(bool instantly)
    {
        // Completing the old animation lets its end be reported first, so a hide cut short here
        // still raises OnHidden.
        animation?.Kill(complete: true);
        ResetScale();
        if (instantly)
        {
            foreach (var (part, _) in parts)
                part.LocalScale = new(size.RandomValue, size.RandomValue, size.RandomValue);
            OnShown?.Invoke(this);
            return;
        }

        animation = Tween.Sequence();
        // The main part starts at once and the nested ones after nestedDelay: with the defaults it
        // grows from 0 to 1 s, they from 1 to 2 s.
        foreach (var (part, _) in parts)
            animation.Insert(part == animatedTransform ? 0f : nestedDelay, part.TweenScale(size.RandomValue, showDuration).SetEase(animationCurveShow));
        animation.OnComplete(() => OnShown?.Invoke(this));
    }

    public void Hide(bool instantly)
    {
        // An instant hide raises OnHidden itself below, so a hide already running is killed
        // without completing; otherwise the event would come twice.
        animation?.Kill(complete: !instantly);
        if (instantly)
        {
            ResetScale();
            OnHidden?.Invoke(this);
            return;
        }

        animation = Tween.Sequence();
        foreach (var (part, _) in parts)
        {
            animation.Join(part.TweenScale(0f, hideDuration).SetEase(hideScaleEase));
            // The parts all head for one height, taken from the root: a root at 1.0 sends them to
            // 0.9 by default.
            animation.Join(part.TweenMoveY(Transform.Position.Y + moveDownOffset, hideDuration).SetEase(hideMoveEase));
        }

        animation.OnComplete(() => OnHidden?.Invoke(this));
    }

    protected override void OnCreated()
    {
        parts = [.. nestedTransforms.Prepend(animatedTransform).Select(part => (part, part.LocalPosition))];
        ResetScale();
    }

    protected override void OnDestroyed() => animation?.Kill();
}
