/*
 * Binds the settings and creates the manager at once, with its interfaces, so that Initialize can
 * be found.
 */
namespace Pelko.Baby.Desires;

public sealed class DesireManagerInstaller : DataAssetInstaller
{
    public DesireManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<DesireManager>().NonLazy();
    }
}
