using Pelko.AdsSystem.Signals;

namespace Pelko.AdsSystem;

public sealed class AdsManagerInstaller : DataAssetInstaller
{
    public AdsManager.Settings settings = new();
    public MediationAdsProvider.Settings mediationSettings = new();
    public AdsPlacementsSettings AdsPlacementsSettings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindInstanceIfMissing(mediationSettings);
        container.BindInstanceIfMissing(AdsPlacementsSettings);
        container.BindWithInterfaces<MediationAdsProvider>().NonLazy();
        container.BindWithInterfaces<AdsManager>().NonLazy();
        container.DeclareSignal<RewardAdsRequest>();
        container.DeclareSignal<RewardAdsReadyStateRequest>();
    }
}
