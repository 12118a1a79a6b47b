/*
 * Tells the component that implements it that the pointer has entered.
 */
namespace Pelko.Engine;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
