/*
 * Shows and hides the rays by scaling the pivot and fading the sprites together, while Update
 * turns two circles against each other and makes the third pulse. Show and Hide in their different
 * forms end in Change, which stops the previous animation, so the latest call wins. Show activates
 * the pivot but Hide leaves it active, so switching it off is up to the caller.
 */
namespace Pelko.RewardsSystem;

/// <summary>The rays behind a reward.</summary>
public sealed class ShineController
{
    public Transform pivot = null!;
    public Transform circleLeft = null!;
    public Transform circleRight = null!;
    public Transform circleCenter = null!;
    public Image[] sprites = [];

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    public float pulsationSpeed;

    /// <summary>Repeats.</summary>
    public Curve pulsationCurve = null!;

    public Curve showEase = null!;
    public Curve hideEase = null!;
    public float showDuration = 0.5f;
    public float hideDuration = 0.5f;

    private Sequence? animation;

    public Transform Transform => pivot;
    public float DurationShow => showDuration;
    public bool IsActive => pivot.SceneObject.ActiveSelf;

    public void SetActive(bool value) => pivot.SceneObject.SetActive(value);

    public void Show() => Show(null, instantly: false);

    public void SetShown() => Show(null, instantly: true);

    public void Hide() => Hide(null, instantly: false);

    public void SetHidden() => Hide(null, instantly: true);

    public void Show(Action? callback, bool instantly)
    {
        SetActive(true);
        // A null duration tells Change to jump to the end and call back at once.
        Change(1f, instantly ? null : showDuration, showEase, callback);
    }

    /// <summary>The pivot stays active.</summary>
    public void Hide(Action? callback, bool instantly) => Change(0f, instantly ? null : hideDuration, hideEase, callback);

    public void Update()
    {
        // Read from the clock, not added up frame by frame, and wrapped to one turn: a speed of 90
        // at a time of 5 gives 450, so 90 degrees.
        var angle = (float)(rotationSpeed * Time.Now % 360d);
        circleLeft.LocalEulerAngles = new(0f, 0f, -angle);
        circleRight.LocalEulerAngles = new(0f, 0f, angle);
        // The remainder makes the curve repeat: with a duration of 2, a speed of 1 and a time of 5
        // it is read at 1.
        circleCenter.LocalScale = new(pulsationCurve.Evaluate((float)(pulsationSpeed * Time.Now % pulsationCurve.Duration)));
    }

    /// <summary><paramref name="end"/> is both the scale and the opacity.</summary>
    private void Change(float end, float? duration, Curve ease, Action? callback)
    {
        // The callback of the stopped animation is not carried over to the new one.
        animation?.Kill();
        if (duration is not { } seconds)
        {
            pivot.LocalScale = new(end);
            Array.ForEach(sprites, sprite => sprite.SetAlpha(end));
            callback?.Invoke();
            return;
        }

        // The scale starts from the opposite end, whatever it was: showing grows from 0 to 1,
        // hiding shrinks from 1 to 0. The opacity has no such reset and starts from its present
        // value.
        pivot.LocalScale = new(1f - end);
        animation = Tween.Sequence().Append(pivot.TweenScale(end, seconds).SetEase(ease));
        Array.ForEach(sprites, sprite => animation.Join(sprite.TweenFade(end, seconds)));
        animation.OnComplete(callback);
    }
}
