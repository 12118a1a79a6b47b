/*
 * Binds the transition manager under its interface, with its settings unless the container already
 * has some.
 */
namespace Pelko.ScreenSystem;

public sealed class ScreenTransitionManagerInstaller : DataAssetInstaller
{
    public ScreenTransitionManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.Bind<IScreenTransitionManager, ScreenTransitionManager>().NonLazy();
    }
}
