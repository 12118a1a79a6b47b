/*
 * Tells the component that implements it of a pointer press.
 */
namespace Pelko.Engine;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
