/*
 * Reports tickles and level-ups of the baby, each as an event name with a text value.
 */
namespace Pelko.Analytics;

public sealed class BabyActivitiesAnalyticsController(BabyActivitiesAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        public string HeaderKey = "baby_activities";
        public string Tickle = "tickle";
        public string ProfileLevelUpHeader = "profile_level_up";
    }

    public void SendTickle() => Send(settings.HeaderKey, settings.Tickle);

    /// <summary>
    /// Level 3 is sent as the value "level_3".
    /// </summary>
    public void SendBabyLevelUp(int level) => Send(settings.ProfileLevelUpHeader, $"level_{level}");
}
