/*
 * Adds toy shelf analytics to the popup's path of the base class; the direct way to the screen
 * sends none of these events.
 */
using Pelko.Analytics;

namespace Pelko.Baby.Desires;

public sealed class ToyShelfTransition : MiniGameTransition
{
    private MiniGamesAnalyticsController analytics = null!;
    private MiniGamesFlatAnalyticsController flatAnalytics = null!;

    public void Construct(MiniGamesAnalyticsController analytics, MiniGamesFlatAnalyticsController flatAnalytics) =>
        (this.analytics, this.flatAnalytics) = (analytics, flatAnalytics);

    /// <summary>
    /// Goes to the flat controller alone, while the potion event goes to both.
    /// </summary>
    protected override void OnPopupShown() => flatAnalytics.SendRewardedMiniGamesWindowOpen();

    protected override void OnScreenOpenedFromPopup()
    {
        analytics.SendRewardedMiniGamesPotion();
        flatAnalytics.SendRewardedMiniGamesPotion();
    }
}
