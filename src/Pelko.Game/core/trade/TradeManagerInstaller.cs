/*
 * Registers TradeManager as non-lazy, so it is created without waiting for a first request.
 */
namespace Pelko.TradeSystem;

public sealed class TradeManagerInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container) => container.BindWithInterfaces<TradeManager>().NonLazy();
}
