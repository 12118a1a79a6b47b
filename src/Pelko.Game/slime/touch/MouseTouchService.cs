/*
 * Presents the pointer as a single touch object, reused for each press. Tick handles either a
 * release or a press, then passes on the position while the pointer is down.
 */
namespace Velmoor.SlimeSimulation.InputSystem;

public sealed class MouseTouchService : MultiTouchServiceBase
{
    private readonly Touch touch = new();
    private bool isPointerDown;

    public override void Tick()
    {
        if (isPointerDown && Input.WasPointerReleased)
        {
            isPointerDown = false;
            RemoveTouch(touch);
        }
        else if (!isPointerDown && Input.WasPointerPressed)
        {
            (isPointerDown, touch.Position) = (true, Input.PointerPosition);
            // The position is set before this, because listeners read it as soon as the touch is
            // added.
            AddTouch(touch);
        }

        if (isPointerDown)
            touch.Position = Input.PointerPosition;
    }
}
