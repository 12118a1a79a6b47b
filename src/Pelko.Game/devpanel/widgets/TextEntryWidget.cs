/*
 * Wraps one InputField for the developer panel. The properties read and write the field, its label
 * and its placeholder directly, so the widget holds no second copy of the text. Initialize links
 * the field's end of edit to OnValueChanged, and Add sets up a new widget for the subclasses'
 * factories.
 */
namespace Ostrix.DevPanel;

/// <summary>A field of text that reports when an edit ends: not at every key, and not when code sets it.</summary>
public abstract class TextEntryWidget : Widget
{
    public InputField inputField = null!;

    public event Action<string>? OnValueChanged;

    public string Text
    {
        get => inputField.Value;
        set => inputField.Value = value;
    }

    public Color TextColor
    {
        get => inputField.Label.Color;
        set => inputField.Label.Color = value;
    }

    public string? PlaceholderText
    {
        get => Placeholder?.Value;
        // Without a placeholder this does nothing; null is written as an empty text.
        set => Placeholder?.Value = value ?? "";
    }

    public Color PlaceholderColor
    {
        get => Placeholder?.Color ?? Color.Clear;
        set => Placeholder?.Color = value;
    }

    private Text? Placeholder => inputField.Placeholder?.GetComponent<Text>();

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        inputField.OnEndEdit += text => OnValueChanged?.Invoke(text);
    }

    public void SetTextWithoutNotify(string text) => inputField.SetValueWithoutNotify(text);

    protected static T Add<T>(DevMenu devMenu, string? label, string? placeholder, string? text, Action<string>? callback, GroupWidget? group)
        where T : TextEntryWidget
    {
        // A null placeholder or text leaves what the new widget already shows. The callback is
        // added last, so it can't hear of this setup.
        var widget = Add<T>(devMenu, label, group);
        (widget.PlaceholderText, widget.Text) = (placeholder ?? widget.PlaceholderText, text ?? widget.Text);
        widget.OnValueChanged += callback;
        return widget;
    }
}
