/*
 * Tweens only the baby's height, so it lands directly below the point of release.
 */
namespace Pelko.Baby.Drag;

public sealed class StraightFallBehavior : FallBehavior
{
    private Tween? fallAnimation;

    public override void Break()
    {
        animationController.StopFalling();
        fallAnimation?.Kill();
    }

    protected override void Fall(float duration, Curve? ease)
    {
        fallAnimation = babyTransform.TweenMoveY(ZeroPosition.Y, duration).OnComplete(CompleteFall);
        // A simple fall passes no ease and keeps the tween's default.
        if (ease is not null)
            fallAnimation.SetEase(ease);
    }
}
