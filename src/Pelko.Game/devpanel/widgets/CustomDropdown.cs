namespace Ostrix.DevPanel;

/// <summary>A button that opens a list of options above the panel. A tap anywhere else closes the list.</summary>
public sealed class CustomDropdown : Button
{
    public Text caption = null!;

    /// <summary>Holds a scroll view for the items and, behind it, a button that covers the screen.</summary>
    public DropdownTemplateHandler listTemplate = null!;

    public Toggle itemTemplate = null!;

    private string[] options = [];
    private int current;
    private DropdownTemplateHandler? list;

    public CustomDropdown() => OnClick += Open;

    public event Action<int>? OnValueChanged;
    public event Action<ScrollView>? OnOpened;

    /// <summary>True when an item was picked, also the one that was selected already.</summary>
    public event Action<bool>? OnClosed;

    public bool IsOpen => list is not null;
    public string? SelectedText => options.ElementAtOrDefault(current);

    public int Value
    {
        get => current;
        set
        {
            var before = current;
            SetValueWithoutNotify(value);
            if (current != before)
                OnValueChanged?.Invoke(current);
        }
    }

    public void SetOptions(string[] values)
    {
        options = values;
        SetValueWithoutNotify(0);
    }

    public void SetValueWithoutNotify(int value)
    {
        current = Mathf.Clamp(value, 0, Math.Max(options.Length - 1, 0));
        caption.Value = SelectedText ?? "";
    }

    protected override void OnDisabled() => Close(wasPicked: false);

    private void Open()
    {
        if (IsOpen)
            return;

        list = listTemplate.Instantiate(Transform);
        list.blocker.OnClick += () => Close(wasPicked: false);
        foreach (var (index, option) in options.Index())
        {
            var item = itemTemplate.Instantiate(list.scrollView.Content);
            item.Name = item.GetComponentInChildren<Text>()!.Value = option;
            item.SetIsOnWithoutNotify(index == current);
            item.OnValueChanged += _ =>
            {
                Value = index;
                Close(wasPicked: true);
            };
        }

        list.FitOnScreen();
        OnOpened?.Invoke(list.scrollView);
    }

    private void Close(bool wasPicked)
    {
        if (list is null)
            return;

        list.SceneObject.Destroy();
        list = null;
        OnClosed?.Invoke(wasPicked);
    }
}
