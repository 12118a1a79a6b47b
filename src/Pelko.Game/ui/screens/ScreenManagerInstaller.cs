/*
 * Binds the screen settings, unless the container already has some, with ScreenManager and the two
 * factories that create its behaviours.
 */
namespace Pelko.ScreenSystem;

public sealed class ScreenManagerInstaller : DataAssetInstaller
{
    public ScreenManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.Bind<ScreenManager>().NonLazy();
        container.Bind<ScreenBehaviorFactory>();
        container.Bind<ScreenBehavior.Factory>();
    }
}
