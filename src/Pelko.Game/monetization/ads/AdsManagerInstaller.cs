/*
 * Binds the four settings objects of this asset, then the ad provider, the manager and the signal
 * handler, and declares the two signals that the handler serves.
 */
using Pelko.AdsSystem.Signals;

namespace Pelko.AdsSystem;

public sealed class AdsManagerInstaller : DataAssetInstaller
{
    public AdsManager.Settings settings = new();
    public MediationAdsProvider.Settings mediationSettings = new();
    public AdsPlacementsSettings AdsPlacementsSettings = new();
    public AdsRequestsController.Settings AdsRequestsControllerSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindInstanceIfMissing(mediationSettings);
        container.BindInstanceIfMissing(AdsPlacementsSettings);
        container.BindInstanceIfMissing(AdsRequestsControllerSettings);
        // These are built without waiting to be asked for: AdsManager initializes the providers in
        // its constructor, and the handler is reached only through signals.
        container.BindWithInterfaces<MediationAdsProvider>().NonLazy();
        container.BindWithInterfaces<AdsManager>().NonLazy();
        container.BindWithInterfaces<AdsRequestsController>().NonLazy();
        container.DeclareSignal<RewardAdsRequest>();
        container.DeclareSignal<RewardAdsReadyStateRequest>();
    }
}
