namespace Pelko.Engine;

/// <summary>A baked model. Its meshes outlive the run and must not be changed; its materials belong to the run.</summary>
public sealed class Model(ModelFile file) : Asset
{
    private readonly Material[] materials = [.. file.Materials.Select(material => MakeMaterial(material.Name, material.IsTwoSided, material.Look))];

    public IReadOnlyList<ModelPart> Parts => file.Parts;
    public IReadOnlyList<Material> Materials => materials;

    /// <summary>The first mesh: all there is of a model without parts.</summary>
    public Mesh Mesh => Parts.First(part => part.Mesh is not null).Mesh!;

    /// <summary>The models directly in a folder, by the last segment of their names, in order.</summary>
    public static IEnumerable<string> NamesIn(string folder) => Path.Combine(Application.Options.BakedFolder, "models", folder) is var path && Directory.Exists(path)
        ? Directory.EnumerateFiles(path, "*.glb").Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)
        : [];

    /// <summary>
    /// Makes the object the model's root. A part that the skeleton already has under the same name is not made again:
    /// so a garment follows its wearer's bones.
    /// </summary>
    public void Build(SceneObject root, Transform? skeleton = null)
    {
        var objects = new Transform[Parts.Count];
        for (var i = 0; i < Parts.Count; i++)
        {
            var part = Parts[i];
            objects[i] = i == 0 ? root.Transform : (part.Mesh is null ? skeleton?.FindDeep(part.Name) : null) ?? MakeObject(part, objects[part.Parent]);
        }

        foreach (var (part, place) in Parts.Zip(objects))
        {
            if (part.Mesh is null)
                continue;

            var renderer = part.Bones.Length == 0 ? new MeshRenderer() : new SkinnedMeshRenderer { Bones = Array.ConvertAll(part.Bones, bone => objects[bone]) };
            (renderer.Mesh, renderer.SharedMaterials) = (part.Mesh, Array.ConvertAll(part.Materials, material => materials[material]));
            renderer.CastsShadows = renderer.SharedMaterial.Blend == BlendMode.Opaque;
            place.SceneObject.Add(renderer);
        }
    }

    internal static Model? TryLoad(string name) => Assets.BakedFile("models", name + ".glb") is { } path ? new(ModelFile.Read(path)) : null;

    private static Transform MakeObject(ModelPart part, Transform parent)
    {
        var made = parent.Child(part.Name).Transform;
        (made.LocalPosition, made.LocalRotation, made.LocalScale) = (part.Position, part.Rotation, part.Scale);
        return made;
    }

    private static Material MakeMaterial(string name, bool isTwoSided, ModelLook look)
    {
        var material = new Material { Name = name, Shader = look.Shader, Blend = look.Blend, IsTwoSided = isTwoSided };
        if (look.Gloss is { } gloss)
            material.Floats["_Gloss"] = gloss;
        if (look.Picture is { } picture)
            (material.MainTexture = Assets.Load<Texture>(picture)).Repeats |= look.PictureRepeats;
        return material;
    }
}
