namespace Brisantel;

/// <summary>A kind of obstacle.</summary>
public sealed class Obstacle : DataAsset
{
    public int shopIndex;
    public FieldElement fieldElement = new();

    /// <summary>What stands for it in a map; each further character turns it a quarter clockwise.</summary>
    public string symbols = "";

    public Vector2Int Size => fieldElement.size;

    public SceneObject? GetTemplate(EnvironmentSkin skin) => skin.GetObstacleObject(shopIndex);
}
