/*
 * Scales a thing in or out in two steps, the longer one at the large end. The tweens are bound to
 * the transform, so a BoardPiece ends them with KillTweens when it is disabled.
 */
namespace Brisantel;

/// <summary>How things appear on the board and leave it.</summary>
internal static class Bounce
{
    public const float Duration = SmallHalf + LargeHalf;
    private const float SmallHalf = 0.15f, LargeHalf = 0.35f;

    public static void In(Transform thing, Vector3 fullScale) => Tween.Sequence()
        .Append(thing.TweenScale(fullScale / 2f, SmallHalf).SetEase(Ease.Linear))
        .Append(thing.TweenScale(fullScale, LargeHalf).SetEase(Ease.OutBack))
        .SetTarget(thing);

    public static void Out(Transform thing, Action onHidden) => Tween.Sequence()
        .Append(thing.TweenScale(0.5f, LargeHalf).SetEase(Ease.InBack))
        .Append(thing.TweenScale(0f, SmallHalf).SetEase(Ease.Linear))
        .SetTarget(thing)
        .OnComplete(() =>
        {
            // Hidden before the scale is restored, so it does not flash up at full size.
            thing.SceneObject.SetActive(false);
            thing.LocalScale = Vector3.One;
            onHidden();
        });
}
