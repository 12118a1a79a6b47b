/*
 * Describes a car's footprint and picks its template from a skin by shopIndex, null when the skin
 * has none there.
 */
namespace Brisantel;

/// <summary>A kind of car.</summary>
public sealed class MovableObject : DataAsset
{
    public int shopIndex;
    public FieldElement fieldElement = new();

    public Vector2Int Size => fieldElement.size;

    public SceneObject? GetTemplate(CarsSkin skin) => skin.GetMovableObject(shopIndex);
}
