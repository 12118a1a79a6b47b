/*
 * Blends motions placed on a plane by how near the point given by two animator parameters lies to
 * each. Collect scales the influences to sum to 1 and passes each share of its weight down, so
 * blends can be nested.
 */
namespace Pelko.Engine;

internal sealed class BlendMotion(string xParameter, string yParameter, (Vector2 At, Motion Motion)[] motions) : Motion
{
    public override IEnumerable<AnimationClip> Clips => motions.SelectMany(entry => entry.Motion.Clips);

    internal override void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> clips)
    {
        var point = new Vector2(animator.GetFloat(xParameter), animator.GetFloat(yParameter));
        var total = 0f;
        foreach (var (at, _) in motions)
            total += Influence(at, point);

        foreach (var (at, motion) in motions)
        {
            // Motions without influence are skipped, which also means total is above 0 whenever it
            // divides.
            if (Influence(at, point) is > 0f and var influence)
                motion.Collect(animator, weight * influence / total, clips);
        }
    }

    // Falls from 1 to 0 along the way to each other motion; the steepest fall counts.
    private float Influence(Vector2 at, Vector2 point)
    {
        var influence = 1f;
        foreach (var (other, _) in motions)
        {
            // Skips the motion itself and others at the same spot, where the distance would be 0.
            // With motions at x = 0 and x = 1, a point at 0.25 gives them 0.75 and 0.25.
            if (other != at)
                influence = MathF.Min(influence, 1f - Vector2.Dot(point - at, other - at) / Vector2.DistanceSquared(other, at));
        }

        return MathF.Max(influence, 0f);
    }
}
