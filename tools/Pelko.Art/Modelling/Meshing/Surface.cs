/*
 * Holds an indexed triangle mesh and the operations that build, reshape, cut and clean it.
 * Triangles refer to vertices by index, so operations that replace the vertex list also rewrite
 * the triangles, and indices kept by a caller go stale after Map or RemoveUnusedVertices. AddGrid
 * builds through Add and AddFacing. Subdivide repeats SplitEdges, which only appends vertices and
 * so keeps the old indices valid.
 */
namespace Pelko.Art.Meshing;

/// <summary>Triangles with one finish, clockwise from the front. Its operations change it in place.</summary>
internal sealed class Surface
{
    public List<Vertex> Vertices { get; private set; } = [];
    public List<(int A, int B, int C)> Triangles { get; set; } = [];
    public Finish Finish { get; set; } = new();
    public Skin? Skin { get; set; }

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle wound to face the way its normals do, unless it has no area.</summary>
    public void AddFacing(int a, int b, int c)
    {
        var face = FaceNormal((a, b, c));
        if (face.LengthSquared() > 1e-17f)
            Triangles.Add(Vector3.Dot(face, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0f ? (a, b, c) : (a, c, b));
    }

    /// <summary>Adds a grid of that many cells; the function is asked for each corner.</summary>
    public Surface AddGrid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        // Vertices go row by row, and the offsets are relative, so grids can be added to a surface
        // that already has vertices. With 3 columns, corner 5 joins 4 to its left and 0 and 1 in
        // the row before.
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var corner = Add(vertexAt(column, row));
                if (row == 0 || column == 0)
                    continue;

                AddFacing(corner, corner - 1, corner - columns - 2);
                AddFacing(corner, corner - columns - 2, corner - columns - 1);
            }
        }

        return this;
    }

    public Surface Change(Func<Vertex, Vertex> change)
    {
        Vertices = Vertices.ConvertAll(vertex => change(vertex));
        return this;
    }

    public Surface Transform(Matrix4x4 matrix)
    {
        // Normals need the inverse transpose to stay upright under uneven scaling, so the matrix
        // must have an inverse.
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        // Mirroring reverses the winding, so two corners are swapped to keep the front in front.
        if (matrix.GetDeterminant() < 0f)
            Triangles = Triangles.ConvertAll(triangle => (triangle.A, triangle.C, triangle.B));
        return Change(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
    }

    /// <summary>Sets texture coordinates, doubling the vertices on seams.</summary>
    public void Map(Wrap wrap, Bounds box)
    {
        var (old, known) = (Vertices, new Dictionary<(int, Vector2), int>());
        // Must come before the vertex list is emptied, because FaceNormal reads it.
        var normals = Triangles.ConvertAll(FaceNormal);
        Vertices = [];
        Triangles = [.. Triangles.Select((triangle, i) =>
        {
            var centre = (old[triangle.A].Position + old[triangle.B].Position + old[triangle.C].Position) / 3f;
            return (Corner(triangle.A), Corner(triangle.B), Corner(triangle.C));

            int Corner(int index)
            {
                var uv = wrap.Uv(box, old[index].Position, normals[i]);
                // Shifts the corner by whole turns to lie beside the triangle's centre: 0.02 with
                // the centre at 0.95 becomes 1.02, so the picture does not run backwards across
                // the seam.
                if (wrap == Wrap.Around)
                    uv.X += MathF.Round(wrap.Uv(box, centre, normals[i]).X - uv.X);
                return known.TryGetValue((index, uv), out var copy) ? copy : known[(index, uv)] = Add(old[index] with { Uv = uv });
            }
        })];
    }

    public void RemoveTriangles(Func<Vector3, bool> isHidden)
    {
        var hidden = Vertices.ConvertAll(vertex => isHidden(vertex.Position));
        // A triangle with even one visible corner stays whole.
        Triangles.RemoveAll(triangle => hidden[triangle.A] && hidden[triangle.B] && hidden[triangle.C]);
        RemoveUnusedVertices();
    }

    public void RemoveUnusedVertices()
    {
        var (old, moved) = (Vertices, new Dictionary<int, int>());
        Vertices = [];
        Triangles = Triangles.ConvertAll(triangle => (Keep(triangle.A), Keep(triangle.B), Keep(triangle.C)));

        // Numbers vertices in the order in which triangles first use them.
        int Keep(int index) => moved.TryGetValue(index, out var place) ? place : moved[index] = Add(old[index]);
    }

    /// <summary>Halves the edges that the test picks, again and again, leaving no cracks.</summary>
    public void Subdivide(int passes, Func<Vertex, Vertex, bool> needsSplit)
    {
        HashSet<(int, int)> settled = [];
        for (var (pass, before) = (0, -1); pass < passes && before != Vertices.Count; pass++)
        {
            before = Vertices.Count;
            // Add is called for its side effect: it records an edge that the test refused and
            // returns true, so the edge is left whole. Vertices do not move, so such an edge is
            // not tested again.
            SplitEdges((a, b) => !settled.Contains((a, b)) && (needsSplit(Vertices[a], Vertices[b]) || !settled.Add((a, b))) ? 0.5f : null);
        }
    }

    /// <summary>Splits each edge where the function says, as a fraction of the way from its first vertex to its second.</summary>
    public void SplitEdges(Func<int, int, float?> placeOn)
    {
        var (old, middles) = (Triangles, new Dictionary<(int, int), int>());
        Triangles = new(old.Count);
        foreach (var (a, b, c) in old)
            Fill(a, b, c, Middle(a, b), Middle(b, c), Middle(c, a));

        // The order of the ends is fixed and the answer kept, so both triangles on an edge get the
        // same new vertex and no crack opens. A kept -1 means no split.
        int Middle(int a, int b)
        {
            (a, b) = (Math.Min(a, b), Math.Max(a, b));
            if (!middles.TryGetValue((a, b), out var middle))
                middles[(a, b)] = middle = placeOn(a, b) is { } t ? Add(Vertex.Lerp(Vertices[a], Vertices[b], t)) : -1;
            return middle;
        }

        // With one or two split edges, the corners are rotated, which keeps the winding, until ab
        // is split and ca is not. If only bc is split, one turn makes it ab. With two split edges,
        // the four-sided rest is cut along its shorter diagonal.
        void Fill(int a, int b, int c, int ab, int bc, int ca)
        {
            if (ab < 0 && bc < 0 && ca < 0)
                Triangles.Add((a, b, c));
            else if (ab >= 0 && bc >= 0 && ca >= 0)
                Triangles.AddRange([(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)]);
            else if (ab < 0 || ca >= 0)
                Fill(b, c, a, bc, ca, ab);
            else if (bc < 0)
                Triangles.AddRange([(a, ab, c), (ab, b, c)]);
            else if (Gap(a, bc) < Gap(ab, c))
                Triangles.AddRange([(ab, b, bc), (a, ab, bc), (a, bc, c)]);
            else
                Triangles.AddRange([(ab, b, bc), (a, ab, c), (ab, bc, c)]);
        }

        float Gap(int a, int b) => Vector3.DistanceSquared(Vertices[a].Position, Vertices[b].Position);
    }

    /// <summary>Its length is twice the triangle's area.</summary>
    public Vector3 FaceNormal((int A, int B, int C) triangle) =>
        Vector3.Cross(Vertices[triangle.B].Position - Vertices[triangle.A].Position, Vertices[triangle.C].Position - Vertices[triangle.A].Position);
}
