using Ostrix.DevPanel;
using Pelko.General.DevMenu;

public sealed partial class DeveloperTab
{
    private void DrawTutorials() => ButtonWidget.Create(DevMenu, null, "Quit App", Application.Quit, GroupWidget.Create(DevMenu, "Tutorials"));

    private void OnTutorialInitialized(OnTutorialInitialized announced)
    {
    }
}
