/*
 * Sends experiment groups as one-entry dictionaries under a shared event name, with the experiment
 * as the key. With the default keys, group "b" of the scales experiment is sent as AB_tests with
 * scales = b.
 */
namespace Pelko.Analytics;

/// <summary>Reports which group of an experiment the player is in.</summary>
public sealed class ABTestAnalyticsController(ABTestAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        public string HeaderKey = "AB_tests";
        public string InterstitialTimeKey = "time_inter";
        public string ScalesKey = "scales";
    }

    public void SendInterstitialTime(string value) => SendDictionary(settings.HeaderKey, settings.InterstitialTimeKey, value);

    public void SendScalesGroup(string value) => SendDictionary(settings.HeaderKey, settings.ScalesKey, value);
}
