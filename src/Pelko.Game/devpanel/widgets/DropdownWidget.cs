/*
 * Adds widget events to a CustomDropdown. On a pick, OnValueChanged comes first if the index
 * changed, then OnSelected, then OnClosed. Create attaches its callback to OnSelected, so picking
 * the current item calls it, while assigning SelectedIndex does not.
 */
namespace Ostrix.DevPanel;

public sealed class DropdownWidget : Widget
{
    public CustomDropdown dropdown = null!;

    public event Action<int>? OnValueChanged;
    public event Action? OnOpened;

    /// <summary>Raised as the list closes after a pick, also of the item that was selected already.</summary>
    public event Action<int>? OnSelected;

    public event Action? OnClosed;

    public bool IsListShown => dropdown.IsOpen;
    public bool IsOpenedOnSelectedItem { get; set; } = true;
    public string? SelectedValue => dropdown.SelectedText;

    public int SelectedIndex
    {
        get => dropdown.Value;
        set => dropdown.Value = value;
    }

    public static DropdownWidget Create(DevMenu devMenu, string? label, Action<int>? onValueSelectedCallback, GroupWidget? group = null, string[]? options = null)
    {
        var widget = Add<DropdownWidget>(devMenu, label, group);
        widget.OnSelected += onValueSelectedCallback;
        // Also selects the first option, without an event.
        widget.SetOptions(options ?? []);
        return widget;
    }

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        dropdown.OnValueChanged += index => OnValueChanged?.Invoke(index);
        dropdown.OnOpened += list =>
        {
            if (IsOpenedOnSelectedItem)
                ScrollToSelected(list);
            OnOpened?.Invoke();
        };
        dropdown.OnClosed += wasPicked =>
        {
            // A tap outside, or disabling the drop-down, closes the list without a pick and raises
            // only OnClosed.
            if (wasPicked)
                OnSelected?.Invoke(SelectedIndex);
            OnClosed?.Invoke();
        };
    }

    public void SetOptions(string[] options) => dropdown.SetOptions(options);

    public void SelectWithoutNotify(int index) => dropdown.SetValueWithoutNotify(index);

    private void ScrollToSelected(ScrollView list)
    {
        if (list.Content.Children.ElementAtOrDefault(SelectedIndex) is not { } item)
            return;

        var height = list.RectTransform.Size.Y;
        // Centres the item as far as the content allows. With an item at -500, a view of 300 and
        // content of 1000, 500 - 150 gives 350, within 0 to 700. FitOnScreen has already made the
        // view no higher than the content, so the upper bound isn't negative.
        var scrolled = Mathf.Clamp(-item.LocalPosition.Y - height / 2f, 0f, list.Content.Size.Y - height);
        list.Content.AnchoredPosition = list.Content.AnchoredPosition with { Y = scrolled };
    }
}
