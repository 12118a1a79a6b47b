/*
 * Holds the running drags in dragOperationsMap, keyed by the dragged area. InitiateDrag adds one,
 * UpdateDragOperations moves them and reports the areas under the pointer, and BreakDrag ends a
 * single one early. On release ProcessDropAreas has to come before EndAllDrags, because it reads
 * the map that EndAllDrags empties.
 */
namespace Pelko.DragSystem;

// The running operations: their start, what they pass over, and their end. Listeners may break drags and remove areas at any
// time, so every pass walks a copy.
public sealed partial class DragManager
{
    public void BreakDrag(DragOperation operation)
    {
        var area = dragOperationsMap.FirstOrDefault(entry => entry.Value == operation).Key;
        // Removed before anyone is told: a listener that breaks the same drag again then finds no
        // area, so the area hears of the break once.
        if (area is not null)
            dragOperationsMap.Remove(area);

        operation.EndDrag(isBreak: true);
        operation.Dispose();
        area?.CallOnDragBreak();
        area?.CallOnDragEnd();
    }

    private void InitiateDrag(DragArea area, bool moved)
    {
        if (dragOperationsMap.ContainsKey(area))
        {
            // A drag begun on the press is met again by the first move, which is expected; only a
            // second start without movement is an error.
            if (!moved)
                Debug.LogError($"DragOperation for Area {area.Name} exist!", area);
            return;
        }

        // After a move castingRay is still the press's ray, so the drag starts at the pressed
        // point and the update that follows reports the travel since then.
        var plane = Plane.Through(area.Transform.Position, -Camera.Transform.Forward);
        area.CallOnDragBegin(dragOperationsMap[area] = new(this, castingRay, plane, Input.PointerPosition));
    }

    private void UpdateDragOperations()
    {
        if (dragOperationsMap.Count == 0)
            return;

        var ray = Camera.ScreenPointToRay(Input.PointerPosition);
        using var operations = PooledList<DragOperation>.Rent(dragOperationsMap.Values);
        foreach (var operation in operations)
            operation.Update(ray, Input.PointerPosition);
        if (dragOverAreas.Count > 0)
            ProcessDragOverAreas();
    }

    private void ProcessDragOverAreas()
    {
        using var drags = PooledList<KeyValuePair<DragArea, DragOperation>>.Rent(dragOperationsMap);
        using var leftBehind = PooledList<DragArea>.Rent();
        // What remains in this list at the end has been left. With A and B before and hits on B
        // and C, C is entered, A is exited, and B and C hear that the drag is over them.
        foreach (var target in draggingOverAreas)
            leftBehind.Add(target);

        RaycastOncePerFrame();
        foreach (var target in raycastAreas)
        {
            if (!dragOverAreas.Contains(target))
                continue;

            if (!leftBehind.Remove(target))
            {
                draggingOverAreas.Add(target);
                Announce(target, static (to, dragged) => to.CallOnDragOverMeEnter(dragged), static (area, to) => area.CallOnDragOverAreaEnter(to));
            }

            Announce(target, static (to, dragged) => to.CallOnDragOverMe(dragged), static (area, to) => area.CallOnDragOverArea(to));
        }

        foreach (var target in leftBehind)
        {
            Announce(target, static (to, dragged) => to.CallOnDragOverMeExit(dragged), static (area, to) => area.CallOnDragOverAreaExit(to));
            draggingOverAreas.Remove(target);
        }

        void Announce(DragArea target, Action<DragArea, IDraggableObject?> tellTarget, Action<DragArea, DragArea> tellDragged)
        {
            foreach (var (_, operation) in drags)
                tellTarget(target, operation.DraggableObject);
            foreach (var (area, _) in drags)
            {
                if (area.TriggerDragOverArea)
                    tellDragged(area, target);
            }
        }
    }

    private void ProcessDropAreas()
    {
        RaycastOncePerFrame();
        using var dropAreas = PooledList<DragArea>.Rent(raycastAreas.Where(dropOnEndDragAreas.Contains));
        foreach (var target in dropAreas)
        {
            // Copied anew for each target, so a drag broken by one target's listener is not
            // offered to the next.
            using var operations = PooledList<DragOperation>.Rent(dragOperationsMap.Values);
            foreach (var operation in operations)
            {
                target.CallOnObjectReceived(operation.DraggableObject);
                operation.DraggableObject?.Dropped();
            }
        }

        using var draggedAreas = PooledList<DragArea>.Rent(dragOperationsMap.Keys);
        foreach (var area in draggedAreas)
        {
            // The list is empty when nothing under the pointer takes drops; the call is made all
            // the same.
            area.CallOnDrop(dropAreas);
            area.CallOnDragEnd();
        }
    }

    private void EndAllDrags()
    {
        using var operations = PooledList<DragOperation>.Rent(dragOperationsMap.Values);
        // Emptied first, so a listener that breaks a drag now finds no entry, and no area hears of
        // a break after its end.
        dragOperationsMap.Clear();
        draggingOverAreas.Clear();
        foreach (var operation in operations)
        {
            operation.EndDrag(isBreak: false);
            operation.Dispose();
        }
    }
}
