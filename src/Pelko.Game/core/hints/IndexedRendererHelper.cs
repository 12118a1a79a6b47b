/*
 * Gives one slot of a renderer a private copy of its material, made on the first read and kept;
 * the setter assigns the renderer a whole new array with only that slot replaced.
 */
namespace General;

/// <summary>An authored reference to one of a renderer's several materials.</summary>
public sealed class IndexedRendererHelper : RendererHelper
{
    private Material? material;

    public int MaterialIndex { get; init; }

    [NotCopied]
    public override Material Material
    {
        get => material ?? (Material = Renderer.SharedMaterials[MaterialIndex].Copy());
        set
        {
            Material[] materials = [.. Renderer.SharedMaterials];
            materials[MaterialIndex] = material = value;
            Renderer.SharedMaterials = materials;
        }
    }
}
