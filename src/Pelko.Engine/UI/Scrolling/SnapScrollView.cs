/*
 * Recycles a fixed set of cells over a list. UpdateContents takes the items, creates the cells on
 * its first call and refills them, while UpdatePosition stores the scroll position and moves them.
 * By default both end in PlaceCells, which matches cells to items.
 */
namespace Pelko.Engine;

/// <summary>Shows any number of items with a few cells, around a scroll position that is counted in items.</summary>
public abstract class SnapScrollView<TItem> : UIComponent
{
    public Transform cellContainer = null!;

    /// <summary>The part of the view from one cell to the next.</summary>
    public float cellInterval = 0.2f;

    private readonly List<SnapCell<TItem>> cells = [];
    private float position;
    private bool isInitialized;

    protected IList<TItem> Items { get; private set; } = [];

    protected abstract SnapCell<TItem> CellPrefab { get; }

    /// <summary>Runs once, before the first items are shown.</summary>
    protected virtual void Initialize()
    {
        // An interval of 0.2 makes six cells, one more than the five steps across the view.
        for (var i = 0; i <= Mathf.CeilToInt(1f / cellInterval); i++)
            cells.Add(CellPrefab.Instantiate(cellContainer));
    }

    protected virtual void UpdateContents(IList<TItem> items)
    {
        Items = items;
        if (!isInitialized)
        {
            isInitialized = true;
            Initialize();
        }

        RefreshCells();
    }

    protected virtual void Relayout() => PlaceCells(refill: false);

    protected virtual void RefreshCells() => PlaceCells(refill: true);

    protected virtual void UpdatePosition(float scrollPosition)
    {
        position = scrollPosition;
        Relayout();
    }

    private void PlaceCells(bool refill)
    {
        // The first item at or below the view's top: at position 10 with interval 0.2 it is 8,
        // placed at 0.1.
        var first = Math.Max(0, Mathf.CeilToInt(position - 0.5f / cellInterval));
        for (var index = first; index < first + cells.Count; index++)
        {
            // The remainder keeps an item on the same cell while it stays in view, so scrolling
            // refills only cells whose item changed.
            var cell = cells[index % cells.Count];
            var place = 0.5f + (index - position) * cellInterval;
            cell.SceneObject.SetActive(index < Items.Count && place <= 1f);
            if (!cell.SceneObject.ActiveSelf)
            {
                cell.Index = -1;
                continue;
            }

            if (refill || cell.Index != index)
                cell.UpdateContent(Items[cell.Index = index]);
            cell.UpdatePosition(place);
        }
    }
}
