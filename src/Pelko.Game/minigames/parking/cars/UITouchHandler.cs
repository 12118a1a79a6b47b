using Tarnwick;

namespace Brisantel;

/// <summary>Turns swipes into moves of cars, and taps into taps on props.</summary>
public sealed class UITouchHandler : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>In screen pixels.</summary>
    private const float LongestIgnoredSwipe = 50f;
    private const float Reach = 200f;

    public LayerMask layerMask;

    private bool isMouseDown;
    private (MovableController Car, Vector2 Start) dragData;

    static UITouchHandler() => Application.ResetAfterEachRun(() => Enabled = CanReplay = false);

    public static new bool Enabled { get; set; }

    /// <summary>A move has been made since the level was loaded.</summary>
    public static bool CanReplay { get; set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Enabled && ColliderAt(eventData.Position)?.GetComponent<MovableController>() is { IsInteractable: true } car)
            (dragData, isMouseDown) = ((car, eventData.Position), true);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var swipe = eventData.Position - dragData.Start;
        if (!isMouseDown || !Enabled || swipe.Length() <= LongestIgnoredSwipe)
            return;

        // The camera looks along the board's x axis.
        var delta = new Vector2(-swipe.Y, swipe.X);
        if (TutorialController.Active && !TutorialController.Approve(delta))
            return;

        // A leaving car may be gone before the finger has moved far enough.
        isMouseDown = false;
        if (!dragData.Car.IsActiveAndEnabled)
            return;

        dragData.Car.TryMove(delta);
        if (TutorialController.Active)
            TutorialController.NextStep();
        else
            CanReplay = true;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        isMouseDown = false;
        ColliderAt(eventData.Position)?.GetComponent<EnvironmentProp>()?.Tap();
    }

    protected override void OnCreated() => Enabled = CanReplay = false;

    protected override void OnDisabled() => (isMouseDown, dragData) = (false, default);

    private Collider? ColliderAt(Vector2 point) =>
        CameraController.MainCamera is { } camera && Physics.Raycast(camera.ScreenPointToRay(point), out var hit, Reach, layerMask) ? hit.Collider : null;
}
