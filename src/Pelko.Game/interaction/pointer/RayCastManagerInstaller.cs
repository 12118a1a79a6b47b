/*
 * Binds the settings and then RayCastManager, whose constructor takes them, without marking it
 * NonLazy.
 */
namespace Pelko.RayCastSystem;

public sealed class RayCastManagerInstaller : DataAssetInstaller
{
    public RayCastManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<RayCastManager>();
    }
}
