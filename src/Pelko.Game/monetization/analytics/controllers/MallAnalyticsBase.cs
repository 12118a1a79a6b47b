namespace Pelko.Analytics;

/// <summary>What the two controllers for the mall share. They differ only in the shape of an event.</summary>
public abstract class MallAnalyticsBase(MallAnalyticsBase.Keys keys, AnalyticsManager analyticsManager) : AnalyticsController(keys, analyticsManager)
{
    public abstract class Keys : AnalyticsControllerSettings
    {
        public string NoTicketsWindowKey = "no_tickets_window";
        public string NoTicketsWindowOpenKey = "no_tickets_window_open";
        public string GemTicketsKey = "gem_tickets";
        public string RewardedTicketsKey = "rewarded_tickets";
    }

    public void SendNoTicketsWindowOpen() => Report(keys.NoTicketsWindowKey, keys.NoTicketsWindowOpenKey);

    public void SendConvertGemsIntoTicketsInMall() => Report(keys.NoTicketsWindowKey, keys.GemTicketsKey);

    public void SendSuccessfulWatchRewardTickets() => Report(keys.NoTicketsWindowKey, keys.RewardedTicketsKey);

    protected abstract void Report(string key, string value);
}
