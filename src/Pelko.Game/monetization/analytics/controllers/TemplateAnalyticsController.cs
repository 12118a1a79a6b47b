namespace Pelko.Analytics;

/// <summary>The pattern to copy for a new controller. It is not bound.</summary>
public sealed class TemplateAnalyticsController(TemplateAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        public string HeaderKey = "";
        public string EventKey = "";
    }
}
