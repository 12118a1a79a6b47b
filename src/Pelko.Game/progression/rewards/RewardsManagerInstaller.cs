namespace Pelko.RewardsSystem;

public sealed class RewardsManagerInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container)
    {
        container.BindWithInterfaces<RewardsManager>();
        container.BindWithInterfaces<RewardPanelController>();
    }
}
