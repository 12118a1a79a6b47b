/*
 * Sends the baby along a path computed from its current position to the landing point, and keeps
 * the flight's id so that Break can end it.
 */
using Pelko.EffectsSystem;

namespace Pelko.Baby.Drag;

/// <summary>Curves over to the landing point itself.</summary>
public sealed class ArcFallBehavior : FallBehavior
{
    public int PathResolution = 15;

    private Guid? fallAnimationId;

    public override void Break()
    {
        if (fallAnimationId is { } id)
            effectsManager.BreakFly(id);
        // Forgetting the id makes a second Break do nothing.
        fallAnimationId = null;
    }

    protected override void Fall(float duration, Curve? ease)
    {
        var path = EffectsManager.GetApproachPath(babyTransform.Position, ZeroPosition, babyTransform, ZeroPosition.X, isVerticalFirst: true, PathResolution);
        fallAnimationId = effectsManager.SendToFly(babyTransform, path, duration, CompleteFall, ease);
    }
}
