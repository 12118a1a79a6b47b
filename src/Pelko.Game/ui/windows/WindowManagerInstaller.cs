/*
 * Supplies the window settings, keeping any that are already bound, and has the WindowManager made
 * without waiting for someone to ask for it.
 */
namespace Pelko.UI;

public sealed class WindowManagerInstaller : DataAssetInstaller
{
    public WindowManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.Bind<WindowManager>().NonLazy();
    }
}
