/*
 * Remembers the pose in which a food was created on its shelf, and replays its arrival there as a
 * jump that grows from zero scale and ends in a bounce.
 */
namespace Pelko.Kitchen;

/// <summary>A food on a shelf, which is restocked from behind when it has been bought.</summary>
public sealed class IngredientPresenter : IngredientView
{
    private Vector3 restPosition;
    private Vector3 restScale;
    private Sequence? animation;

    public void PlayJumpIn(
        Vector3 jumpInPosition, float jumpInPower, float jumpInDuration, Vector3 jumpInBounceScale, float jumpInBounceTime, Curve jumpInEase)
    {
        // A jump cut short leaves the food anywhere on its way, so the new one is computed from
        // the stored rest pose and not from the current one.
        animation?.Kill();
        (Transform.LocalPosition, Transform.LocalScale) = (restPosition + jumpInPosition, Vector3.Zero);
        animation = Tween.Sequence()
            .Append(Transform.TweenLocalJump(restPosition, jumpInPower, 1, jumpInDuration).SetEase(jumpInEase))
            .Join(Transform.TweenScale(restScale, jumpInDuration).SetEase(jumpInEase))
            .Append(Transform.TweenPunchScale(jumpInBounceScale, jumpInBounceTime, vibrato: 1, elasticity: 1f));
    }

    protected override void OnCreated() => (restPosition, restScale) = (Transform.LocalPosition, Transform.LocalScale);
}
