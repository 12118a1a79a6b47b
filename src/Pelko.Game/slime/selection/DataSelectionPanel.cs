/*
 * Keeps one pooled toggle per selectable entry and turns clicks on them into OnSelected. Construct
 * supplies the pool and wires the page buttons, and must run before Initialize when there are
 * entries to show. Initialize swaps the old toggles for new ones and sorts them, while
 * RefreshVisual redraws the present ones. Both work on spawnedButtons, keyed by the entry's data.
 */
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

public abstract class DataSelectionPanel<TData, TDataInfo> : Panel
    where TData : notnull
    where TDataInfo : class
{
    public readonly Dictionary<TData, DataToggle<TData, TDataInfo>> spawnedButtons = [];
    public Button? prevPageBtn;
    public Button? nextPageBtn;

    private DataToggle<TData, TDataInfo>.Pool? dataTogglePool;

    /// <summary>The direction is 0 for a tap, and -1 or 1 for the collection's arrows.</summary>
    public event Action<TData, TDataInfo?, int>? OnSelected;

    public event Action? OnPageChanged;

    public Button? PrevPageBtn => prevPageBtn;

    public Button? NextPageBtn => nextPageBtn;

    protected virtual Comparison<DataToggle<TData, TDataInfo>>? DataSortComparison => null;

    /// <summary>A panel that shows no toggles needs no pool.</summary>
    public void Construct(DataToggle<TData, TDataInfo>.Pool? pool = null)
    {
        dataTogglePool = pool;
        prevPageBtn?.OnClick += () => OnPageChanged?.Invoke();
        nextPageBtn?.OnClick += () => OnPageChanged?.Invoke();
    }

    public virtual void Initialize(IEnumerable<(TData Data, TDataInfo? Info)> selectableData)
    {
        foreach (var toggle in spawnedButtons.Values)
        {
            // Unsubscribed before it goes back to the pool, or a reused toggle would report each
            // tap twice.
            toggle.OnToggled -= Select;
            dataTogglePool!.Despawn(toggle);
        }

        spawnedButtons.Clear();
        foreach (var (data, info) in selectableData)
        {
            // Add throws on a duplicate key, so the entries must be distinct.
            spawnedButtons.Add(data, dataTogglePool!.Spawn(data, info));
            spawnedButtons[data].OnToggled += Select;
        }

        Sort();
    }

    public virtual void RefreshVisual(bool isSortingRequired)
    {
        foreach (var toggle in spawnedButtons.Values)
            toggle.RefreshVisual();
        if (isSortingRequired)
            Sort();
    }

    public void Select(TData data, TDataInfo? info, int direction) => OnSelected?.Invoke(data, info, direction);

    /// <summary>
    /// Moving each toggle last in turn leaves them in sorted order, after any other siblings.
    /// Without a comparison they all count as equal.
    /// </summary>
    private void Sort()
    {
        // A stable sort, so that equals keep the database's order.
        foreach (var toggle in spawnedButtons.Values.Order(Comparer<DataToggle<TData, TDataInfo>>.Create(DataSortComparison ?? ((_, _) => 0))))
            toggle.Transform.SetAsLastSibling();
    }
}
