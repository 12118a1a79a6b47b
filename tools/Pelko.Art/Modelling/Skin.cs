namespace Pelko.Art;

/// <summary>Says which bones move a point of the model, and how strongly. The four strongest are kept.</summary>
public sealed record Skin(Func<Vector3, IEnumerable<(Part Bone, float Weight)>> WeightsAt)
{
    public static Skin Rigid(Part bone) => new(_ => [(bone, 1f)]);

    /// <summary>Each point follows the limbs whose shapes are nearest; the softness is the width of a joint.</summary>
    public static Skin ByDistance(float softness, params (Part Bone, Shape Limb)[] limbs) => new(point =>
    {
        var distances = Array.ConvertAll(limbs, limb => limb.Limb.Distance(point));
        var nearest = distances.Min();
        return limbs.Select((limb, i) => (limb.Bone, MathF.Pow(MathF.Max(0f, 1f - (distances[i] - nearest) / softness), 2f)));
    });
}
