/*
 * Bundles the services that states take as one constructor argument, with helpers that combine
 * them for analytics, rewarded ads and the main interface.
 */
using Pelko.AdsSystem;
using Pelko.AdsSystem.Signals;
using Pelko.Analytics;
using Pelko.ScreenSystem;
using Pelko.SoundSystem;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;
using Velmoor.PanelSystem;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.States;

/// <summary>What the slime game's screens share: the panels, sound and analytics, and the game around the craft table.</summary>
public sealed record SlimeServices(
    SignalBus SignalBus,
    PanelManager Panels,
    WindowManager Windows,
    ScreenManager Screens,
    UIManager Gui,
    SoundManager Sounds,
    IAdsManager Ads,
    SlimeFacade Slime,
    SlimeAnalyticsController Analytics,
    SlimeFlatAnalyticsController FlatAnalytics)
{
    /// <summary>
    /// Runs send twice, once for each controller, so both get the same report.
    /// </summary>
    public void Report(Action<SlimeAnalyticsBase> send)
    {
        send(Analytics);
        send(FlatAnalytics);
    }

    /// <summary>
    /// Runs onEarned only if the ad was watched; otherwise the caller hears nothing.
    /// </summary>
    public void RequestRewardedAd(string placement, Action onEarned) => SignalBus.Fire(new RewardAdsRequest(null, wasWatched =>
    {
        if (wasWatched)
            onEarned();
    }, placement));

    /// <summary>
    /// Works only while the craft table is the current screen; elsewhere it logs an error and
    /// changes nothing. Hiding covers the whole interface, while showing asks only for its top
    /// part.
    /// </summary>
    public void SetMainUIVisible(bool value)
    {
        if (Screens.CurrentScreenBehavior is not CraftTableScreen craftTable)
        {
            this.LogError("screenManager.CurrentScreenBehavior is not CraftTableScreen");
        }
        else if (value)
        {
            craftTable.ShowElements();
            Gui.ShowGuiTop();
        }
        else
        {
            craftTable.HideElements();
            Gui.HideGuiAll();
        }
    }
}
