/*
 * Holds the levels and the kinds of pieces they are built from. On loading, each level with a
 * drawn map is filled in by LevelMap.Read, which looks up its kinds here.
 */
namespace Brisantel;

public sealed class LevelDatabase : DataAsset
{
    public Level[] levels = [];
    public Obstacle[] obstacles = [];
    public MovableObject[] movableObjects = [];
    public Vector2Int[] pathPoints = [];

    /// <summary>
    /// Gives null outside the array, whereas GetObstacle and GetMovableObject throw.
    /// </summary>
    public Level? GetLevel(int index) => levels.ElementAtOrDefault(index);

    public Obstacle GetObstacle(int index) => obstacles[index];

    public MovableObject GetMovableObject(int index) => movableObjects[index];

    public override void OnLoaded()
    {
        foreach (var level in levels.Where(level => level.map.Length > 0))
            LevelMap.Read(level, this);
    }
}
