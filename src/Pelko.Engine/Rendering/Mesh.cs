namespace Pelko.Engine;

/// <summary>
/// Triangles, clockwise when seen from the front, over at most 65,535 vertices. Every optional array is empty or has an
/// entry for each vertex.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;
    private Bounds?[]? boneBounds;
    private int[]? vertexCounts;

    /// <summary>Lets the renderer free its copy.</summary>
    public static event Action<Mesh>? Destroyed;

    public Vector3[] Vertices
    {
        get;
        set => (field, vertexCounts) = (value, null);
    } = [];

    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Multiplies the material's colour; holds the painted colours and the baked occlusion.</summary>
    public Color32[] Colors { get; set; } = [];

    public int[] Triangles
    {
        get;
        set => (field, vertexCounts) = (value, null);
    } = [];

    /// <summary>The stretch of <see cref="Triangles"/> that each material draws. Empty when one material draws it all.</summary>
    public (int Start, int Count)[] SubMeshes
    {
        get;
        set => (field, vertexCounts) = (value, null);
    } = [];

    /// <summary>Four bones for each vertex, as positions in <see cref="BindPoses"/>.</summary>
    public Vector4[] BoneIndices { get; set; } = [];

    public Vector4[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public Bounds Bounds => bounds ??= Bounds.Around(Vertices);

    /// <summary>For each bone, the box around the vertices that it moves; null when it moves none.</summary>
    public Bounds?[] BoneBounds => boneBounds ??= MeasureBones();

    /// <summary>Grows with every <see cref="Apply"/>, which tells the renderer to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Call after changing vertices.</summary>
    public void Apply()
    {
        (bounds, boneBounds) = (null, null);
        Version++;
    }

    /// <summary>
    /// How many different vertices the triangles of that sub-mesh use; the whole mesh is sub-mesh 0 when it has none. Counted
    /// again when an array is replaced, as vertices that move in place keep their triangles.
    /// </summary>
    public int VertexCountOf(int subMesh)
    {
        vertexCounts ??= CountVertices();
        return vertexCounts[subMesh];
    }

    /// <summary>A copy whose vertices and normals can be rewritten; the other arrays stay shared.</summary>
    public Mesh CopyForDeforming()
    {
        var copy = (Mesh)MemberwiseClone();
        (copy.Vertices, copy.Normals) = ([.. Vertices], [.. Normals]);
        return copy;
    }

    public void RecalculateNormals()
    {
        if (Normals.Length != Vertices.Length)
            Normals = new Vector3[Vertices.Length];

        var (vertices, normals, triangles) = (Vertices, Normals, Triangles);
        Array.Clear(normals);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i] == Vector3.Zero ? Vector3.Up : Vector3.Normalize(normals[i]);
    }

    public void Destroy() => Destroyed?.Invoke(this);

    private int[] CountVertices()
    {
        (int Start, int Count)[] stretches = SubMeshes is { Length: > 0 } ? SubMeshes : [(0, Triangles.Length)];
        var counts = new int[stretches.Length];
        var used = new bool[Vertices.Length];
        for (var subMesh = 0; subMesh < stretches.Length; subMesh++)
        {
            Array.Clear(used);
            var (start, count) = stretches[subMesh];
            foreach (var vertex in Triangles.AsSpan(start, count))
            {
                if ((uint)vertex < used.Length && !used[vertex])
                    (used[vertex], counts[subMesh]) = (true, counts[subMesh] + 1);
            }
        }

        return counts;
    }

    private Bounds?[] MeasureBones()
    {
        var boxes = new Bounds?[BindPoses.Length];
        for (var vertex = 0; vertex < BoneWeights.Length; vertex++)
        {
            var point = new Bounds(Vertices[vertex], Vector3.Zero);
            for (var slot = 0; slot < 4; slot++)
            {
                var bone = (int)BoneIndices[vertex][slot];
                if (BoneWeights[vertex][slot] > 0f)
                    boxes[bone] = boxes[bone]?.Including(point) ?? point;
            }
        }

        return boxes;
    }
}
