/*
 * Binds the analytics providers, the manager that gathers them, and one controller for each
 * settings object in ControllersSettings.
 */
namespace Pelko.Analytics;

public sealed class AnalyticsManagerInstaller : DataAssetInstaller
{
    private const int BeforeAllOtherServices = -1000;

    public HeaderAnalyticsProvider.Settings headerSettings = new();
    public AttributionAnalyticsProvider.Settings attributionSettings = new();
    public AnalyticsControllersSettings ControllersSettings = new();

    public override void InstallBindings(Container container)
    {
        // Settings that are already bound win over the ones authored in this asset; the loop below
        // keeps the same rule.
        container.BindInstanceIfMissing(headerSettings);
        container.BindInstanceIfMissing(attributionSettings);
        container.BindWithInterfaces<HeaderAnalyticsProvider>().NonLazy();
        container.BindWithInterfaces<AttributionAnalyticsProvider>().NonLazy();
        container.BindWithInterfaces<FlatAnalyticsProvider>().NonLazy().WithOrder(BeforeAllOtherServices);
        container.BindWithInterfaces<AnalyticsManager>().NonLazy();

        foreach (var settings in ControllersSettings.All)
        {
            if (!container.HasBinding(settings.GetType()))
                container.BindInstanceAs(settings.GetType(), settings);
            // The settings type leads to its controller: SlimeAnalyticsController.Settings is
            // nested in SlimeAnalyticsController, so that class is bound.
            container.BindWithInterfaces(settings.GetType().DeclaringType!).NonLazy();
        }
    }
}
