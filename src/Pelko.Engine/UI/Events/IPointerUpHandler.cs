/*
 * Tells the component that implements it of a pointer release.
 */
namespace Pelko.Engine;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
