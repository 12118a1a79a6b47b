/*
 * Gives mall events two levels: Report puts key and value into a dictionary of one entry under
 * mall_activities, so a dino box becomes mall_activities with lootbox_open = "dino".
 */
namespace Pelko.Analytics;

public sealed class MallAnalyticsController(MallAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : MallAnalyticsBase(settings, analyticsManager)
{
    public sealed class Settings : Keys
    {
        public string HeaderKey = "mall_activities";
    }

    public void SendNestedEvent(AnalyticsProviderType provider, string header, string key, string value) =>
        Manager.SendEvent(provider, header, new Dictionary<string, object> { [key] = value });

    protected override void Report(string key, string value) => SendNestedEvent(settings.Provider, settings.HeaderKey, key, value);
}
