namespace Brisantel;

public sealed class FieldElement
{
    public Texture? texture;
    public int horizontalOffset;
    public int verticalOffset;

    /// <summary>In cells: across the piece, and along it.</summary>
    public Vector2Int size = new(1, 1);
}
