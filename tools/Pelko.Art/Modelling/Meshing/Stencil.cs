/*
 * Recolours the part of a surface inside a region. Paint first refines edges near the border, then
 * cuts the edges that cross it, and last gives the inner triangles vertices of their own.
 */
namespace Pelko.Art.Meshing;

/// <summary>Paints a region with a crisp edge by cutting the triangles along its border.</summary>
internal static class Stencil
{
    private const int Passes = 7;
    private const float OnBorder = 1e-6f;

    public static Surface Paint(Surface surface, Shape region, Vector4 colour)
    {
        var tolerance = Math.Clamp(region.Finest * 0.06f, 0.0008f, 0.004f);
        surface.Subdivide(Passes, (a, b) => HidesBorder(a.Position, b.Position, region, tolerance));

        // Depths too near the border become 0, so no sliver is cut beside an existing vertex.
        var depths = surface.Vertices.ConvertAll(vertex => region.Distance(vertex.Position) is var depth && MathF.Abs(depth) > OnBorder ? depth : 0f);
        // Depths -0.01 and 0.03 cut a quarter of the way along.
        surface.SplitEdges((a, b) => depths[a] * depths[b] < 0f ? depths[a] / (depths[a] - depths[b]) : null);

        Dictionary<int, int> painted = [];
        surface.Triangles = surface.Triangles.ConvertAll(triangle =>
            Depth(triangle.A) + Depth(triangle.B) + Depth(triangle.C) < 0f ? (Painted(triangle.A), Painted(triangle.B), Painted(triangle.C)) : triangle);
        surface.RemoveUnusedVertices();
        return surface;

        // Vertices made by the cut have no stored depth and lie on the border, so a triangle's
        // other corners alone decide its side.
        float Depth(int vertex) => vertex < depths.Count ? depths[vertex] : 0f;

        // Painted corners are copies, one per vertex, so neighbours outside keep their colour and
        // the edge stays crisp.
        int Painted(int vertex) => painted.TryGetValue(vertex, out var copy) ? copy : painted[vertex] = surface.Add(surface.Vertices[vertex] with { Colour = colour });
    }

    /// <summary>Whether the border may pass near the edge somewhere other than its two ends suggest.</summary>
    private static bool HidesBorder(Vector3 a, Vector3 b, Shape region, float tolerance)
    {
        var length = Vector3.Distance(a, b);
        var (start, middle, end) = (region.Distance(a), region.Distance((a + b) / 2f), region.Distance(b));
        // The border cannot meet an edge whose middle is farther from it than half the edge's
        // length; 0.6 leaves a margin.
        if (length < 4f * tolerance || MathF.Abs(middle) > length * 0.6f)
            return false;
        if (length > 3f * region.Finest)
            return true;

        var crosses = start < 0f != end < 0f || start < 0f != middle < 0f;
        return crosses && MathF.Abs(middle - (start + end) / 2f) > tolerance;
    }
}
