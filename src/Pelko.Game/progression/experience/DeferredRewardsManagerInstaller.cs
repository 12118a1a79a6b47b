/*
 * Binds the settings, unless some are bound already, and the deferred rewards manager with its
 * interfaces, created without waiting for a first request.
 */
namespace Pelko.DeferredRewardSystem;

public sealed class DeferredRewardsManagerInstaller : DataAssetInstaller
{
    public DeferredRewardsManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<DeferredRewardsManager>().NonLazy();
    }
}
