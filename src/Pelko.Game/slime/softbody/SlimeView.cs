/*
 * Wraps one MeshRenderer and reads and writes its transform, mesh and material directly, so it
 * holds no state that could fall out of step. SlimeMesh uses WorldToLocalMatrix to bring fingers
 * into the slime's space.
 */
namespace Velmoor.SlimeSimulation.ViewModule;

/// <summary>The slime's renderer, with a mesh and a material of its own.</summary>
public sealed class SlimeView
{
    private readonly MeshRenderer meshRenderer;

    public SlimeView(MeshRenderer meshRenderer, Vector3 position)
    {
        this.meshRenderer = meshRenderer;
        // The copy keeps deformation out of the mesh that the renderer came with.
        Mesh = meshRenderer.Mesh.CopyForDeforming();
        Position = position;
    }

    public Transform RendererTransform => meshRenderer.Transform;

    public Quaternion Rotation => RendererTransform.Rotation;

    public Matrix4x4 LocalToWorldMatrix => RendererTransform.LocalToWorldMatrix;

    /// <summary>
    /// Inverted anew at each read; a matrix with no inverse, such as one with a scale of 0, gives
    /// the identity.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>
    /// Counts the local scale only: bounds of (2, 1, 2) at a scale of (3, 1, 1) give (6, 1, 2).
    /// </summary>
    public Vector3 Size => Mesh.Bounds.Size * RendererTransform.LocalScale;

    public Vector3 Position
    {
        get => RendererTransform.Position;
        set => RendererTransform.Position = value;
    }

    public Mesh Mesh
    {
        get => meshRenderer.Mesh;
        set => meshRenderer.Mesh = value;
    }

    public Material Material
    {
        get => meshRenderer.Material;
        set => meshRenderer.Material = value;
    }

    /// <summary>The decorations are shown and hidden with it.</summary>
    public bool Enabled
    {
        get => meshRenderer.SceneObject.ActiveSelf;
        set => meshRenderer.SceneObject.SetActive(value);
    }
}
