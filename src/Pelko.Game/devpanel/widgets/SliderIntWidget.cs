/*
 * Offers a slider for whole numbers; its text has no decimals, and RangeWidget truncates the
 * slider's float.
 */
namespace Ostrix.DevPanel;

public sealed class SliderIntWidget() : RangeWidget<int>("0")
{
    public static SliderIntWidget Create(
        DevMenu devMenu, string? label, int min, int max, int value, Action<int>? onValueChangeCallback = null, GroupWidget? group = null) =>
        Add<SliderIntWidget>(devMenu, label, min, max, value, onValueChangeCallback, group);
}
