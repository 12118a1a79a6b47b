/*
 * Binds the settings as one instance, so the manager and the store listener, both created eagerly,
 * read the same packs.
 */
using Pelko.General.IapSystem;

namespace Pelko.Iap;

public sealed class IapManagerInstaller : DataAssetInstaller
{
    public IapManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstance(settings);
        container.BindWithInterfaces<IapManager>().NonLazy();
        container.BindWithInterfaces<IapStoreListener>().NonLazy();
    }
}
