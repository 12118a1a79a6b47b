/*
 * Keeps an index into Options and shows that option's text, or nothing when the index is outside
 * the array. The arrows and SelectedValue go through SelectedIndex, which raises the three events,
 * while SelectWithoutNotify only stores and shows.
 */
namespace Ostrix.DevPanel;

/// <summary>Steps through options with two arrows, round and round. It starts with none selected.</summary>
public sealed class SwitchWidget : Widget
{
    public Button leftButton = null!;
    public Button rightButton = null!;
    public Text selectedText = null!;

    private int current = -1;

    public event Action<int, string?>? OnChanged;
    public event Action<int>? OnIndexChanged;
    public event Action<string?>? OnValueChanged;

    public string[] Options
    {
        get;
        // The initial empty array goes straight to the backing field, so this doesn't run during
        // construction.
        set
        {
            field = value;
            SelectWithoutNotify(-1);
        }
    } = [];

    public int SelectedIndex
    {
        get => current;
        set
        {
            // Runs first, so handlers already see the new selection. The events come even when the
            // index is unchanged.
            SelectWithoutNotify(value);
            OnChanged?.Invoke(value, SelectedValue);
            OnValueChanged?.Invoke(SelectedValue);
            OnIndexChanged?.Invoke(value);
        }
    }

    public string? SelectedValue
    {
        get => Options.ElementAtOrDefault(current);
        // An unknown value gives -1, which clears the selection.
        set => SelectedIndex = Array.IndexOf(Options, value);
    }

    public static SwitchWidget Create(DevMenu devMenu, string? label, Action<int, string?>? onChangeCallback, GroupWidget? group = null, string[]? options = null)
    {
        var widget = Add<SwitchWidget>(devMenu, label, group);
        widget.OnChanged += onChangeCallback;
        widget.SetOptions(options ?? []);
        return widget;
    }

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        // With three options, -1 and 0 go to 2. Math.Min brings back an index past the end: 7
        // becomes 3, then 2.
        leftButton.OnClick += () => SelectedIndex = current < 1 ? Options.Length - 1 : Math.Min(current, Options.Length) - 1;
        rightButton.OnClick += () => SelectedIndex = current + 1 < Options.Length ? current + 1 : 0;
    }

    public void SetOptions(string[] options) => Options = options;

    public void SelectWithoutNotify(int index)
    {
        current = index;
        selectedText.Value = SelectedValue ?? "";
    }
}
