/*
 * Gives TextEntryWidget a concrete type; Create passes its arguments on to the inherited Add,
 * which builds the widget.
 */
namespace Ostrix.DevPanel;

public sealed class InputWidget : TextEntryWidget
{
    public static InputWidget Create(
        DevMenu devMenu, string? label, string? placeholder = null, string? text = null, Action<string>? onValueChangeCallback = null, GroupWidget? group = null) =>
        Add<InputWidget>(devMenu, label, placeholder, text, onValueChangeCallback, group);
}
