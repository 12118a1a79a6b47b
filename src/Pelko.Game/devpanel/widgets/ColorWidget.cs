/*
 * Joins a colour picker with an alpha slider. The slider's value goes into the picker's colour,
 * and the picker's changes raise OnColorChanged.
 */
namespace Ostrix.DevPanel;

public sealed class ColorWidget : Widget
{
    public ColorPicker picker = null!;
    public SliderWidget alphaSlider = null!;

    public event Action<Color>? OnColorChanged;

    public Color CurrentColor
    {
        get => picker.Color;
        set => picker.Color = value;
    }

    public static ColorWidget Create(DevMenu devMenu, string? label, Action<Color>? onColorChangeCallback, GroupWidget? group = null) =>
        Add<ColorWidget>(devMenu, label, group).With(widget => widget.OnColorChanged += onColorChangeCallback);

    public override void Initialize(Section section)
    {
        base.Initialize(section);
        // This slider is part of the prototype and doesn't come from Section.AddWidget, so it is
        // initialized here, before its bounds and value are set.
        alphaSlider.Initialize(section);
        (alphaSlider.Label, alphaSlider.MinValue, alphaSlider.MaxValue, alphaSlider.Value) = ("Alpha", 0f, 1f, 1f);
        alphaSlider.OnValueChanged += picker.SetAlpha;
        picker.OnChanged += color => OnColorChanged?.Invoke(color);
        CurrentColor = Color.White;
    }
}
