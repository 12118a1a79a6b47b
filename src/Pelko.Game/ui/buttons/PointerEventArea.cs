/*
 * Takes pointer events for its graphic and forwards them to whoever subscribed. Both handlers
 * share Pass, so a press and a drag are treated alike.
 */
using Pelko.UI.Signals;

namespace Pelko.UI;

/// <summary>Passes on the presses and drags that its graphic takes.</summary>
public sealed class PointerEventArea : UIComponent, IPointerDownHandler, IDragHandler
{
    public event Action<PointerEventData>? Pressed;

    public event Action<PointerEventData>? Dragged;

    public void OnPointerDown(PointerEventData eventData) => Pass(Pressed, eventData);

    public void OnDrag(PointerEventData eventData) => Pass(Dragged, eventData);

    private static void Pass(Action<PointerEventData>? listeners, PointerEventData eventData)
    {
        // The event is marked as used before the listeners see it, and also when there are none.
        eventData.Use();
        listeners?.Invoke(eventData);
    }
}
