/*
 * Reports the baby's level-ups under its own settings, and so its own provider mask; level 3 is
 * sent as "level_3".
 */
namespace Pelko.Analytics;

public sealed class BabyActivitiesFlatAnalyticsController(BabyActivitiesFlatAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        public string ProfileLevelUpHeader = "profile_level_up";
    }

    public void SendBabyLevelUp(int level) => Send(settings.ProfileLevelUpHeader, $"level_{level}");
}
