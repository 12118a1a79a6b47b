namespace Pelko.Analytics;

public abstract class AnalyticsControllerSettings
{
    /// <summary>The providers that get the controller's events. It must be authored: the default reaches none.</summary>
    public AnalyticsProviderType Provider;
}
