namespace Pelko.Engine;

/// <summary>A mesh that follows bones; its own transform plays no part in where it is drawn.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>From the mesh's space to the world, for a vertex bound wholly to that bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Mesh.BindPoses[bone] * Bones[bone].LocalToWorldMatrix;
}
