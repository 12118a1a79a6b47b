namespace Pelko.Analytics;

public sealed class MallAnalyticsController(MallAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : MallAnalyticsBase(settings, analyticsManager)
{
    public sealed class Settings : Keys
    {
        public string HeaderKey = "mall_activities";
    }

    protected override void Report(string key, string value) => SendDictionary(settings.HeaderKey, key, value);
}
