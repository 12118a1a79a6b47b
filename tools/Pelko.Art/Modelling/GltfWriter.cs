/*
 * Turns a tree of parts into one binary glTF file, returned as bytes. Write makes a node for each
 * part, builds the surfaces through InParallel, and then adds the meshes one after another,
 * because the file and both dictionaries are shared state without locks. AddMesh groups a part's
 * surfaces by finish into primitives, and hands them to AddWeights, AddGeometry and MaterialFor.
 * Each call of Write uses a fresh writer, so nothing carries over between models.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Pelko.Art.Meshing;
using SharpGLTF.Schema2;

namespace Pelko.Art;

/// <summary>Meshes a model and writes it as binary glTF, which is right-handed and has texture rows running top-down.</summary>
public sealed class GltfWriter
{
    /// <summary>
    /// Indices are 16-bit and glTF reserves 65535 among them, so with this many vertices the
    /// highest index is 65534.
    /// </summary>
    private const int MostVertices = ushort.MaxValue;
    private const int MostBones = 64;

    private readonly ModelRoot file = ModelRoot.CreateModel();
    private readonly Dictionary<Part, Node> nodes = [];
    private readonly Dictionary<Finish, SharpGLTF.Schema2.Material> materials = [];

    public static byte[] Write(Part model)
    {
        var writer = new GltfWriter();
        List<Part> parts = [.. model.AndDescendants];
        // Parents must come before their children in this list, since AddNode looks up the
        // parent's node.
        parts.ForEach(writer.AddNode);
        foreach (var (part, surfaces) in InParallel.Map(parts, part => (part, part.Build())))
        {
            if (surfaces.Count > 0)
                writer.AddMesh(part, surfaces);
        }

        // Each primitive asks MaterialFor for its material, so an empty dictionary means that no
        // part gave a surface.
        return writer.materials.Count == 0 ? throw new InvalidOperationException("The recipe added no shape.") : [.. writer.file.WriteGLB()];
    }

    /// <summary>
    /// The last element is set to exactly 1 in case rounding moved it. A matrix that has no inverse
    /// gives the identity.
    /// </summary>
    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse with { M44 = 1f } : Matrix4x4.Identity;

    private void AddNode(Part part)
    {
        var node = nodes[part] = part.Parent is null ? file.UseScene(0).CreateNode(part.Name) : nodes[part.Parent].CreateNode(part.Name);
        // Vectors are rows here, so the product leads from the part to the model and then into the
        // parent's space.
        node.LocalMatrix = ModelFile.Mirrored(part.ToModel * Inverse(part.Parent?.ToModel ?? Matrix4x4.Identity));
    }

    private void AddMesh(Part part, List<Surface> surfaces)
    {
        if (surfaces.Sum(surface => surface.Vertices.Count) > MostVertices)
            throw new InvalidOperationException($"The part \"{part.Name}\" has more than {MostVertices} vertices; split it or lower its detail.");

        // One skinned surface makes the whole mesh skinned; surfaces without a skin then follow
        // the part itself through Skin.Rigid.
        var isSkinned = surfaces.Exists(surface => surface.Skin is not null);
        var mesh = nodes[part].Mesh = file.CreateMesh(part.Name);
        List<Part> bones = [];
        foreach (var group in surfaces.GroupBy(surface => surface.Finish).OrderBy(group => group.Key.Blend))
        {
            var primitive = mesh.CreatePrimitive();
            primitive.Material = MaterialFor(group.Key);
            // Weights are looked up at the original positions, so this must come before Transform,
            // which moves the same surfaces in place.
            if (isSkinned)
                AddWeights(primitive, group, bones, Skin.Rigid(part));
            // glTF ignores a skinned mesh's own node transform, so its vertices stay in model
            // space and the bones' inverse matrices do the rest. Other vertices go into the part's
            // space.
            AddGeometry(primitive, [.. group.Select(surface => surface.Transform((isSkinned ? Matrix4x4.Identity : Inverse(part.ToModel)) * ModelFile.Mirror))]);
        }

        // The primitives of a mesh share one skin and so one bone list, which is complete only
        // after the loop.
        if (bones.Count > MostBones)
            throw new InvalidOperationException($"The part \"{part.Name}\" follows more than {MostBones} bones.");
        if (isSkinned)
            (nodes[part].Skin = file.CreateSkin()).BindJoints([.. bones.Select(bone => (nodes[bone], ModelFile.Mirrored(Inverse(bone.ToModel))))]);
    }

    private void AddGeometry(MeshPrimitive primitive, List<Surface> surfaces)
    {
        List<Vertex> vertices = [];
        List<ushort> indices = [];
        foreach (var surface in surfaces)
        {
            // Must run before the surface's vertices are added: after a surface of 10 vertices,
            // index 3 of the next becomes 13.
            indices.AddRange(surface.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }).Select(index => (ushort)(index + vertices.Count)));
            vertices.AddRange(surface.Vertices);
        }

        AddAttribute(primitive, "POSITION", vertices.Select(vertex => vertex.Position), DimensionType.VEC3);
        AddAttribute(primitive, "NORMAL", vertices.Select(vertex => vertex.Normal), DimensionType.VEC3);
        AddAttribute(primitive, "TEXCOORD_0", vertices.Select(vertex => vertex.Uv with { Y = 1f - vertex.Uv.Y }), DimensionType.VEC2);
        AddAttribute(primitive, "COLOR_0", vertices.Select(vertex => (Color32)Color.FromVector(vertex.Colour)), DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, true);

        var accessor = file.CreateAccessor();
        accessor.SetIndexData(View([.. indices], BufferMode.ELEMENT_ARRAY_BUFFER), 0, indices.Count, IndexEncodingType.UNSIGNED_SHORT);
        primitive.SetIndexAccessor(accessor);
    }

    private void AddWeights(MeshPrimitive primitive, IEnumerable<Surface> surfaces, List<Part> bones, Skin fallback)
    {
        List<uint> joints = [];
        List<Vector4> weights = [];
        foreach (var (skin, point) in surfaces.SelectMany(surface => surface.Vertices.Select(vertex => (surface.Skin ?? fallback, vertex.Position))))
        {
            // Pulls of the same bone are summed before the four strongest are picked, as one
            // JOINTS_0 entry holds four bones.
            var strongest = skin.WeightsAt(point).AggregateBy(pull => pull.Bone, 0f, (sum, pull) => sum + pull.Weight)
                .Where(pull => pull.Value > 1e-4f).OrderByDescending(pull => pull.Value).Take(4).ToList();
            if (strongest.Count == 0)
                throw new InvalidOperationException($"No bone moves the point {point}.");

            // A bone's place in this list is its joint number, so new bones go at the end and
            // known ones keep theirs.
            bones.AddRange([.. strongest.Select(pull => pull.Key).Except(bones)]);
            var (packed, shares) = (0u, Vector4.Zero);
            // One byte per joint, lowest first: bones 2 and 5 pack to 2 + 5 * 256 = 1282.
            for (var i = 0; i < strongest.Count; i++)
                (packed, shares[i]) = (packed | (uint)bones.IndexOf(strongest[i].Key) << 8 * i, strongest[i].Value);
            joints.Add(packed);
            // Dropped pulls leave a sum other than 1, so the rest are scaled up: 0.6 and 0.2
            // become 0.75 and 0.25.
            weights.Add(shares / Vector4.Sum(shares));
        }

        AddAttribute(primitive, "JOINTS_0", joints, DimensionType.VEC4, EncodingType.UNSIGNED_BYTE);
        AddAttribute(primitive, "WEIGHTS_0", weights, DimensionType.VEC4);
    }

    private void AddAttribute<T>(
        MeshPrimitive primitive, string name, IEnumerable<T> values, DimensionType size, EncodingType encoding = EncodingType.FLOAT, bool isFraction = false)
        where T : struct
    {
        T[] items = [.. values];
        var accessor = file.CreateAccessor();
        accessor.SetVertexData(View(items, BufferMode.ARRAY_BUFFER), 0, items.Length, new SharpGLTF.Memory.AttributeFormat(size, encoding, isFraction));
        primitive.SetVertexAccessor(name, accessor);
    }

    private BufferView View<T>(T[] items, BufferMode mode)
        where T : struct => file.UseBufferView(MemoryMarshal.AsBytes(items.AsSpan()).ToArray(), target: mode);

    private SharpGLTF.Schema2.Material MaterialFor(Finish finish)
    {
        // Finishes compare by value, so equal ones from different parts share a material.
        if (materials.TryGetValue(finish, out var known))
            return known;

        var material = materials[finish] = file.CreateMaterial(finish.Name);
        (material.DoubleSided, material.Alpha) = (finish.IsTwoSided, finish.Blend == BlendMode.Opaque ? AlphaMode.OPAQUE : AlphaMode.BLEND);
        // glTF's alpha mode keeps only opaque or blended here; the exact blend and the other
        // settings travel as extras.
        material.Extras = JsonSerializer.SerializeToNode(new ModelLook(finish.Shader, finish.Blend, finish.Gloss, finish.Picture, finish.PictureRepeats));
        return material;
    }
}
