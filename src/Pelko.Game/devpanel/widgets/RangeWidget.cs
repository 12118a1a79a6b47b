/*
 * Ties a slider to the texts for its bounds and value, and shows callers the type T while the
 * slider works in floats. Subclasses supply the number format and call Add to build themselves.
 * User moves and assignments to Value reach OnValueChanged through the slider's event.
 */
namespace Ostrix.DevPanel;

/// <summary>A slider with its two bounds and its value written beside it.</summary>
public abstract class RangeWidget : Widget
{
    public Slider slider = null!;
    public Text minValue = null!;
    public Text maxValue = null!;
    public Text sliderValue = null!;
}

/// <summary>The slider's value is truncated when <typeparamref name="T"/> is a whole number.</summary>
public abstract class RangeWidget<T>(string valueFormat) : RangeWidget
    where T : INumber<T>
{
    public event Action<T>? OnValueChanged;

    public T Value
    {
        // Cuts off the fraction for an int, so a slider at 2.9 gives 2.
        get => T.CreateTruncating(slider.Value);
        set => slider.Value = float.CreateTruncating(value);
    }

    public T MinValue
    {
        get => T.CreateTruncating(slider.MinValue);
        set => (slider.MinValue, minValue.Value) = (float.CreateTruncating(value), $"{value}");
    }

    public T MaxValue
    {
        get => T.CreateTruncating(slider.MaxValue);
        set => (slider.MaxValue, maxValue.Value) = (float.CreateTruncating(value), $"{value}");
    }

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        slider.OnValueChanged += _ =>
        {
            ShowValue();
            OnValueChanged?.Invoke(Value);
        };
        SetValueWithoutNotify(MinValue);
    }

    public void SetValueWithoutNotify(T value)
    {
        slider.SetValueWithoutNotify(float.CreateTruncating(value));
        // The slider raises no event here, so the text must be updated by hand.
        ShowValue();
    }

    protected static TWidget Add<TWidget>(DevMenu devMenu, string? label, T min, T max, T value, Action<T>? callback, GroupWidget? group)
        where TWidget : RangeWidget<T>
    {
        // The bounds are set before the value, so that it meets the new range and not the
        // prototype's.
        var widget = Add<TWidget>(devMenu, label, group);
        (widget.MinValue, widget.MaxValue) = (min, max);
        widget.SetValueWithoutNotify(value);
        // Attached last, so creating the widget doesn't call it.
        widget.OnValueChanged += callback;
        return widget;
    }

    private void ShowValue() => sliderValue.Value = Value.ToString(valueFormat, null);
}
