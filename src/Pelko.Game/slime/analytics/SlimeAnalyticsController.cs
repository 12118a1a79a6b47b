namespace Pelko.Analytics;

/// <summary>Reports the slime game under one header.</summary>
public sealed class SlimeAnalyticsController(SlimeAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        public string HeaderKey = "slime_activities";
        public string SlimeWindowBabySleepyKey = "window_baby_sleepy";
        public string SlimeRewardedPotionKey = "rewarded_slime_potion";
    }

    public void SendEventSlimeWindowBabySleepy() => Send(settings.HeaderKey, settings.SlimeWindowBabySleepyKey);

    public void SendEventSlimePotionUsed() => Send(settings.HeaderKey, settings.SlimeRewardedPotionKey);
}
