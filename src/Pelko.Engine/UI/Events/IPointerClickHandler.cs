/*
 * Passes a click of the pointer to the component that implements it.
 */
namespace Pelko.Engine;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
