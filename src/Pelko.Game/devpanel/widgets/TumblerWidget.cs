/*
 * An on/off switch whose state is isOn, shown by two indicators of which just one is enabled. A
 * click runs Toggle, which sets Value and so raises OnValueChanged, while SetValueWithoutNotify
 * changes state and indicators alone. Initialize must run once for a widget: a second click
 * handler would toggle it straight back.
 */
namespace Ostrix.DevPanel;

public sealed class TumblerWidget : Widget
{
    public Button button = null!;
    public Image background = null!;
    public Image indicatorOn = null!;
    public Image indicatorOff = null!;

    private bool isOn;

    /// <summary>Raised by every set, also of the same value.</summary>
    public event Action<bool>? OnValueChanged;

    public bool Value
    {
        get => isOn;
        set
        {
            // State and indicators change before the event, so a handler that reads Value gets the
            // new one.
            SetValueWithoutNotify(value);
            OnValueChanged?.Invoke(value);
        }
    }

    public Color ColorOn
    {
        get => indicatorOn.Color;
        set => indicatorOn.Color = value;
    }

    public Color ColorOff
    {
        get => indicatorOff.Color;
        set => indicatorOff.Color = value;
    }

    public Color ColorBackground
    {
        get => background.Color;
        set => background.Color = value;
    }

    public static TumblerWidget Create(DevMenu devMenu, string? label, bool value, Action<bool>? onValueChangeCallback = null, GroupWidget? group = null)
    {
        var widget = Add<TumblerWidget>(devMenu, label, group);
        // Set without the event, so the caller isn't told of its own starting value.
        widget.SetValueWithoutNotify(value);
        widget.OnValueChanged += onValueChangeCallback;
        return widget;
    }

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        SetValueWithoutNotify(isOn);
        button.OnClick += Toggle;
    }

    public void Toggle() => Value = !Value;

    /// <summary>
    /// Sets the on/off state and raises the event; the button itself isn't touched.
    /// </summary>
    public void SetEnabled(bool value) => Value = value;

    public void SetValueWithoutNotify(bool value) => (isOn, indicatorOn.Enabled, indicatorOff.Enabled) = (value, value, !value);
}
