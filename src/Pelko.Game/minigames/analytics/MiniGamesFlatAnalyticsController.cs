/*
 * Sends mini-game events under flat names made of a game prefix and an event key, with the detail
 * as the value. Milestone 10 in Towers is sent as "games_towers_mission_completed" with
 * "missions_10". SendMiniGameEvent joins the name and checks the prefix, while window, potion and
 * multiple-reward events have fixed names and go straight to Send.
 */
using Pelko.MiniGame;

namespace Pelko.Analytics;

/// <summary>Reports the mini-games under names that begin with the game's prefix.</summary>
public sealed class MiniGamesFlatAnalyticsController(MiniGamesFlatAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : MiniGamesAnalyticsBase(settings, analyticsManager)
{
    public sealed class Settings : Keys
    {
        public string OtherKey = "games_other_";
        public string SleepyBabyMiniGamesHeaderKey = "window_sleepy_baby_mini_games";
        public string SleepyBabyMiniGamesWindowKey = "window_open";
        public string MultipleRewardCarsKey = "cars";
        public string MultipleRewardTowersKey = "towers";
        public string MultipleRewardCubesKey = "cubes";
        public string MultipleRewardToysKey = "toys";

        /// <summary>
        /// Runs after the field initialisers of Keys and so replaces their defaults. The game keys
        /// end in an underscore because SendMiniGameEvent joins prefix and event without a
        /// separator.
        /// </summary>
        public Settings()
        {
            (CarsKey, TowersKey, Cubes2048Key, MatchToysKey) = ("games_cars_", "games_towers_", "games_cubes_", "games_toys_");
            (TutorialMissionCompletedKey, MultipleRewardKey) = ("tutorial_mission", "games_multiple_reward");
        }
    }

    public void SendRewardedMiniGamesWindowOpen() => Send(settings.SleepyBabyMiniGamesHeaderKey, settings.SleepyBabyMiniGamesWindowKey);

    public void SendRewardedMiniGamesPotion() => Send(settings.SleepyBabyMiniGamesHeaderKey, settings.RewardedMiniGamesPotionKey);

    /// <summary>
    /// The tutorial is a detail of the ordinary completion event here, for example
    /// "games_cars_mission_completed" with "tutorial_mission".
    /// </summary>
    public override void SendTutorialMissionCompleted(MiniGameType type) =>
        SendMiniGameEvent(type, settings.MissionCompletedKey, settings.TutorialMissionCompletedKey);

    /// <summary>
    /// The general event under the "games_other_" prefix goes out on every failure. The game's own
    /// event comes before it, and only when there is a level id.
    /// </summary>
    public void SendMissionFailed(MiniGameType type, string? levelId)
    {
        if (levelId.NotNullOrEmpty())
            SendMiniGameEvent(type, settings.MissionFailedKey, levelId);
        SendMiniGameEvent(MiniGameType.None, settings.MissionFailedKey, "");
    }

    public void SendMultipleReward(MiniGameType type)
    {
        // These short names are values, not prefixes; GameKeyOf would give "games_cars_" where
        // "cars" is wanted.
        var game = type switch
        {
            MiniGameType.CarsParking => settings.MultipleRewardCarsKey,
            MiniGameType.Towers => settings.MultipleRewardTowersKey,
            MiniGameType.MergeCubes => settings.MultipleRewardCubesKey,
            MiniGameType.ToysClean => settings.MultipleRewardToysKey,
            _ => null,
        };
        if (IsExpected(type, game))
            Send(settings.MultipleRewardKey, game);
    }

    public void SendMiniGameEvent(MiniGameType type, string eventType, string value)
    {
        // None stands for events of no particular game. It is handled before GameKeyOf, which
        // would return null for it and have the event rejected.
        var prefix = type == MiniGameType.None ? settings.OtherKey : GameKeyOf(type);
        if (IsExpected(type, prefix))
            Send(prefix + eventType, value);
    }

    protected override void SendDetail(MiniGameType type, string eventKey, string detail) => SendMiniGameEvent(type, eventKey, detail);
}
