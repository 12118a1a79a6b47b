namespace Pelko.RewardsSystem;

public sealed class RewardsManagerInstaller : DataAssetInstaller
{
    public RewardsManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.Bind<RewardInventories>();
        container.Bind<PresentationServices>();
        container.BindWithInterfaces<RewardsManager>();

        // Under its own type alone, as it is ticked only while a presentation plays.
        container.Bind<RewardPanelController>().NonLazy();
    }
}
