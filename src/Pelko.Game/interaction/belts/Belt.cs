namespace Pelko.General;

/// <summary>
/// A row of items on authored points. The first and the last point are where items enter and leave; those between are the
/// visible slots. With more items than slots it goes round, one item for each shift. This file holds what is on the belt.
/// </summary>
public partial class Belt<T> : Component
    where T : Component
{
    /// <summary>Offsets from the belt's position, neither turned nor scaled with it.</summary>
    public Vector3[] points = [];

    /// <summary>When false the points are used in reverse order.</summary>
    public bool isLtrOrientation;

    public float moveDuration;
    public Curve ease = Curve.Linear();
    public bool useScaling = true;
    public float moveEachDelay = 0.05f;

    /// <summary>The swipe, in world units, that makes one shift.</summary>
    public float offsetToMoveValue = 0.5f;

    public float revertSwipeDuration = 0.1f;

    protected readonly List<T> collection = [];

    /// <summary>For each visible slot, the position of its item in the collection: a run that may wrap round.</summary>
    protected readonly List<int> indexes = [];

    private readonly List<Vector3> showPoints = [];
    private float swipeOffset;
    private Tween? swipeReturn;

    public event Action<T>? onAdd;
    public event Action<T>? onRemove;

    public IReadOnlyList<T> Collection => collection;
    public int Count => collection.Count;
    public float MoveDuration => moveDuration;
    public int VisibleSlotsCount => Math.Max(points.Length - 2, 0);
    public virtual bool CanShift => VisibleSlotsCount > 0 && VisibleSlotsCount < Count && !isMoving;
    public int NextLeftIndex => (indexes[0] + Count - 1) % Count;
    public int NextRightIndex => (indexes[^1] + 1) % Count;

    // Filled on demand, so that a belt can be loaded before its stage is first shown.
    public IReadOnlyList<Vector3> ShowPoints
    {
        get
        {
            if (showPoints.Count == 0)
                showPoints.AddRange(isLtrOrientation ? points : Enumerable.Reverse(points));
            return showPoints;
        }
    }

    public T[] GetVisibleItems() => [.. indexes.Select(index => collection[index])];

    public Vector3 GetItemPosition(int index) => Transform.Position + ShowPoints[index];

    public void PlaceItemAtSlot(int itemIndex, int slotIndex) => collection[itemIndex].Transform.Position = GetItemPosition(slotIndex);

    public virtual void Add(T item)
    {
        var hasFreeSlot = indexes.Count < VisibleSlotsCount;
        if (hasFreeSlot)
            RenumberInSlotOrder();

        item.SceneObject.SetActive(false);
        collection.Add(item);
        if (hasFreeSlot)
        {
            indexes.Add(Count - 1);
            ShowItem(Count - 1, fromStart: true, delayIndex: 0, instantly: true);
            item.Transform.Position = GetItemPosition(indexes.Count);
        }

        onAdd?.Invoke(item);
    }

    /// <summary>An item that is not on the belt is ignored. The removed item is left to the caller to dispose of.</summary>
    public virtual void Remove(T item, bool instantly)
    {
        var shrinksFirst = !instantly && useScaling;
        if (shrinksFirst)
            StopHiding(complete: true);
        if (!collection.Contains(item))
            return;

        if (shrinksFirst)
            HideItem(collection.IndexOf(item), instantly: false, remove: true);
        else
            RemoveProcessing(item, instantly);
    }

    public virtual void Clear()
    {
        swipeReturn?.Kill();
        StopHiding(complete: true);
        StopMoving(complete: true);
        StopShow(complete: true);
        foreach (var item in collection.ToArray())
            Remove(item, instantly: true);
        isMoving = false;
    }

    /// <summary>The items travel towards the start point.</summary>
    public void ShiftLeft(bool instantly) => Shift(TowardsStart, instantly);

    public void ShiftRight(bool instantly) => Shift(TowardsEnd, instantly);

    /// <summary>Displaces the items by the pointer's travel, or begins a shift once that is far enough; the swipe is then over.</summary>
    public void SetSwipeOffset(float offset, out bool isShiftBegin)
    {
        swipeOffset = offset;
        isShiftBegin = MathF.Abs(offset) >= offsetToMoveValue;
        if (isShiftBegin)
        {
            swipeOffset = 0f;
            Shift((isLtrOrientation ? -offset : offset) > 0f ? TowardsEnd : TowardsStart, instantly: false);
            return;
        }

        for (var slot = 0; slot < indexes.Count; slot++)
            collection[indexes[slot]].Transform.Position = GetItemPosition(slot + 1) + Transform.Right * offset;
    }

    public void RevertSwipe()
    {
        swipeReturn?.Kill();
        if (!isMoving)
            swipeReturn = Tween.Value(swipeOffset, 0f, revertSwipeDuration, offset => SetSwipeOffset(offset, out _));
    }

    /// <summary>Brings the first item to the last visible authored point.</summary>
    public void RewindToFirst()
    {
        if (Count < 2 || indexes.Count == 0)
            return;

        for (var shifts = isLtrOrientation ? Count - indexes[^1] : indexes[0]; shifts > 0; shifts--)
            Shift(isLtrOrientation ? TowardsStart : TowardsEnd, instantly: true);
    }

    protected override void OnCreated() => Initialize();

    protected virtual void Initialize() { }

    protected virtual void RemoveProcessing(T item, bool instantly)
    {
        var removed = collection.IndexOf(item);
        if (removed < 0)
            return;

        if (indexes.IndexOf(removed) is >= 0 and var slot)
            CloseGap(slot, instantly);
        for (var i = 0; i < indexes.Count; i++)
            indexes[i] -= indexes[i] > removed ? 1 : 0;
        collection.RemoveAt(removed);
        onRemove?.Invoke(item);
    }

    private void CloseGap(int slot, bool instantly)
    {
        if (Count > VisibleSlotsCount)
        {
            indexes.Add(NextRightIndex);
            ShowItem(indexes[^1], fromStart: false, delayIndex: VisibleSlotsCount - slot - 1, instantly);
        }

        indexes.RemoveAt(slot);
        using var behind = PooledList<int>.Rent(indexes.Skip(slot));
        MoveItems(TowardsStart, behind, slot + 1, instantly);
    }

    private void Shift(int direction, bool instantly)
    {
        // A removal that is still shrinking would renumber the items under this shift.
        if (CanShift)
            StopHiding(complete: true);
        if (!CanShift)
            return;

        swipeReturn?.Kill();
        var isLeft = direction == TowardsStart;
        var (leaving, entering) = isLeft ? (indexes[0], NextRightIndex) : (indexes[^1], NextLeftIndex);
        indexes.Insert(isLeft ? indexes.Count : 0, entering);
        using var moving = PooledList<int>.Rent(indexes);
        indexes.Remove(leaving);

        HideItem(leaving, instantly, remove: false);
        ShowItem(entering, fromStart: !isLeft, delayIndex: VisibleSlotsCount, instantly);
        MoveItems(direction, moving, 0, instantly);
    }

    // A belt that went round and then ran low shows all its items, but not from the first. A new one at the end would break the run.
    private void RenumberInSlotOrder()
    {
        foreach (var (slot, item) in GetVisibleItems().Index())
            (collection[slot], indexes[slot]) = (item, slot);
    }
}
