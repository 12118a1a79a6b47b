namespace Brisantel;

public sealed class Level : DataAsset
{
    /// <summary>Columns along x and rows along z.</summary>
    public Vector2Int size;
    public int moves;
    public float time;
    public ObstacleData[] obstacles = [];
    public MovableObjectData[] movableObjects = [];
    public Vector2Int[] pathPoints = [];

    /// <summary>When given, the database fills in the size and the pieces from it: see <see cref="LevelMap"/>.</summary>
    public string[] map = [];

    public int ObstaclesCount => obstacles.Length;
    public Vector3 Middle => new(size.X / 2f, 0f, size.Y / 2f);

    public ObstacleData GetObstacle(int index) => obstacles[index];
}
