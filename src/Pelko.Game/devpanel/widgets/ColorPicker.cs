/*
 * Keeps the current colour in the swatch alone and mirrors it in the sliders. Moving a slider
 * replaces one component and assigns Color, which raises OnChanged.
 */
namespace Ostrix.DevPanel;

/// <summary>Mixes a colour from a slider for each of red, green and blue.</summary>
public sealed class ColorPicker : Component
{
    public Slider[] channels = [];
    public Image swatch = null!;

    public event Action<Color>? OnChanged;

    public Color Color
    {
        get => swatch.Color;
        set
        {
            swatch.Color = value;
            // Slider 0 shows component 0, and so on. Notifying here would lead back into this
            // setter.
            foreach (var (index, slider) in channels.Index())
                slider.SetValueWithoutNotify(value.ToVector()[index]);
            OnChanged?.Invoke(value);
        }
    }

    public void SetAlpha(float alpha) => Color = Color.WithAlpha(alpha);

    protected override void OnCreated()
    {
        foreach (var (index, slider) in channels.Index())
            slider.OnValueChanged += value => Color = Color.FromVector(Color.ToVector().WithElement(index, value));
    }
}
