/*
 * Turns what happens in levelled mini-games into analytics events. The public methods choose an
 * event key and a detail and hand both to SendDetail, where each subclass gives them the shape of
 * its own event family. GameKeyOf supplies the game's name or prefix, and IsExpected stops the
 * types that have none. The strings live in Keys, so a subclass's settings can replace them
 * without touching the sending code.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.MiniGame;

namespace Pelko.Analytics;

/// <summary>Which events a levelled game sends. The two families differ in how they spell them.</summary>
public abstract class MiniGamesAnalyticsBase(MiniGamesAnalyticsBase.Keys keys, AnalyticsManager analyticsManager)
    : AnalyticsController(keys, analyticsManager)
{
    public abstract class Keys : AnalyticsControllerSettings
    {
        public string CarsKey = "cars";
        public string TowersKey = "towers";
        public string Cubes2048Key = "cubes_2048";
        public string MatchToysKey = "match_toys";
        public string RewardedMiniGamesPotionKey = "rewarded_minigames_potion";
        public string TutorialMissionCompletedKey = "tutorial_mission_completed";
        public string MissionCompletedKey = "mission_completed";
        public string Missions10Key = "missions_10";
        public string Missions20Key = "missions_20";
        public string Missions30Key = "missions_30";
        public string Missions50Key = "missions_50";
        public string Missions70Key = "missions_70";
        public string Missions100Key = "missions_100";
        public string MissionFailedKey = "mission_failed";
        public string SecondChanceKey = "second_chance";
        public string GemsContinueKey = "gems_continue";
        public string RewardedContinueKey = "rewarded_continue";
        public string MultipleRewardKey = "multiple_reward";
        public string LevelUpRewardKey = "level_up_reward";
        /// <summary>
        /// A format pattern that SendLevelUpReward fills in, so level 7 is sent as "level_7".
        /// </summary>
        public string LevelNumberValue = "level_{0}";
    }

    /// <summary>
    /// One completion can send two events: first the level id, if there is one, then the tutorial
    /// or a milestone. Level 20 with an id sends the id and "missions_20", level 25 sends the id
    /// alone, and level 25 without an id sends nothing.
    /// </summary>
    public void TrySendMissionCompleted(MiniGameType type, int levelNumber, string? levelId)
    {
        if (levelId.NotNullOrEmpty())
            SendDetail(type, keys.MissionCompletedKey, levelId);
        if (levelNumber == 1)
            SendTutorialMissionCompleted(type);
        else if (MilestoneOf(levelNumber) is { } milestone)
            SendDetail(type, keys.MissionCompletedKey, milestone);
    }

    public abstract void SendTutorialMissionCompleted(MiniGameType type);

    public void SendGemsContinue(MiniGameType type) => SendDetail(type, keys.SecondChanceKey, keys.GemsContinueKey);

    public void SendRewardedContinue(MiniGameType type) => SendDetail(type, keys.SecondChanceKey, keys.RewardedContinueKey);

    public void SendLevelUpReward(MiniGameType type, int level) =>
        SendDetail(type, keys.LevelUpRewardKey, keys.LevelNumberValue.SafeStringFormat(level));

    /// <summary>
    /// Receives the bare event key and detail; the implementation has to add the game and reject a
    /// type without a key.
    /// </summary>
    protected abstract void SendDetail(MiniGameType type, string eventKey, string detail);

    /// <summary>
    /// Slime, SoapBubbles and None fall through to null, so callers pass the result to IsExpected
    /// before they send it.
    /// </summary>
    protected string? GameKeyOf(MiniGameType type) => type switch
    {
        MiniGameType.CarsParking => keys.CarsKey,
        MiniGameType.Towers => keys.TowersKey,
        MiniGameType.MergeCubes => keys.Cubes2048Key,
        MiniGameType.ToysClean => keys.MatchToysKey,
        _ => null,
    };

    /// <summary>
    /// Logs an error for a missing key and returns false, so the event is dropped rather than sent
    /// without a game. The attribute lets callers use the key as non-null after a true result.
    /// </summary>
    protected bool IsExpected(MiniGameType type, [NotNullWhen(true)] string? key)
    {
        if (key.IsNullOrEmpty())
            this.LogError($"Unexpected game type: \"{type}\"");
        return key.NotNullOrEmpty();
    }

    /// <summary>
    /// Only the exact numbers count: a player who goes from 19 to 21 gets no milestone, and 40 has
    /// none at all.
    /// </summary>
    private string? MilestoneOf(int levelNumber) => levelNumber switch
    {
        10 => keys.Missions10Key,
        20 => keys.Missions20Key,
        30 => keys.Missions30Key,
        50 => keys.Missions50Key,
        70 => keys.Missions70Key,
        100 => keys.Missions100Key,
        _ => null,
    };
}
