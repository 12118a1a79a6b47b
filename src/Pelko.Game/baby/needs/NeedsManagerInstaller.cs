/*
 * Binds the settings, unless some are bound already, and has the manager created without waiting
 * for a request.
 */
namespace Pelko.NeedsSystem;

public sealed class NeedsManagerInstaller : DataAssetInstaller
{
    public NeedsManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<NeedsManager>().NonLazy();
    }
}
