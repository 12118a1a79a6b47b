namespace Pelko.Engine;

/// <summary>
/// Turns the pointer into UI events. An event goes to the topmost graphic under the pointer, or to the nearest object above it
/// that handles that kind. The pointer is never swallowed: the game asks <see cref="RaycastAll"/> what lies over the world. The
/// presses that a covering layer keeps from the game are heard here, where only that layer can take them.
/// </summary>
public static class EventSystem
{
    /// <summary>In screen pixels.</summary>
    public const float DragThreshold = 14f;

    private static readonly List<Graphic> Hits = [];
    private static readonly List<Graphic> PressHits = [];
    private static readonly List<SceneObject> Hovered = [];
    private static PointerEventData pointer = new();
    private static SceneObject? pressed, clickable, dragged;

    static EventSystem() => Application.ResetAfterEachRun(() =>
    {
        Hits.Clear();
        PressHits.Clear();
        Hovered.Clear();
        (pointer, pressed, clickable, dragged, Enabled) = (new(), null, null, null, true);
    });

    /// <summary>While off, no new press is taken.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>
    /// Fills the list with the touchable graphics at a screen point, topmost first. For the point of this frame's press they
    /// are those that were pressed, so that a button which closes its window on the press still covers the world.
    /// </summary>
    public static void RaycastAll(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        if (PressHits.Count > 0 && point == pointer.PressPosition)
        {
            hits.AddRange(PressHits);
            return;
        }

        var canvases = Canvas.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
            GraphicRaycaster.Cast(canvases[i], point, hits);
    }

    /// <summary>The topmost touchable graphic at a screen point, among those on the given layers.</summary>
    public static Graphic? Raycast(Vector2 point, LayerMask? layers = null)
    {
        RaycastAll(point, Hits);
        Graphic? topmost = null;
        foreach (var hit in Hits)
        {
            if (layers?.Contains(hit.SceneObject.Layer) != false)
            {
                topmost = hit;
                break;
            }
        }

        // The list is only for this call, and would keep what it found alive.
        Hits.Clear();
        return topmost;
    }

    /// <summary>The object, or the nearest above it, with an enabled handler of that kind.</summary>
    public static SceneObject? FindHandler<T>(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return node.SceneObject;
            }
        }

        return null;
    }

    internal static void Step()
    {
        PressHits.Clear();
        var (isHeld, wasPressed, wasReleased) = Input.ForEvents;
        pointer.Delta = wasPressed ? default : Input.PointerPosition - pointer.Position;
        (pointer.Position, pointer.ScrollDelta) = (Input.PointerPosition, Input.ScrollDelta);

        // Like a finger, the pointer is over nothing while it is lifted.
        var isTouching = isHeld || wasReleased;
        pointer.Hit = Enabled && (isTouching || pointer.ScrollDelta != 0f) ? Raycast(pointer.Position) : null;
        var hit = pointer.Hit?.Transform;
        Hover(isTouching ? hit : null);

        if (wasPressed)
            Press(hit);
        if (isTouching && pointer.Delta != default)
            Drag();
        if (wasReleased)
            Release(hit);
        if (pointer.ScrollDelta != 0f)
            Send<IScrollHandler>(FindHandler<IScrollHandler>(hit), static handler => handler.OnScroll(pointer));
    }

    private static void Hover(Transform? hit)
    {
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            if (hit?.IsChildOf(Hovered[i].Transform) == true)
                continue;

            Send<IPointerExitHandler>(Hovered[i], static handler => handler.OnPointerExit(pointer));
            Hovered.RemoveAt(i);
        }

        for (var node = hit; node is not null && !Hovered.Contains(node.SceneObject); node = node.Parent)
        {
            Hovered.Add(node.SceneObject);
            Send<IPointerEnterHandler>(node.SceneObject, static handler => handler.OnPointerEnter(pointer));
        }
    }

    private static void Press(Transform? hit)
    {
        RaycastAll(pointer.PressPosition = pointer.Position, PressHits);
        clickable = FindHandler<IPointerClickHandler>(hit);
        pressed = FindHandler<IPointerDownHandler>(hit) ?? clickable;
        dragged = FindHandler<IDragHandler>(hit);
        Send<IPointerDownHandler>(pressed, static handler => handler.OnPointerDown(pointer));
        Send<IDragHandler>(dragged, static handler => handler.OnPotentialDrag(pointer));
    }

    private static void Drag()
    {
        if (dragged is null || (!pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold))
            return;

        if (!pointer.IsDragging)
        {
            pointer.IsDragging = true;
            Send<IDragHandler>(dragged, static handler => handler.OnBeginDrag(pointer));

            // A list that starts to scroll takes the press away from the button in it.
            if (pressed != dragged)
                EndPress();
            if (clickable != dragged)
                clickable = null;
        }

        Send<IDragHandler>(dragged, static handler => handler.OnDrag(pointer));
    }

    private static void Release(Transform? hit)
    {
        EndPress();
        if (clickable == FindHandler<IPointerClickHandler>(hit))
            Send<IPointerClickHandler>(clickable, static handler => handler.OnPointerClick(pointer));
        if (pointer.IsDragging)
            Send<IDragHandler>(dragged, static handler => handler.OnEndDrag(pointer));
        (clickable, dragged, pointer.IsDragging) = (null, null, false);
    }

    private static void EndPress()
    {
        Send<IPointerUpHandler>(pressed, static handler => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private static void Send<T>(SceneObject? target, Action<T> deliver)
    {
        if (target is null)
            return;

        pointer.IsUsed = false;
        using var components = PooledList<Component>.Rent(target.Components);
        foreach (var component in components)
        {
            if (component is T handler && component.IsActiveAndEnabled)
                Debug.Guard(handler, deliver);
        }
    }
}
