/*
 * Binds PreferenceManager under its interfaces and creates it without waiting for a request.
 */
namespace Pelko.PreferenceSystem;

public sealed class PreferenceManagerInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container) => container.BindWithInterfaces<PreferenceManager>().NonLazy();
}
