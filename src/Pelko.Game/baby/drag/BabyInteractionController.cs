/*
 * Turns the raw pointer and drag events of the baby's view into events that carry the view itself.
 * The constructor registers the view as a drag area and wires the forwarding once, so listeners
 * subscribe here and not to the view. The two collider setters keep the grab collider and the body
 * colliders from being on together.
 */
using Pelko.DragSystem;

namespace Pelko.Baby;

/// <summary>Registers the baby's touch area for good and passes its events on with the baby's view as their subject.</summary>
public sealed class BabyInteractionController
{
    private readonly BabyView view;

    public BabyInteractionController(BabyView view, DragManager dragManager)
    {
        this.view = view;
        dragManager.RegisterArea(view);
        view.onClick += _ => CallClickOnBaby();
        view.onDragBegin += (operation, _) => onDragBegin?.Invoke(operation, view);
        // This handler is added before the next one, and handlers run in the order they were
        // added, so OnBeforeDragEnd is raised ahead of onDragEnd.
        view.onDragEnd += _ => OnBeforeDragEnd?.Invoke();
        view.onDragEnd += _ => onDragEnd?.Invoke(view);
        view.onDragOverAreaEnter += (area, _) => onDragOverAreaEnter?.Invoke(area, view);
        view.onDragOverArea += (area, _) => onDragOverArea?.Invoke(area, view);
        view.onDragOverAreaExit += (area, _) => onDragOverAreaExit?.Invoke(area, view);
        view.onDrop += (areas, _) => onDrop?.Invoke(areas, view);
    }

    public event Action<BabyView>? onClick;
    public event Action<DragOperation, BabyView>? onDragBegin;
    public event Action? OnBeforeDragEnd;
    public event Action<BabyView>? onDragEnd;
    public event Action<DragArea, BabyView>? onDragOverAreaEnter;
    public event Action<DragArea, BabyView>? onDragOverArea;
    public event Action<DragArea, BabyView>? onDragOverAreaExit;
    public event Action<List<DragArea>, BabyView>? onDrop;

    public void CallClickOnBaby() => onClick?.Invoke(view);

    /// <summary>Switching the grab collider on switches the body's colliders off.</summary>
    public void SetDragCollider(bool value)
    {
        view.SetEnabled(value);
        // Only switching on touches the other set; passing false leaves the body colliders as they
        // are.
        if (value)
            view.SetBodyColliders(BodyCollider.None, true);
    }

    public void SetBodyColliders(BodyCollider parts, bool value)
    {
        view.SetBodyColliders(parts, value);
        if (value)
            view.SetEnabled(false);
    }
}
