namespace Brisantel;

public sealed class ObstacleData
{
    public Obstacle element = null!;

    /// <summary>The column, and the row counted from the top.</summary>
    public Vector2Int position;
    public int angle;
}
