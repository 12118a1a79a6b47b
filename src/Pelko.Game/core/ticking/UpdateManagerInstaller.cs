/*
 * Binds UpdateManager under its interfaces, without waiting for a first request.
 */
namespace Pelko.UpdateSystem;

public sealed class UpdateManagerInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container) => container.BindWithInterfaces<UpdateManager>().NonLazy();
}
