/*
 * Answers rays by walking the triangles, and support queries by walking the vertices, afresh for
 * each query, so the cost grows with the mesh except for rays that miss its bounds.
 */
namespace Pelko.Engine;

/// <summary>Rays meet the fronts of the triangles. For bodies and overlaps the mesh counts as its convex hull, so keep it small.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh Mesh { get; set; } = null!;

    internal override Bounds LocalBounds => Mesh.Bounds;

    internal override Vector3 Farthest(Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var vertex in Mesh.Vertices)
        {
            if (Vector3.Dot(vertex, direction) > reach)
                (best, reach) = (vertex, Vector3.Dot(vertex, direction));
        }

        return best;
    }

    private protected override RaycastHit? Intersect(Vector3 origin, Vector3 direction)
    {
        // Lets a line through a shared edge count for both triangles, so rounding opens no crack
        // between them.
        const float seam = 1e-5f;
        if (BoxCollider.Intersect(Mesh.Bounds, origin, direction) is null)
            return null;

        RaycastHit? nearest = null;
        var (vertices, triangles, uvs) = (Mesh.Vertices, Mesh.Triangles, Mesh.Uvs);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (toB, toC, start) = (vertices[b] - vertices[a], vertices[c] - vertices[a], origin - vertices[a]);
            var normal = Vector3.Cross(toB, toC);
            var facing = -Vector3.Dot(direction, normal);
            if (facing <= 0f)
                continue;

            // Solves start + direction * distance = toB * u + toC * v; the hit is in the triangle
            // while u, v and 1 - u - v are not negative.
            var sweep = Vector3.Cross(start, direction) / facing;
            var (u, v, distance) = (Vector3.Dot(toC, sweep), -Vector3.Dot(toB, sweep), Vector3.Dot(start, normal) / facing);
            // With no hit yet the last comparison is false, so the first triangle passes; later
            // ones must be strictly nearer.
            if (u < -seam || v < -seam || u + v > 1f + seam || distance < 0f || distance >= nearest?.Distance)
                continue;

            var uv = uvs.Length == 0 ? default : uvs[a] * (1f - u - v) + uvs[b] * u + uvs[c] * v;
            nearest = new() { Distance = distance, Normal = normal, TextureCoord = uv };
        }

        return nearest;
    }
}
