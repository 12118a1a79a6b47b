/*
 * Makes a widget with a label and no controls of its own.
 */
namespace Ostrix.DevPanel;

public sealed class HeaderWidget : Widget
{
    public static HeaderWidget Create(DevMenu devMenu, string? label, GroupWidget? group = null) => Add<HeaderWidget>(devMenu, label, group);
}
