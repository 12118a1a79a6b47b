/*
 * Tick takes one branch: release, press or move. A press collects the hit areas as click
 * candidates and starts the drags that want no movement. A move past the dead zone, or a long
 * hold, turns candidates into drags, and a release clicks at most one candidate, then drops and
 * ends the drags. RegisterArea sorts areas into sets by their trigger flags, so the flags must be
 * set before it. The steps of one tick share a single raycast through raycastAreas, castingRay and
 * isOverGUI.
 */
using Pelko.RayCastSystem;
using Pelko.Signals.General;

namespace Pelko.DragSystem;

/// <summary>Turns the pointer into clicks and drags on the registered areas. This file holds the press, the move and the click.</summary>
public sealed partial class DragManager : ITickable
{
    public sealed class Settings
    {
        /// <summary>In screen pixels from the press.</summary>
        public float DragDeadZone = 0.1f;

        /// <summary>
        /// Length of the hit buffer, which is allocated once in the constructor. Hits on colliders
        /// without a DragArea take up places too.
        /// </summary>
        public int MaxHitInfos = 10;

        /// <summary>Seconds of holding after which a press is a drag even without movement.</summary>
        public float ClickBreakDelay = 1f;

        public bool IsDebugRayEnabled;
        public float DebugRayLenght = 10f;
        public Color DebugRayColor = Color.Red;
        public float DebugRayLifetime = 2f;
        public bool IsDebugTapEnabled;
        public float DebugTapMarkerSize = 1f;
        public Color DebugTapMarkerColor = Color.Red;
        public float DebugTapMarkerLifetime = 2f;
    }

    private readonly Settings settings;
    private readonly RayCastManager rayCastManager;
    private readonly SignalBus signalBus;
    private readonly HashSet<DragArea> registeredAreas = [];
    private readonly HashSet<DragArea> dragOnBeginDragAreas = [];
    private readonly HashSet<DragArea> dragOverAreas = [];
    private readonly HashSet<DragArea> dropOnEndDragAreas = [];
    /// <summary>
    /// The areas under the pointer at the last drag pass; comparing them with new hits gives the
    /// enter and exit calls.
    /// </summary>
    private readonly HashSet<DragArea> draggingOverAreas = [];
    private readonly List<DragArea> readyForClickAreas = [];
    /// <summary>
    /// Ordered, so drags are served in the order in which they began.
    /// </summary>
    private readonly OrderedDictionary<DragArea, DragOperation> dragOperationsMap = [];
    private readonly RaycastHit[] raycastHits;
    private readonly List<DragArea> raycastAreas = [];
    private Ray castingRay;
    private Vector2 previousPosition;
    private Vector2 pointerDownPosition;
    private double pointerDownTime;
    private bool isRaycastOnThisFrame;
    private bool isOverGUI;
    private bool isDragBegan;

    public DragManager(Settings settings, RayCastManager rayCastManager, SignalBus signalBus)
    {
        this.settings = settings;
        this.rayCastManager = rayCastManager;
        this.signalBus = signalBus;
        raycastHits = new RaycastHit[settings.MaxHitInfos];
        Debug.Log("DragManager on board");
    }

    /// <summary>
    /// Taken once at construction, so a main camera has to exist by then, and a later change of it
    /// is not picked up.
    /// </summary>
    public Camera Camera { get; } = Camera.Main!;
    public bool IsPointerDown { get; private set; }

    /// <summary>
    /// With a delay of 1, a press at 10 s times out from 11 s on. Once a drag has begun this is
    /// false, so a resting finger no longer runs ProcessMove on each tick.
    /// </summary>
    private bool HasClickTimedOut => !isDragBegan && Time.Now - pointerDownTime >= settings.ClickBreakDelay;

    public void RegisterArea(DragArea area)
    {
        if (!registeredAreas.Add(area))
            return;

        if (area.TriggerDragOnBeginDrag)
            dragOnBeginDragAreas.Add(area);
        if (area.TriggerDragOverMe)
            dragOverAreas.Add(area);
        if (area.TriggerDropOnEndDrag)
            dropOnEndDragAreas.Add(area);
    }

    public void RemoveArea(DragArea area)
    {
        if (!registeredAreas.Contains(area))
        {
            this.LogError($"Area {area.Name} isn't registered!", area);
            return;
        }

        // Breaking comes first, so its listeners run while the area is still registered. If one of
        // them calls RemoveArea again, that call finds no drag left and the removals below do
        // nothing.
        dragOperationsMap.GetValueOrDefault(area)?.Break();
        dragOnBeginDragAreas.Remove(area);
        dragOverAreas.Remove(area);
        dropOnEndDragAreas.Remove(area);
        draggingOverAreas.Remove(area);
        readyForClickAreas.Remove(area);
        registeredAreas.Remove(area);
    }

    public void Tick()
    {
        if (registeredAreas.Count == 0)
        {
            // A finger that is lifted now must not count as down when areas come back, or its next press would be lost.
            IsPointerDown &= !Input.WasPointerReleased;
            return;
        }

        isRaycastOnThisFrame = isOverGUI = false;
        if (Input.WasPointerReleased && IsPointerDown)
        {
            IsPointerDown = false;
            // The click goes first because it breaks a drag of the clicked area, which takes that
            // drag out of the map before the drop is handed out.
            ProcessClicks();
            ProcessDropAreas();
            EndAllDrags();
        }
        else if (Input.WasPointerPressed && !IsPointerDown)
        {
            IsPointerDown = true;
            ProcessPress();
            signalBus.Fire<OnMouseDown>();
        }
        else if (IsPointerDown && (Input.PointerPosition != previousPosition || HasClickTimedOut))
        {
            ProcessMove();
            previousPosition = Input.PointerPosition;
        }
    }

    private void ProcessPress()
    {
        pointerDownPosition = previousPosition = Input.PointerPosition;
        (isDragBegan, pointerDownTime) = (false, Time.Now);
        RaycastOncePerFrame();
        if (isOverGUI)
            return;

        foreach (var area in raycastAreas)
        {
            area.CallOnPointerDown();
            // The listener just called may have removed the area, so registration is checked after
            // it.
            if (registeredAreas.Contains(area))
                readyForClickAreas.Add(area);
            if (dragOnBeginDragAreas.Contains(area) && area.StartDragOnPointerDown)
                InitiateDrag(area, moved: false);
        }

        // Nearest first, since ProcessClicks takes the first match. The distance is to the area's
        // own position, not to the point that was hit.
        readyForClickAreas.Sort((first, second) => DistanceTo(first).CompareTo(DistanceTo(second)));
        UpdateDragOperations();

        float DistanceTo(DragArea area) => Vector3.DistanceSquared(area.Transform.Position, castingRay.Origin);
    }

    private void ProcessMove()
    {
        if (!isDragBegan)
        {
            // With a dead zone of 0.1, a slip of 0.05 changes nothing until the hold reaches
            // ClickBreakDelay; then the drag begins without further movement.
            if (Vector2.Distance(Input.PointerPosition, pointerDownPosition) < settings.DragDeadZone && !HasClickTimedOut)
                return;

            isDragBegan = true;
            ProcessBeginDrag();
        }

        UpdateDragOperations();
    }

    // Where nothing at all can be dragged, a finger that slips still clicks.
    private void ProcessBeginDrag()
    {
        if (dragOnBeginDragAreas.Count == 0)
            return;

        using var draggable = PooledList<DragArea>.Rent(dragOnBeginDragAreas);
        foreach (var area in draggable)
        {
            // Only areas hit by the press are in this list, so others are not dragged. Removal
            // also means the area can no longer be clicked.
            if (readyForClickAreas.Remove(area))
                InitiateDrag(area, moved: true);
        }

        // The candidates that cannot be dragged lose their click too, as the press now counts as a
        // drag.
        readyForClickAreas.Clear();
    }

    private void ProcessClicks()
    {
        if (readyForClickAreas.Count == 0)
            return;

        RaycastOncePerFrame();
        // The area must still be under the pointer at release. One that is disabled or ignores
        // clicks is passed over, and the click goes to the next nearest candidate.
        var clicked = readyForClickAreas.Find(area => raycastAreas.Contains(area) && area.IsEnabled && !area.IgnoreClick);
        readyForClickAreas.Clear();
        if (clicked is null)
            return;

        // A drag that began on the press may still be running; broken here, it does not end as a
        // drop as well.
        dragOperationsMap.GetValueOrDefault(clicked)?.Break();
        clicked.CallOnClick();
    }

    private void RaycastOncePerFrame()
    {
        if (isRaycastOnThisFrame)
            return;

        isRaycastOnThisFrame = true;
        castingRay = Camera.ScreenPointToRay(Input.PointerPosition);
        isOverGUI = rayCastManager.IsPointerOverUI();
        raycastAreas.Clear();
        // Only the returned count is read; the buffer beyond it may hold hits of earlier casts.
        foreach (var hit in raycastHits.AsSpan(0, Physics.RaycastAll(castingRay, raycastHits, Camera.FarClipPlane)))
        {
            if (hit.Collider.GetComponent<DragArea>() is { } area && !raycastAreas.Contains(area))
                raycastAreas.Add(area);
            // Drawn inside the loop, so a ray that hits nothing leaves no mark.
            if (settings.IsDebugRayEnabled)
                DebugMark.Line(castingRay.Origin, castingRay.GetPoint(settings.DebugRayLenght), settings.DebugRayColor, settings.DebugRayLifetime);
            if (settings.IsDebugTapEnabled)
                DebugMark.Dot(hit.Point, settings.DebugTapMarkerSize, settings.DebugTapMarkerColor, settings.DebugTapMarkerLifetime);
        }
    }
}
