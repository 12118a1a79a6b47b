/*
 * Places a LogsWidget in a group of its own on the panel.
 */
namespace Ostrix.DevPanel;

public sealed class LogsBehaviour : DevMenuBehaviour
{
    public override void SetWidgets()
    {
        DevMenu.BeginGroup("Logs");
        DevMenu.AddWidget<LogsWidget>();
        DevMenu.EndGroup();
    }
}
