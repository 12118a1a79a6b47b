namespace Ostrix.DevPanel;

/// <summary>Draws widgets into the panel, once. Every subclass is found and created by the panel, and may be injected many times.</summary>
public abstract class DevMenuBehaviour
{
    public DevMenu DevMenu { get; private set; } = null!;

    public void Initialize(DevMenu devMenu) => DevMenu = devMenu;

    public abstract void SetWidgets();
}
