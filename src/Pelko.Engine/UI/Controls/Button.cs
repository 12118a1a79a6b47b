namespace Pelko.Engine;

/// <summary>Reports a press and release on its graphics.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? OnClick;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
            OnClick?.Invoke();
    }
}
