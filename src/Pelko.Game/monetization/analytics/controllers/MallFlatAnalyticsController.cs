/*
 * Sends the key itself as the event name, with no header above it.
 */
namespace Pelko.Analytics;

public sealed class MallFlatAnalyticsController(MallFlatAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : MallAnalyticsBase(settings, analyticsManager)
{
    public sealed class Settings : Keys
    {
        /// <summary>
        /// Runs after the base initialisers, so it replaces their lootbox_open.
        /// </summary>
        public Settings() => LootBoxOpenKey = "mall_lootbox_open";
    }

    protected override void Report(string key, string value) => Send(key, value);
}
