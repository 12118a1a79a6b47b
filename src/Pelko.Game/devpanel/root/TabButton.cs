/*
 * Adds an icon and a selection marker to a button for TabControl.
 */
namespace Ostrix.DevPanel;

public sealed class TabButton : Button
{
    public Image image = null!;
    public SceneObject selectedObject = null!;

    public void SetButtonSelection(bool isSelected) => selectedObject.SetActive(isSelected);
}
