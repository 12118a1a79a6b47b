/*
 * Leaves a gap between widgets, with or without its two lines; Space is the widget's height.
 */
namespace Ostrix.DevPanel;

public sealed class SeparatorWidget : Widget
{
    public Image lineL = null!;
    public Image lineR = null!;

    public float Space
    {
        get => RectTransform.Size.Y;
        set => RectTransform.Size = RectTransform.Size with { Y = value };
    }

    public bool IsLinesVisible
    {
        // The setter switches both lines together, so the left one answers for both.
        get => lineL.Enabled;
        set => lineL.Enabled = lineR.Enabled = value;
    }

    public static SeparatorWidget Create(DevMenu devMenu, string? label, float? space = null, bool isLinesVisible = true, GroupWidget? group = null)
    {
        // A null space keeps the prototype's height.
        var widget = Add<SeparatorWidget>(devMenu, label, group);
        (widget.Space, widget.IsLinesVisible) = (space ?? widget.Space, isLinesVisible);
        return widget;
    }
}
