namespace Pelko.Engine;

/// <summary>A mesh that follows bones; its own transform plays no part in where it is drawn.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds? all = null;
            for (var bone = 0; bone < Bones.Length; bone++)
            {
                if (Mesh.BoneBounds[bone]?.Transformed(SkinMatrix(bone)) is { } moved)
                    all = all?.Including(moved) ?? moved;
            }

            return all ?? base.Bounds;
        }
    }

    /// <summary>From the mesh's space to the world, for a vertex bound wholly to that bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Mesh.BindPoses[bone] * Bones[bone].LocalToWorldMatrix;
}
