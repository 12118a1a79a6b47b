/*
 * Animates the belt's items and reports each phase through events. Shifts and removals call
 * HideItem, ShowItem and MoveItems with positions in the collection; each resolves them to items
 * at once, because a removal renumbers the collection while tweens run. The animated paths end in
 * callbacks that do the final work, such as deactivating or removing an item, while the instant
 * paths do theirs directly. An animated move holds isMoving true until its sequence ends, and
 * CanShift refuses new shifts meanwhile.
 */
namespace Pelko.General;

// Showing, hiding and moving. There is one sequence of each kind, and a new one first completes the one that is running.
public partial class Belt<T>
{
    private const int TowardsStart = -1;
    private const int TowardsEnd = 1;

    private Sequence? animationMove;
    private Sequence? animationShow;
    private Sequence? animationHide;
    private bool isMoving;

    public event Action<T>? onShowBegin;
    public event Action<T>? onShowEnd;
    public event Action<T>? onHideBegin;
    public event Action<T>? onHideEnd;

    /// <summary>Like the other two events of moving, only for an animated move.</summary>
    public event Action<T>? onMoveBegin;

    public event Action<T>? onMoveEnd;
    public event Action? onMovingBegin;

    public bool IsMoving => isMoving;

    /// <summary>Jumps to the end; <paramref name="complete"/> says whether the callbacks on the way run.</summary>
    public void StopMoving(bool complete)
    {
        Finish(ref animationMove, complete);
        // Needed when complete is false, as OnMoveCompleted is then skipped and the belt would go
        // on refusing shifts.
        isMoving = false;
    }

    public void StopShow(bool complete) => Finish(ref animationShow, complete);

    /// <summary>
    /// With complete false an item that was shrinking for its removal stays in the collection,
    /// because RemoveProcessing is one of the skipped callbacks.
    /// </summary>
    public void StopHiding(bool complete) => Finish(ref animationHide, complete);

    protected virtual void HideItem(int index, bool instantly, bool remove)
    {
        // Read before StopHiding, which may complete a pending removal and so shift the positions
        // in the collection.
        var item = collection[index];
        StopHiding(complete: true);
        onHideBegin?.Invoke(item);
        if (instantly)
        {
            HideProcessing(item);
            return;
        }

        item.Transform.LocalScale = Vector3.One;
        animationHide = Tween.Sequence();
        // Without scaling the interval keeps the item visible for the same time, so that it can
        // travel to the end point before it is deactivated.
        if (useScaling)
            animationHide.Append(item.Transform.TweenScale(0f, moveDuration).SetEase(ease));
        else
            animationHide.AppendInterval(moveDuration);

        // Hiding finishes before the removal, so onHideEnd comes before onRemove. The remove flag
        // has effect only on this animated path.
        animationHide.AppendCallback(() => HideProcessing(item));
        if (remove)
            animationHide.AppendCallback(() => RemoveProcessing(item, instantly: false));
    }

    protected virtual void HideProcessing(T item)
    {
        item.Transform.LocalScale = Vector3.Zero;
        item.SceneObject.SetActive(false);
        onHideEnd?.Invoke(item);
    }

    protected virtual void ShowItem(int index, bool fromStart, int delayIndex, bool instantly)
    {
        var item = collection[index];
        // The item starts on an outer point, and a following MoveItems slides it in from there.
        item.Transform.Position = GetItemPosition(fromStart ? 0 : ShowPoints.Count - 1);
        StopShow(complete: true);
        item.SceneObject.SetActive(true);
        CallOnShowBegin(item);
        if (instantly || !useScaling)
        {
            ShowProcessing(item);
            return;
        }

        item.Transform.LocalScale = Vector3.Zero;
        // The delay matches the item's departure in MoveItems. In a shift with three visible slots
        // the entering item is fourth to leave, so both wait 3 * moveEachDelay.
        animationShow = Tween.Sequence()
            .Insert(moveEachDelay * delayIndex, item.Transform.TweenScale(1f, moveDuration).SetEase(ease))
            .AppendCallback(() => ShowProcessing(item));
    }

    protected virtual void ShowProcessing(T item)
    {
        item.SceneObject.SetActive(true);
        // Undoes the zero scale that HideProcessing leaves, which matters on the paths without a
        // tween.
        item.Transform.LocalScale = Vector3.One;
        onShowEnd?.Invoke(item);
    }

    /// <summary>Direction -1 is towards the start point and +1 towards the end. The item at the front sets off first.</summary>
    protected virtual void MoveItems(int direction, List<int> itemIndexes, int startIndex, bool instantly)
    {
        StopMoving(complete: true);
        using var items = PooledList<T>.Rent();
        foreach (var index in itemIndexes)
        {
            // A skipped index leaves no gap: the items after it each take the point one lower.
            if (index < Count)
                items.Add(collection[index]);
            else
                this.LogError($"Index {index} is out of range (0:{Count})");
        }

        // In a shift over five points startIndex is 0 and four items move: to points 0 to 3
        // towards the start, or 1 to 4 towards the end.
        var firstPoint = direction == TowardsStart ? startIndex : startIndex + 1;
        if (instantly)
        {
            foreach (var (k, item) in items.Index())
                item.Transform.Position = GetItemPosition(firstPoint + k);
            return;
        }

        // Set before the events, so a listener that asks for a shift is refused.
        isMoving = true;
        var sequence = animationMove = Tween.Sequence();
        OnMoveBegin();
        onMovingBegin?.Invoke();
        foreach (var (k, item) in items.Index())
        {
            var move = item.Transform.TweenMove(GetItemPosition(firstPoint + k), moveDuration).SetEase(ease).OnComplete(() => CallOnMoveEnd(item));
            // With four items and a delay of 0.05 the starts are 0, 0.05, 0.1 and 0.15, counted
            // from the first item towards the start and from the last towards the end.
            sequence.Insert(moveEachDelay * (direction == TowardsStart ? k : items.Count - 1 - k), move);
            CallOnMoveBegin(item);
            OnItemMoveBegin(item);
        }

        sequence.AppendCallback(OnMoveCompleted);
    }

    protected virtual void OnItemMoveBegin(T item) { }

    protected virtual void OnMoveBegin() { }

    /// <summary>
    /// An override has to call this, or isMoving stays true until StopMoving.
    /// </summary>
    protected virtual void OnMoveCompleted() => isMoving = false;

    protected void CallOnShowBegin(T item) => onShowBegin?.Invoke(item);

    protected void CallOnMoveBegin(T item) => onMoveBegin?.Invoke(item);

    protected void CallOnMoveEnd(T item) => onMoveEnd?.Invoke(item);

    private static void Finish(ref Sequence? running, bool withCallbacks)
    {
        // The field is emptied before Complete runs the callbacks. One that stops the same kind
        // again then finds nothing to complete twice, and a sequence it starts stays in the field
        // while only the old one is killed.
        var sequence = running;
        running = null;
        sequence?.Complete(withCallbacks);
        sequence?.Kill();
    }
}
