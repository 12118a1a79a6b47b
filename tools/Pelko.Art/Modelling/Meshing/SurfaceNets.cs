/*
 * Turns a shape's distance function into triangles on a cubic grid. Build picks the cell size,
 * Search halves blocks down to the cells near the surface, Visit gives each crossed cell a vertex,
 * and Connect joins neighbouring vertices before Simplifier reduces the mesh. Connect must wait
 * for the whole search, as it looks up neighbours in vertexOfCell. Both phases read corner
 * distances through the cache in Sample.
 */
namespace Pelko.Art.Meshing;

/// <summary>Meshes a distance function: one vertex in each grid cell that the surface crosses, one quad across each crossed edge.</summary>
internal sealed class SurfaceNets
{
    private const float CellsPerFinalTriangle = 3f;
    private const float LargestSize = 50f;

    // Blends and ellipsoids only estimate their distance, so a block counts as empty only when it is well clear.
    private const float Caution = 1.5f;

    private readonly Shape shape;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly Surface surface = new();
    private readonly Dictionary<(int X, int Y, int Z), float> samples = [];
    private readonly Dictionary<(int X, int Y, int Z), int> vertexOfCell = [];

    private SurfaceNets(Shape shape, float cell)
    {
        (this.shape, this.cell) = (shape, cell);
        origin = shape.Bounds.Min - new Vector3(2.37f * cell);
    }

    public static Surface Build(Shape shape, Fineness fineness)
    {
        var size = shape.Bounds.Size;
        var longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        if (longest > LargestSize)
            throw new InvalidOperationException("A region such as Above has no end; it can only cut, keep or paint another shape.");

        var triangles = (int)(fineness.Triangles * fineness.Factor);
        // The three face areas add up to half the box's surface. A unit cube with 1,200 triangles
        // gives sqrt(3 / 3600), a cell of about 0.029.
        var cell = MathF.Sqrt((size.X * size.Y + size.Y * size.Z + size.Z * size.X) / (Math.Max(triangles, 600) * CellsPerFinalTriangle));
        var nets = new SurfaceNets(shape, Mathf.Clamp(shape.Finest * 0.8f, cell / 2.5f, cell));
        // A box without thickness on some axis is not searched and ends in the exception below.
        // The 6 spare cells cover the 2.37 before the box and some beyond it; a power of two
        // halves evenly down to single cells, so 34 becomes 40, then 64.
        if (size is { X: > 0f, Y: > 0f, Z: > 0f })
            nets.Search(0, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)(longest / nets.cell) + 6));
        nets.Connect();
        if (nets.surface.Triangles.Count == 0)
            throw new InvalidOperationException("Nothing is left of a sculpted shape: it was cut away or is too thin.");

        Simplifier.Reduce(nets.surface, triangles, colourWorth: nets.cell * 0.6f, fineness.Care);
        return nets.surface;
    }

    private void Search(int x, int y, int z, int span)
    {
        // Half a cube's diagonal is 0.87 of its side, so a surface farther than that from the
        // centre cannot enter the block.
        if (MathF.Abs(shape.Distance(Place(new Vector3(x, y, z) + new Vector3(span / 2f)))) > span * cell * 0.87f * Caution)
            return;

        for (var (i, half) = (0, span / 2); i < 8; i++)
        {
            if (half == 1)
                Visit(x + (i & 1), y + (i >> 1 & 1), z + (i >> 2));
            else
                Search(x + (i & 1) * half, y + (i >> 1 & 1) * half, z + (i >> 2) * half, half);
        }
    }

    private void Visit(int x, int y, int z)
    {
        Span<float> corners = stackalloc float[8];
        for (var i = 0; i < 8; i++)
            corners[i] = Sample(x + (i & 1), y + (i >> 1 & 1), z + (i >> 2));

        var (sum, crossings) = (Vector3.Zero, 0);
        for (var i = 0; i < 8; i++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                // A corner already at the far end gives j == i and is skipped, so each of the 12
                // edges counts once.
                var j = i | 1 << axis;
                if (corners[i] < 0f == corners[j] < 0f)
                    continue;

                var crossing = new Vector3(i & 1, i >> 1 & 1, i >> 2);
                // Linear interpolation: -1 and 3 cross at 0.25. The signs differ, so the divisor
                // is not zero.
                crossing[axis] = corners[i] / (corners[i] - corners[j]);
                (sum, crossings) = (sum + crossing, crossings + 1);
            }
        }

        if (crossings == 0)
            return;

        var point = Place(new Vector3(x, y, z) + sum / crossings);
        var normal = shape.NormalAt(point, cell * 0.45f);
        // The average lies only near the surface. One step along the normal corrects it, capped at
        // half a cell so that a poor estimate cannot throw the vertex far.
        point -= normal * Mathf.Clamp(shape.Distance(point), -cell / 2f, cell / 2f);
        vertexOfCell[(x, y, z)] = surface.Add(new(point, normal, shape.ColourAt(point)));
    }

    private void Connect()
    {
        foreach (var ((x, y, z), vertex) in vertexOfCell)
        {
            // A cell tests only the three edges from its lowest corner, so no edge gets two quads.
            var isInside = Sample(x, y, z) < 0f;
            if (isInside != Sample(x + 1, y, z) < 0f)
                Quad(vertex, (x, y - 1, z), (x, y - 1, z - 1), (x, y, z - 1), isInside);
            if (isInside != Sample(x, y + 1, z) < 0f)
                Quad(vertex, (x, y, z - 1), (x - 1, y, z - 1), (x - 1, y, z), isInside);
            if (isInside != Sample(x, y, z + 1) < 0f)
                Quad(vertex, (x - 1, y, z), (x - 1, y - 1, z), (x, y - 1, z), isInside);
        }
    }

    private void Quad(int a, (int, int, int) second, (int, int, int) third, (int, int, int) fourth, bool facesForward)
    {
        // A quad needs all four cells round its edge. Its winding flips with the inside end, so
        // that it faces outwards.
        if (vertexOfCell.TryGetValue(second, out var b) && vertexOfCell.TryGetValue(third, out var c) && vertexOfCell.TryGetValue(fourth, out var d))
            surface.Triangles.AddRange(facesForward ? [(a, b, c), (a, c, d)] : [(a, c, b), (a, d, c)]);
    }

    private float Sample(int x, int y, int z) =>
        samples.TryGetValue((x, y, z), out var known) ? known : samples[(x, y, z)] = shape.Distance(Place(new(x, y, z)));

    private Vector3 Place(Vector3 gridPoint) => origin + gridPoint * cell;
}
