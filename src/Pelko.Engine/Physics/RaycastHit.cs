namespace Pelko.Engine;

/// <summary>Where a ray met a collider. Only a mesh collider gives a texture coordinate.</summary>
public readonly record struct RaycastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal, Vector2 TextureCoord)
{
    public Transform Transform => Collider.Transform;
}
