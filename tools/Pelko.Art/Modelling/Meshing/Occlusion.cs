/*
 * Multiplies each vertex colour towards a tint by how much nearer the solids are, at four heights
 * along the normal, than open space would allow.
 */
namespace Pelko.Art.Meshing;

/// <summary>Darkens vertex colours, warmly, where solids crowd the space in front of them.</summary>
internal sealed class Occlusion(Shape solids, float reach, float strength)
{
    private const int Samples = 4;
    private static readonly Vector4 Tint = new(0.76f, 0.62f, 0.72f, 1f);

    public void Darken(Surface surface) =>
        surface.Change(vertex => vertex with { Colour = vertex.Colour * Vector4.Lerp(Vector4.One, Tint, Amount(vertex)) });

    private float Amount(Vertex vertex)
    {
        var crowding = 0f;
        for (var i = 1; i <= Samples; i++)
        {
            var height = reach * i / Samples;
            // Over open flat ground the distance equals the height, giving 0.95 - 1, clamped to 0;
            // touching a solid gives 0.95.
            crowding += Mathf.Clamp01(0.95f - solids.Distance(vertex.Position + vertex.Normal * height) / height);
        }

        return Mathf.Clamp01(crowding / Samples * strength);
    }
}
