using Pelko.Engine.Injection;

namespace Pelko.RateGameSystem;

public sealed class RateGameInstaller : DataAssetInstaller
{
    public RateGameController.Settings rateGameControllerSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(rateGameControllerSettings);
        container.BindWithInterfaces<RateGameController>().NonLazy();
    }
}
