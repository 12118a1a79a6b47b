namespace General;

/// <summary>An authored reference to the material of a renderer.</summary>
public class RendererHelper
{
    public MeshRenderer Renderer = null!;

    public SceneObject SceneObject => Renderer.SceneObject;
    public Material SharedMaterial => Renderer.SharedMaterial;

    /// <summary>The renderer's own copy, so that changes reach no other renderer.</summary>
    [NotCopied]
    public virtual Material Material
    {
        get => Renderer.Material;
        set => Renderer.Material = value;
    }
}
