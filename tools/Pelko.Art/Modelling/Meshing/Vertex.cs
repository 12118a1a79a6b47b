/*
 * Holds one corner of a mesh and blends two of them.
 */
namespace Pelko.Art.Meshing;

internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Colour, Vector2 Uv = default)
{
    public Vertex(Vector3 position, Vector3 normal) : this(position, normal, Vector4.One)
    {
    }

    /// <summary>
    /// Blended normals are normalised again; where opposite ones cancel out, as at t = 0.5, a's
    /// normal is kept.
    /// </summary>
    public static Vertex Lerp(Vertex a, Vertex b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t).Normalized is var normal && normal != Vector3.Zero ? normal : a.Normal,
        Vector4.Lerp(a.Colour, b.Colour, t),
        Vector2.Lerp(a.Uv, b.Uv, t));
}
