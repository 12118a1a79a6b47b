/*
 * Tells the component that implements it that the pointer has left.
 */
namespace Pelko.Engine;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
