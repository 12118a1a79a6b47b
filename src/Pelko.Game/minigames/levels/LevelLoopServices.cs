using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.PreferenceSystem;
using Pelko.RewardsSystem;
using Pelko.Schedule;
using Pelko.ScreenSystem;
using Pelko.SoundSystem;
using Pelko.TradeSystem;
using Pelko.UI;

namespace MiniGamesSystem;

/// <summary>The collaborators of <see cref="MiniGameWithLevels"/>, so that a game passes one argument on to its base.</summary>
public sealed record LevelLoopServices(
    MiniGameManager MiniGameManager,
    NeedsManager NeedsManager,
    IScreenTransitionManager TransitionManager,
    UIManager UIManager,
    SoundManager SoundManager,
    WindowManager WindowManager,
    TradeManager TradeManager,
    IAdsManager AdsManager,
    RewardsManager RewardsManager,
    RewardPanelController RewardController,
    IPreferenceManager PreferenceManager,
    IScheduler Scheduler,
    MiniGamesAnalyticsController Analytics,
    MiniGamesFlatAnalyticsController FlatAnalytics,
    Timer.Factory TimerFactory,
    SignalBus Signal);
