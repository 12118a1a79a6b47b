/*
 * Registers each item with the drag manager and repeats the item's click, drag and drop events as
 * events of the belt, typed as T. Add and Remove attach and detach the items of the belt itself.
 * When a drag begins, BeginDrag asks the subclass for a processor and announces only a drag that
 * gets one. The drag manager must be set through Construct before the first item is attached.
 */
using Pelko.DragSystem;

namespace Pelko.General;

/// <summary>A belt whose items can be tapped and dragged. It passes their events on as its own.</summary>
public abstract class DraggableObjectsBelt<T> : Belt<T>
    where T : DragArea
{
    public Area dragRestrictionArea = null!;

    /// <summary>A dragged item moves across this object's forward direction.</summary>
    public Transform dragPlane = null!;

    protected DragManager dragManager = null!;

    /// <summary>
    /// The items that are registered with the drag manager and have their events subscribed. The
    /// set keeps both from happening twice for one item.
    /// </summary>
    private readonly HashSet<T> attached = [];

    public event Action<T>? onClickItem;
    public event Action<DragOperation, T>? onDragBegin;
    public event Action<T>? onDragEnd;
    public event Action<T>? onDragBreak;
    public event Action<DragArea, T>? onDragOverAreaEnter;
    public event Action<DragArea, T>? onDragOverArea;
    public event Action<DragArea, T>? onDragOverAreaExit;
    public event Action<List<DragArea>, T>? onDrop;

    public Area DragRestrictionArea => dragRestrictionArea;
    public Transform DragPlane => dragPlane;

    /// <summary>Whether it listens to the source of its data.</summary>
    public bool IsActive { get; private set; }

    public void Construct(DragManager dragManager) => this.dragManager = dragManager;

    public override void Add(T item)
    {
        base.Add(item);
        AttachEvents(item);
    }

    public override void Remove(T item, bool instantly)
    {
        base.Remove(item, instantly);
        DetachEvents(item);
    }

    /// <summary>Also for a holder that stands beside the belt and should behave like those on it.</summary>
    public void AttachEvents(T item)
    {
        // A second call for the same item ends here; otherwise one click would raise onClickItem
        // twice.
        if (!attached.Add(item))
            return;

        dragManager.RegisterArea(item);
        item.onClick += ForwardClick;
        item.onDragBegin += BeginDrag;
        item.onDragEnd += ForwardDragEnd;
        item.onDragBreak += ForwardDragBreak;
        item.onDragOverAreaEnter += ForwardOverEnter;
        item.onDragOverArea += ForwardOver;
        item.onDragOverAreaExit += ForwardOverExit;
        item.onDrop += ForwardDrop;
    }

    public void DetachEvents(T item)
    {
        // An item that is not attached, or no longer, does not reach the drag manager.
        if (!attached.Remove(item))
            return;

        dragManager.RemoveArea(item);
        item.onClick -= ForwardClick;
        item.onDragBegin -= BeginDrag;
        item.onDragEnd -= ForwardDragEnd;
        item.onDragBreak -= ForwardDragBreak;
        item.onDragOverAreaEnter -= ForwardOverEnter;
        item.onDragOverArea -= ForwardOver;
        item.onDragOverAreaExit -= ForwardOverExit;
        item.onDrop -= ForwardDrop;
    }

    /// <summary>
    /// Goes through the collection, so a holder that was attached only through AttachEvents is not
    /// switched.
    /// </summary>
    public virtual void SetEnabled(bool value) => collection.ForEach(item => item.SetEnabled(value));

    /// <summary>
    /// The hooks run only on a real change: two calls with true lead to one OnActivated, so a
    /// subclass that subscribes there does so once. IsActive is set last and still has its old
    /// value inside a hook.
    /// </summary>
    public virtual void SetActive(bool value)
    {
        if (value && !IsActive)
            OnActivated();
        else if (!value && IsActive)
            OnDeactivated();
        IsActive = value;
    }

    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Null refuses the drag.</summary>
    protected abstract DragProcessor? GetDragProcessor(T item);

    private void BeginDrag(DragOperation operation, DragArea area)
    {
        // The cast holds because AttachEvents, which subscribes this method, takes only a T.
        if (GetDragProcessor((T)area) is not { } processor)
        {
            // A refused drag is broken off before onDragBegin, so listeners of that event do not
            // hear of it.
            operation.Break();
            return;
        }

        operation.SetDragProcessor(processor);
        operation.DragRestrictionArea = dragRestrictionArea;
        operation.SetDragPlaneNormal(dragPlane);
        // Raised last: listeners get an operation that already has its processor, area and plane,
        // and what they set on it is not overwritten here.
        onDragBegin?.Invoke(operation, (T)area);
    }

    private void ForwardClick(DragArea item) => onClickItem?.Invoke((T)item);

    private void ForwardDragEnd(DragArea item) => onDragEnd?.Invoke((T)item);

    private void ForwardDragBreak(DragArea item) => onDragBreak?.Invoke((T)item);

    private void ForwardOverEnter(DragArea area, DragArea item) => onDragOverAreaEnter?.Invoke(area, (T)item);

    private void ForwardOver(DragArea area, DragArea item) => onDragOverArea?.Invoke(area, (T)item);

    private void ForwardOverExit(DragArea area, DragArea item) => onDragOverAreaExit?.Invoke(area, (T)item);

    private void ForwardDrop(List<DragArea> areas, DragArea item) => onDrop?.Invoke(areas, (T)item);
}
