using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.General;

namespace Pelko.ScreenSystem;

/// <summary>Lets the player carry the baby about a room for one visit. The room's idle hints wait while the baby is held.</summary>
public sealed class BabyCarrying : IDisposable
{
    private readonly BabyController baby;
    private readonly InteractableObjectsController idleHints;

    public BabyCarrying(BabyController baby, InteractableObjectsController idleHints, Area limits)
    {
        (this.baby, this.idleHints) = (baby, idleHints);
        baby.DragController.EnableDrag(limits);
        baby.InteractionController.onDragBegin += PickUp;
        baby.InteractionController.onDragEnd += LetGo;
        baby.InteractionController.onDrop += Drop;
        baby.InteractionController.onDragOverAreaEnter += Enter;
        baby.InteractionController.onDragOverAreaExit += Exit;
    }

    public Action? OnPickedUp { get; init; }

    /// <summary>True as the baby comes over a thing, false as it leaves.</summary>
    public Action<InteractableObject, bool>? OnHover { get; init; }

    /// <summary>With the areas under the pointer, of which there may be none.</summary>
    public Action<List<DragArea>>? OnDropped { get; init; }

    public void Dispose()
    {
        baby.InteractionController.onDragBegin -= PickUp;
        baby.InteractionController.onDragEnd -= LetGo;
        baby.InteractionController.onDrop -= Drop;
        baby.InteractionController.onDragOverAreaEnter -= Enter;
        baby.InteractionController.onDragOverAreaExit -= Exit;
        baby.DragController.DisableDrag();
    }

    private void PickUp(DragOperation operation, BabyView view)
    {
        idleHints.IsInactiveTimerEnabled = false;
        OnPickedUp?.Invoke();
    }

    private void LetGo(BabyView view)
    {
        idleHints.IsInactiveTimerEnabled = true;
        idleHints.SetObjectsWarning(false);
    }

    // A drop may end the visit, and then the end of the drag is never heard.
    private void Drop(List<DragArea> areas, BabyView view)
    {
        LetGo(view);
        OnDropped?.Invoke(areas);
    }

    private void Enter(DragArea area, BabyView view) => Hover(area, true);

    private void Exit(DragArea area, BabyView view) => Hover(area, false);

    private void Hover(DragArea area, bool isOver)
    {
        if (area is InteractableObject thing)
            OnHover?.Invoke(thing, isOver);
    }
}
