/*
 * Adds a Common group with one button that deletes all preferences.
 */
namespace Ostrix.DevPanel;

public sealed class CommonBehaviour : DevMenuBehaviour
{
    public override void SetWidgets()
    {
        DevMenu.BeginGroup("Common");
        ButtonWidget.Create(DevMenu, null, "Clear All Preferences", Preferences.DeleteAll);
        DevMenu.EndGroup();
    }
}
