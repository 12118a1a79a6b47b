/*
 * Turns a binary glTF file into the parts, materials and meshes that Model builds scene objects
 * from. Read looks the path up in Known and parses on a miss; the constructor then runs ReadPart
 * over the nodes, which calls ReadMesh where a node has a mesh. Parts and Materials keep the
 * file's own order, so glTF's logical indices serve directly as list positions for parents, bones
 * and materials. Poses, vertices, normals and bind poses are mirrored along Z on the way in.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Pelko.Engine;

/// <summary>The contents of a baked glTF file, in the engine's space. It is read once in a process, and shared by all its runs.</summary>
public sealed class ModelFile
{
    /// <summary>Between glTF's right-handed space and ours, either way.</summary>
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>
    /// Keyed by the path as given. A file that fails to parse leaves no entry, so the next request
    /// reads it again.
    /// </summary>
    private static readonly Dictionary<string, ModelFile> Known = [];

    public ModelFile(byte[] glb)
    {
        var file = ModelRoot.ParseGLB(glb, new() { Validation = ValidationMode.Skip });
        Parts = [.. file.LogicalNodes.Select(ReadPart)];
        Materials = [.. file.LogicalMaterials.Select(material => (material.Name ?? "", material.DoubleSided, material.Extras.Deserialize<ModelLook>()!))];
    }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<ModelPart> Parts { get; }

    public IReadOnlyList<(string Name, bool IsTwoSided, ModelLook Look)> Materials { get; }

    /// <summary>
    /// Mirror is its own inverse, so multiplying on both sides expresses the same transform in the
    /// flipped space: a translation of (1, 2, 3) becomes (1, 2, -3).
    /// </summary>
    public static Matrix4x4 Mirrored(Matrix4x4 matrix) => Mirror * matrix * Mirror;

    internal static ModelFile Read(string path)
    {
        try
        {
            return Known.TryGetValue(path, out var known) ? known : Known[path] = new(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is ModelException or JsonException or EndOfStreamException)
        {
            throw new ContentException($"The model {path} is damaged: {error.Message}");
        }
    }

    private static ModelPart ReadPart(Node node)
    {
        Matrix4x4.Decompose(Mirrored(node.LocalMatrix), out var scale, out var rotation, out var position);
        int[] materials = [.. node.Mesh?.Primitives.Select(primitive => primitive.Material.LogicalIndex) ?? []];
        int[] bones = [.. node.Skin?.Joints.Select(joint => joint.LogicalIndex) ?? []];
        return new(node.Name, node.VisualParent?.LogicalIndex ?? -1, position, rotation, scale, node.Mesh is null ? null : ReadMesh(node), materials, bones);
    }

    private static Mesh ReadMesh(Node node)
    {
        var primitives = node.Mesh.Primitives;
        // An attribute that no primitive has yields an empty array, but the loop below needs as
        // many normals and uvs as vertices.
        var mesh = new Mesh
        {
            Name = node.Name,
            Vertices = Attribute<Vector3>("POSITION"),
            Normals = Attribute<Vector3>("NORMAL"),
            Uvs = Attribute<Vector2>("TEXCOORD_0"),
            Colors = Attribute<Color32>("COLOR_0"),
            BoneIndices = Array.ConvertAll(Attribute<Color32>("JOINTS_0"), bytes => new Vector4(bytes.R, bytes.G, bytes.B, bytes.A)),
            BoneWeights = Attribute<Vector4>("WEIGHTS_0"),
            BindPoses = [.. node.Skin?.InverseBindMatrices.Select(Mirrored) ?? []],
            Triangles = new int[primitives.Sum(primitive => primitive.IndexAccessor.Count)],
            SubMeshes = new (int, int)[primitives.Count],
        };

        var (vertices, normals, uvs, triangles) = (mesh.Vertices, mesh.Normals, mesh.Uvs, mesh.Triangles);
        // V is flipped as well as Z: 0.25 becomes 0.75.
        for (var i = 0; i < vertices.Length; i++)
            (vertices[i].Z, normals[i].Z, uvs[i].Y) = (-vertices[i].Z, -normals[i].Z, 1f - uvs[i].Y);

        var (start, firstVertex) = (0, 0);
        foreach (var primitive in primitives)
        {
            var indices = Items<ushort>(primitive.IndexAccessor);
            // Mirroring reverses the winding, so the last two corners swap to restore it. Indices
            // count from the primitive's own first vertex: after 4 vertices and 6 indices, (0, 1,
            // 2) is stored as (4, 6, 5) from position 6.
            for (var i = 0; i < indices.Length; i += 3)
                (triangles[start + i], triangles[start + i + 1], triangles[start + i + 2]) = (firstVertex + indices[i], firstVertex + indices[i + 2], firstVertex + indices[i + 1]);
            mesh.SubMeshes[primitive.LogicalIndex] = (start, indices.Length);
            (start, firstVertex) = (start + indices.Length, firstVertex + primitive.GetVertexAccessor("POSITION").Count);
        }

        return mesh;

        T[] Attribute<T>(string name)
            where T : struct => [.. primitives.Select(primitive => primitive.GetVertexAccessor(name)).OfType<Accessor>().SelectMany(Items<T>)];
    }

    // The baker packs each accessor tightly, in the very layout of these types.
    private static T[] Items<T>(Accessor accessor)
        where T : struct => MemoryMarshal.Cast<byte, T>(accessor.SourceBufferView.Content.AsSpan(accessor.ByteOffset))[..accessor.Count].ToArray();
}
