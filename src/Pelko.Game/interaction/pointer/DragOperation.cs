/*
 * Projects pointer rays onto DragPlane and passes the resulting point to listeners and to an
 * optional DragProcessor. DragManager creates the operation, calls Update as the pointer changes,
 * and finishes with EndDrag followed by Dispose. The plane, the restriction area and the processor
 * may be swapped while it runs; a new plane or area counts from the next Update.
 */
using Pelko.General;

namespace Pelko.DragSystem;

/// <summary>One drag of one area: the pointer, mapped onto a plane in the world. It is never reused.</summary>
public sealed class DragOperation : IDisposable
{
    /// <summary>
    /// A squared length: steps shorter than about 0.00001 units count as standing still.
    /// </summary>
    private const float StillSquared = 1e-10f;

    private readonly DragManager manager;
    private bool hasEnded;

    public DragOperation(DragManager manager, Ray pointerRay, Plane plane, Vector2 pointerPosition)
    {
        this.manager = manager;
        (PointerRay, DragPlane) = (pointerRay, plane);
        PointerOrigin = PointerPosition = pointerPosition;
        WorldPosition = Project() ?? default;
    }

    /// <summary>Only when the world position has changed.</summary>
    public event Action<DragOperation>? onDrag;

    /// <summary>
    /// Heard before onDragEnd, which follows a break as well.
    /// </summary>
    public event Action<DragOperation>? onBreak;
    public event Action<DragOperation>? onDragEnd;

    public Vector2 PointerOrigin { get; }
    public Ray PointerRay { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public Vector3 PointerDelta { get; private set; }
    public Vector3 PointerOffset => (PointerPosition - PointerOrigin).WithZ();
    public Vector3 WorldPosition { get; private set; }
    public Vector3 WorldDelta { get; private set; }
    public Plane DragPlane { get; private set; }
    public IDraggableObject? DraggableObject { get; set; }
    public Area? DragRestrictionArea { get; set; }
    public DragProcessor? DragProcessor { get; private set; }
    public bool IsBroken { get; private set; }

    public static bool IsMovement(Vector3 delta) => delta.LengthSquared() >= StillSquared;

    /// <summary>An earlier processor is replaced without being disposed.</summary>
    public void SetDragProcessor(DragProcessor processor)
    {
        DragProcessor = processor;
        processor.Init(WorldPosition, WorldDelta);
    }

    public void SetDragPlaneNormal(Plane plane) => DragPlane = plane;

    public void SetDragPlaneNormal(Transform transform) => DragPlane = Plane.Through(transform.Position, transform.Forward);

    /// <summary>
    /// Goes through the manager so that the map entry is removed and the dragged area is told.
    /// </summary>
    public void Break() => manager.BreakDrag(this);

    public void Dispose()
    {
        // Clearing the field lets a second Dispose do nothing, as when a listener breaks the
        // operation while it is ending.
        DragProcessor?.Dispose();
        DragProcessor = null;
    }

    internal void Update(Ray ray, Vector2 pointerPosition)
    {
        // The manager walks a copy, which may still hold an operation that a listener has just
        // broken.
        if (hasEnded)
            return;

        (PointerRay, PointerDelta, PointerPosition) = (ray, (pointerPosition - PointerPosition).WithZ(), pointerPosition);
        // If the ray misses the plane, the world position and delta keep their last values and
        // onDrag stays silent.
        if (Project() is { } position)
        {
            (WorldDelta, WorldPosition) = (position - WorldPosition, position);
            if (IsMovement(WorldDelta))
                onDrag?.Invoke(this);
        }

        // An onDrag listener may have broken the drag, in which case Dispose has already set the
        // processor to null.
        DragProcessor?.Update(WorldPosition, WorldDelta, pointerPosition);
    }

    /// <summary>Only the first call counts, so a listener may break the operation that it hears is ending.</summary>
    internal void EndDrag(bool isBreak)
    {
        if (hasEnded)
            return;

        (hasEnded, IsBroken) = (true, isBreak);
        if (isBreak)
            onBreak?.Invoke(this);
        onDragEnd?.Invoke(this);
    }

    private Vector3? Project()
    {
        if (!DragPlane.Raycast(PointerRay, out var distance))
            return null;

        var point = PointerRay.GetPoint(distance);
        return DragRestrictionArea?.Clamp(point) ?? point;
    }
}
