namespace Brisantel;

public sealed class MovableObjectData
{
    public MovableObject element = null!;

    /// <summary>Of the car's front left cell: the column, and the row counted from the top.</summary>
    public Vector2Int position;
    public int angle;
}
