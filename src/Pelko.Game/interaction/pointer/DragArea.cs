namespace Pelko.DragSystem;

/// <summary>
/// Something in the world that can be touched, through a collider on the same object. It takes part in clicks, drags and drops
/// while it is registered with the <see cref="DragManager"/>, which reads the trigger flags only then.
/// </summary>
public class DragArea : Component
{
    public BoxCollider collider = null!;

    /// <summary>It hears of objects that are dragged over it.</summary>
    public bool triggerDragOverMe;

    /// <summary>While dragged, it hears of the areas that it passes.</summary>
    public bool triggerDragOverArea;

    /// <summary>It receives what is released over it.</summary>
    public bool triggerDropOnEndDrag;

    /// <summary>It can be dragged.</summary>
    public bool triggerDragOnBeginDrag;

    public bool IgnoreClick;

    public event Action<IDraggableObject?, DragArea>? onDragOverMeEnter;
    public event Action<IDraggableObject?, DragArea>? onDragOverMe;
    public event Action<IDraggableObject?, DragArea>? onDragOverMeExit;
    public event Action<DragArea, DragArea>? onDragOverAreaEnter;
    public event Action<DragArea, DragArea>? onDragOverArea;
    public event Action<DragArea, DragArea>? onDragOverAreaExit;
    public event Action<IDraggableObject?, DragArea>? onObjectReceived;
    public event Action<DragOperation, DragArea>? onDragBegin;
    public event Action<DragArea>? onDragEnd;
    public event Action<DragArea>? onDragBreak;
    public event Action<DragArea>? onPointerDown;
    public event Action<DragArea>? onClick;

    /// <summary>The list of drop areas is valid only during the call.</summary>
    public event Action<List<DragArea>, DragArea>? onDrop;

    public bool StartDragOnPointerDown { get; private set; }
    public bool IsEnabled => collider.Enabled;
    public bool TriggerDragOverMe => triggerDragOverMe;
    public bool TriggerDragOverArea => triggerDragOverArea;
    public bool TriggerDropOnEndDrag => triggerDropOnEndDrag;
    public bool TriggerDragOnBeginDrag => triggerDragOnBeginDrag;

    protected BoxCollider Collider => collider;

    public void SetEnabled(bool value) => collider.Enabled = value;

    public void SetCollider(BoxCollider boxCollider)
    {
        collider?.Enabled = false;
        collider = boxCollider;
        collider.Enabled = true;
    }

    public void SetStartDragOnPointerDown(bool value) => StartDragOnPointerDown = value;

    internal void CallOnDragOverMeEnter(IDraggableObject? dragged) => onDragOverMeEnter?.Invoke(dragged, this);

    internal void CallOnDragOverMe(IDraggableObject? dragged) => onDragOverMe?.Invoke(dragged, this);

    internal void CallOnDragOverMeExit(IDraggableObject? dragged) => onDragOverMeExit?.Invoke(dragged, this);

    internal void CallOnDragOverAreaEnter(DragArea target) => onDragOverAreaEnter?.Invoke(target, this);

    internal void CallOnDragOverArea(DragArea target) => onDragOverArea?.Invoke(target, this);

    internal void CallOnDragOverAreaExit(DragArea target) => onDragOverAreaExit?.Invoke(target, this);

    internal void CallOnObjectReceived(IDraggableObject? dragged) => onObjectReceived?.Invoke(dragged, this);

    internal void CallOnDragBegin(DragOperation operation) => onDragBegin?.Invoke(operation, this);

    internal void CallOnDragEnd() => onDragEnd?.Invoke(this);

    internal void CallOnDragBreak() => onDragBreak?.Invoke(this);

    internal void CallOnPointerDown() => onPointerDown?.Invoke(this);

    internal void CallOnClick() => onClick?.Invoke(this);

    internal void CallOnDrop(List<DragArea> dropAreas) => onDrop?.Invoke(dropAreas, this);
}
