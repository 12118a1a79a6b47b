/*
 * Binds the authored camera settings, then the CameraManager that takes them in its constructor.
 */
namespace Pelko.CameraSystem;

public sealed class CameraManagerInstaller : DataAssetInstaller
{
    public CameraManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstance(settings);
        container.Bind<CameraManager>().NonLazy();
    }
}
