namespace Pelko.Engine;

/// <summary>Reports a press and release on its graphics.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? OnClick;

    /// <summary>Acts as if clicked, also while it is not interactable.</summary>
    public void InvokeClick() => OnClick?.Invoke();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
            OnClick?.Invoke();
    }
}
