/*
 * Binds the environment settings and the manager; plain Bind is enough, as the manager implements
 * no interface.
 */
namespace Pelko.EnvironmentSystem;

public sealed class EnvironmentManagerInstaller : DataAssetInstaller
{
    public EnvironmentManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.Bind<EnvironmentManager>().NonLazy();
    }
}
