/*
 * Offers a slider for floats; the text shows two decimals, while Value keeps the slider's own
 * precision.
 */
namespace Ostrix.DevPanel;

public sealed class SliderWidget() : RangeWidget<float>("0.00")
{
    public static SliderWidget Create(
        DevMenu devMenu, string? label, float min, float max, float value, Action<float>? onValueChangeCallback = null, GroupWidget? group = null) =>
        Add<SliderWidget>(devMenu, label, min, max, value, onValueChangeCallback, group);
}
