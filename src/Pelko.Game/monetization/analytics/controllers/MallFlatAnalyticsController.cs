namespace Pelko.Analytics;

public sealed class MallFlatAnalyticsController(MallFlatAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : MallAnalyticsBase(settings, analyticsManager)
{
    public sealed class Settings : Keys;

    protected override void Report(string key, string value) => Send(key, value);
}
