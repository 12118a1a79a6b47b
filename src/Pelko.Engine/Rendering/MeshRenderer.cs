namespace Pelko.Engine;

public class MeshRenderer : Renderer
{
    private Material? ownMaterial;

    public Mesh Mesh { get; set; } = null!;

    /// <summary>One for each sub-mesh. Other renderers may use the same materials.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    public bool CastsShadows { get; set; } = true;

    [NotCopied]
    public Material SharedMaterial
    {
        get => SharedMaterials[0];
        set => SharedMaterials = [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>The first material, made this renderer's own on first use so that changes reach no other.</summary>
    [NotCopied]
    public Material Material
    {
        get => SharedMaterial == ownMaterial ? ownMaterial : Material = SharedMaterial.Copy();
        set => SharedMaterial = ownMaterial = value;
    }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);
}
