/*
 * Binds the authored defaults that SettingsManager's constructor takes, then the manager itself,
 * created at once.
 */
namespace Pelko.Settings;

public sealed class SettingsManagerInstaller : DataAssetInstaller
{
    public SettingsManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstance(settings);
        container.BindWithInterfaces<SettingsManager>().NonLazy();
    }
}
