/*
 * Binds ScreenshotManager and its settings, and declares the ScreenshotSignal that TakeScreenshot
 * fires before it renders.
 */
namespace Pelko.ScreenshotSystem;

public sealed class ScreenshotManagerInstaller : DataAssetInstaller
{
    public ScreenshotManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstance(settings);
        container.Bind<ScreenshotManager>().NonLazy();
        container.DeclareSignal<ScreenshotSignal>();
    }
}
