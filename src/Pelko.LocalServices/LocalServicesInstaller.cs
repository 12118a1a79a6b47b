namespace Pelko.LocalServices;

/// <summary>Binds the services that stay on this computer. A publisher would list an installer of real ones in its place.</summary>
public sealed class LocalServicesInstaller : DataAssetInstaller
{
    public LocalAdNetwork.Settings adSettings = new();
    public LocalStore.Settings storeSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstance(adSettings);
        container.BindInstance(storeSettings);
        container.BindWithInterfaces<Replies>();
        container.BindWithInterfaces<LocalAdNetwork>();
        container.BindWithInterfaces<LocalStore>();
        container.BindWithInterfaces<LocalHeaderAnalytics>();
        container.BindWithInterfaces<LocalFlatAnalytics>();
        container.BindWithInterfaces<LocalAttribution>();
        container.BindWithInterfaces<LocalSocialSdk>();
    }
}
