/*
 * Lowers a surface's triangle count by collapsing edges, cheapest first, onto one of their two
 * ends. The constructor gives each vertex an error sum that prices straying from its tangent plane
 * and colour, and Offer queues each edge with the price of the merge. MergeDownTo takes the
 * cheapest entry, skips it if it is stale or if MayMerge refuses, and otherwise lets Merge rewire
 * the triangles and then offers the surviving vertex's edges again. Reduce writes the remaining
 * triangles back into the surface.
 */
namespace Pelko.Art.Meshing;

/// <summary>
/// Removes triangles by merging vertices into their neighbours, the least noticeable first. The vertices that remain do not move,
/// so they stay on the true surface with their true normals.
/// </summary>
internal sealed class Simplifier
{
    // A small price on long edges keeps triangles even, which bending and vertex colours both need.
    private const double LengthPrice = 6e-4;
    /// <summary>
    /// A cosine: a changed triangle may lean about 70 degrees away from its vertices' normals.
    /// </summary>
    private const float LeastFacing = 0.35f;

    private readonly Vertex[] vertices;
    private readonly (int A, int B, int C)[] triangles;
    private readonly bool[] isRemoved;
    /// <summary>
    /// Indices of the live triangles around each vertex. Merge must keep these lists in step with
    /// the triangles.
    /// </summary>
    private readonly List<int>[] trianglesAt;
    private readonly Error[] errors;
    /// <summary>
    /// Counts the merges that touched a vertex. Counts only grow, so a queued sum still matches
    /// only if neither end has changed.
    /// </summary>
    private readonly int[] versions;
    private readonly PriorityQueue<(int From, int To, int Versions), float> merges = new();
    /// <summary>
    /// Scratch lists reused between calls; what Neighbours returns lasts until the same list is
    /// passed again.
    /// </summary>
    private readonly List<int> ring = [], otherRing = [];
    private readonly float colourPrice;

    private Simplifier(Surface surface, float colourWorth, Func<Vector3, float>? care)
    {
        (vertices, triangles, colourPrice) = ([.. surface.Vertices], [.. surface.Triangles], colourWorth * colourWorth);
        (isRemoved, errors, versions) = (new bool[triangles.Length], new Error[vertices.Length], new int[vertices.Length]);
        trianglesAt = Array.ConvertAll(vertices, _ => new List<int>(8));
        for (var i = 0; i < triangles.Length; i++)
        {
            // The normal's length is twice the area, so a sixth of it is one corner's third: area
            // 0.6 gives 0.2 to each corner.
            var area = surface.FaceNormal(triangles[i]).Length() / 6f;
            foreach (var corner in (ReadOnlySpan<int>)[triangles[i].A, triangles[i].B, triangles[i].C])
            {
                trianglesAt[corner].Add(i);
                errors[corner] += Error.Of(vertices[corner], area * (care?.Invoke(vertices[corner].Position) ?? 1f));
            }
        }
    }

    /// <param name="colourWorth">The error in position that is as bad as a wholly wrong colour.</param>
    /// <param name="care">How many times dearer an error is at a place; null for the same everywhere.</param>
    public static void Reduce(Surface surface, int target, float colourWorth, Func<Vector3, float>? care = null)
    {
        var simplifier = new Simplifier(surface, colourWorth, care);
        simplifier.MergeDownTo(target);
        surface.Triangles = [.. simplifier.triangles.Where((_, i) => !simplifier.isRemoved[i])];
        surface.RemoveUnusedVertices();
    }

    private void MergeDownTo(int target)
    {
        // Each edge is offered once, from its lower vertex.
        for (var vertex = 0; vertex < vertices.Length; vertex++)
            Offer(vertex, firstNeighbour: vertex);

        var count = triangles.Length;
        // The queue can run out first, leaving more triangles than asked for. An inner edge takes
        // two at once, so the count can also end one below the target.
        while (count > target && merges.TryDequeue(out var merge, out _))
        {
            // The shape is checked here and not when queued, because merges nearby can change the
            // triangles without touching either version. A refused pair returns only when a later
            // merge offers it again.
            if (merge.Versions != versions[merge.From] + versions[merge.To] || !MayMerge(merge.From, merge.To))
                continue;

            count -= Merge(merge.From, merge.To);
            Offer(merge.To, firstNeighbour: 0);
        }
    }

    private void Offer(int vertex, int firstNeighbour)
    {
        foreach (var other in Neighbours(vertex, ring))
        {
            if (other < firstNeighbour)
                continue;

            var error = errors[vertex] + errors[other];
            var (here, there) = (error.At(vertices[vertex], colourPrice), error.At(vertices[other], colourPrice));
            var squared = Vector3.DistanceSquared(vertices[vertex].Position, vertices[other].Position);
            // The end where the combined error is lower survives.
            var (from, to) = here < there ? (other, vertex) : (vertex, other);
            // The fourth power of the length has the same unit as the error, an area times a
            // squared distance, so the balance does not depend on the model's scale.
            merges.Enqueue((from, to, versions[from] + versions[to]), (float)(Math.Min(here, there) + LengthPrice * squared * squared));
        }
    }

    private bool MayMerge(int from, int to)
    {
        Neighbours(to, otherRing);
        // Counts common neighbours, then takes away common triangles. A plain inner edge has two
        // of each and ends at 0; a third common neighbour leaves 1 and refuses the merge.
        var shared = 0;
        foreach (var neighbour in Neighbours(from, ring))
            shared += otherRing.Contains(neighbour) ? 1 : 0;

        foreach (var index in trianglesAt[from])
        {
            if (Has(index, to))
            {
                shared--;
                continue;
            }

            var (a, b, c) = Replaced(index, from, to);
            var facing = Facing(a, b, c);
            // Written with negations so that a triangle without area, whose facing is NaN, is
            // refused. A triangle that already faced badly may stay as long as it gets no worse.
            if (!(facing > LeastFacing) && !(facing >= Facing(triangles[index].A, triangles[index].B, triangles[index].C)))
                return false;
        }

        // More common neighbours than common triangles would pinch the surface.
        return shared <= 0 && ring.Count + otherRing.Count > 6;
    }

    private int Merge(int from, int to)
    {
        var removed = 0;
        foreach (var index in trianglesAt[from])
        {
            if (!Has(index, to))
            {
                triangles[index] = Replaced(index, from, to);
                trianglesAt[to].Add(index);
                continue;
            }

            (isRemoved[index], removed) = (true, removed + 1);
            foreach (var corner in (ReadOnlySpan<int>)[triangles[index].A, triangles[index].B, triangles[index].C])
            {
                // The list of the vertex being merged is skipped because the loop is walking it;
                // it is cleared afterwards.
                if (corner != from)
                    trianglesAt[corner].Remove(index);
            }
        }

        trianglesAt[from].Clear();
        errors[to] += errors[from];
        versions[from]++;
        versions[to]++;
        return removed;
    }

    /// <summary>
    /// The cosine between the triangle's own normal and the sum of its corners' normals.
    /// </summary>
    private float Facing(int a, int b, int c) => Vector3.Dot(
        Vector3.Normalize(Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position)),
        Vector3.Normalize(vertices[a].Normal + vertices[b].Normal + vertices[c].Normal));

    private List<int> Neighbours(int vertex, List<int> found)
    {
        found.Clear();
        foreach (var index in trianglesAt[vertex])
        {
            foreach (var corner in (ReadOnlySpan<int>)[triangles[index].A, triangles[index].B, triangles[index].C])
            {
                if (corner != vertex && !found.Contains(corner))
                    found.Add(corner);
            }
        }

        return found;
    }

    private bool Has(int index, int vertex) => triangles[index].A == vertex || triangles[index].B == vertex || triangles[index].C == vertex;

    private (int A, int B, int C) Replaced(int index, int from, int to)
    {
        var (a, b, c) = triangles[index];
        return (a == from ? to : a, b == from ? to : b, c == from ? to : c);
    }

    /// <summary>Sums, weighted by area, of squared distances to the tangent planes and to the colours that a vertex stands for.</summary>
    private readonly record struct Error(
        double XX, double XY, double XZ, double YY, double YZ, double ZZ, double X, double Y, double Z, double Constant,
        float Area, Vector4 Colour, float ColourSquared)
    {
        /// <summary>
        /// The sums are plain totals, so adding two gives the error for everything both vertices
        /// stand for.
        /// </summary>
        public static Error operator +(in Error a, in Error b) => new(
            a.XX + b.XX, a.XY + b.XY, a.XZ + b.XZ, a.YY + b.YY, a.YZ + b.YZ, a.ZZ + b.ZZ, a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Constant + b.Constant,
            a.Area + b.Area, a.Colour + b.Colour, a.ColourSquared + b.ColourSquared);

        /// <summary>
        /// Expands area * (normal · p + d)² into coefficients, so that a single set can hold any
        /// number of planes.
        /// </summary>
        public static Error Of(in Vertex vertex, float area)
        {
            double x = vertex.Normal.X, y = vertex.Normal.Y, z = vertex.Normal.Z, d = -Vector3.Dot(vertex.Normal, vertex.Position), w = area;
            return new(
                w * x * x, w * x * y, w * x * z, w * y * y, w * y * z, w * z * z, w * x * d, w * y * d, w * z * d, w * d * d,
                area, area * vertex.Colour, area * vertex.Colour.LengthSquared());
        }

        public double At(in Vertex vertex, float colourPrice)
        {
            double x = vertex.Position.X, y = vertex.Position.Y, z = vertex.Position.Z;
            var shape = XX * x * x + YY * y * y + ZZ * z * z + 2 * (XY * x * y + XZ * x * z + YZ * y * z + X * x + Y * y + Z * z) + Constant;
            // Expands the sum of area * |difference|². In one channel, area 2 with colour 0.5,
            // tried at colour 1, gives 0.5 - 2 + 2 = 0.5, which is 2 * 0.5².
            return shape + colourPrice * (ColourSquared - 2f * Vector4.Dot(Colour, vertex.Colour) + Area * vertex.Colour.LengthSquared());
        }
    }
}
