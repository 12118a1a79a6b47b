/*
 * Adds slime analytics to the way to a mini game. The base class calls these hooks only on the
 * popup's path, so nothing is sent for a baby who is awake enough.
 */
using Pelko.Analytics;

namespace Pelko.Baby.Desires;

public sealed class SlimeTransition : MiniGameTransition
{
    private SlimeAnalyticsController analytics = null!;
    private SlimeFlatAnalyticsController flatAnalytics = null!;

    public void Construct(SlimeAnalyticsController analytics, SlimeFlatAnalyticsController flatAnalytics) =>
        (this.analytics, this.flatAnalytics) = (analytics, flatAnalytics);

    protected override void OnPopupShown()
    {
        analytics.SendEventSlimeWindowBabySleepy();
        flatAnalytics.SendEventSlimeWindowBabySleepy();
    }

    /// <summary>
    /// Runs in the popup's callback, after the attempt to open the game.
    /// </summary>
    protected override void OnScreenOpenedFromPopup()
    {
        analytics.SendEventSlimePotionUsed();
        flatAnalytics.SendEventSlimePotionUsed();
    }
}
