/*
 * Flips a stored state on each click while interactable, and shows it through the checkmark.
 */
namespace Pelko.Engine;

public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public event Action<bool>? OnValueChanged;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            // The state and checkmark change before the event, so handlers already read the new
            // value.
            SetIsOnWithoutNotify(value);
            OnValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        Checkmark?.SetActive(value);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
            IsOn = !isOn;
    }

    /// <summary>
    /// Assigning Checkmark does not update it, so enabling applies the stored state.
    /// </summary>
    protected override void OnEnabled() => SetIsOnWithoutNotify(isOn);
}
