using Pelko.Engine.Injection;
using Pelko.Settings;

namespace Pelko.RateGameSystem;

public sealed class RateGameInstaller : DataAssetInstaller
{
    public RateGameController.Settings rateGameControllerSettings = new();

    /// <summary>Where the store page is set, beside the privacy policy; without it the record's own address stays.</summary>
    public OutsideAddresses? addresses;

    public override void InstallBindings(Container container)
    {
        if (addresses is not null)
            rateGameControllerSettings.AndroidRatingUrl = addresses.StorePage;
        container.BindInstanceIfMissing(rateGameControllerSettings);
        container.BindWithInterfaces<RateGameController>().NonLazy();
    }
}
