namespace Pelko.Engine;

public interface IDragHandler
{
    /// <summary>The pointer went down here; it may or may not go on to drag.</summary>
    void OnPotentialDrag(PointerEventData eventData) { }

    void OnBeginDrag(PointerEventData eventData) { }

    /// <summary>In every frame of a drag in which the pointer moved.</summary>
    void OnDrag(PointerEventData eventData);

    void OnEndDrag(PointerEventData eventData) { }
}
