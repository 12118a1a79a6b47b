/*
 * Passes wheel movement to components such as ScrollView, which read ScrollDelta.
 */
namespace Pelko.Engine;

public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
