namespace Pelko.Analytics;

/// <summary>Reports the slime game under a name for each kind of event.</summary>
public sealed class SlimeFlatAnalyticsController(SlimeFlatAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        public string SlimeWindowBabySleepyWindowHeader = "window_sleepy_baby_slime";
        public string SlimeWindowBabySleepyKey = "window_open";
        public string SlimeRewardedPotionKey = "rewarded_slime_potion";
    }

    public void SendEventSlimeWindowBabySleepy() => Send(settings.SlimeWindowBabySleepyWindowHeader, settings.SlimeWindowBabySleepyKey);

    public void SendEventSlimePotionUsed() => Send(settings.SlimeWindowBabySleepyWindowHeader, settings.SlimeRewardedPotionKey);
}
