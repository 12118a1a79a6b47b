/*
 * Sizes and places each child by its index alone, whatever size it had. Arrange picks the columns,
 * derives the rows and fits the height before it aligns the block within Inner.
 */
namespace Pelko.Engine;

/// <summary>Equal cells in reading order.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);
    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Arrange(List<RectTransform> children)
    {
        var pitch = CellSize + Spacing;
        // The last column needs no spacing after it: 320 wide, with cells of 100 and spacing of
        // 10, gives 330 / 110 = 3.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X) / pitch.X));
        var rows = (children.Count + columns - 1) / columns;
        var size = Vector2.Max(new Vector2(Math.Min(columns, children.Count), rows) * pitch - Spacing, Vector2.Zero);
        FitLength(1, size.Y);

        var firstCell = Inner.Min + (Inner.Size - size) * ChildAlignment.Fractions + new Vector2(0f, size.Y - CellSize.Y);
        for (var i = 0; i < children.Count; i++)
            Place(children[i], new(firstCell + new Vector2(i % columns, -(i / columns)) * pitch, CellSize));
    }
}
