/*
 * Checks which analytics events the mini-games send for wins and failures. Events are read after a
 * second's wait, and the flat ones are filtered by the prefix "games_" to leave out what the rest
 * of the game reports.
 */
using Pelko.Analytics;
using Pelko.MiniGame;

namespace Pelko.Tests;

public sealed class MiniGameAnalyticsTests
{
    /// <summary>
    /// Levels 1, 10 and 100 add a milestone after the level id, while 11 adds none. Without an id
    /// the milestone is sent alone.
    /// </summary>
    [Theory]
    [InlineData(1, "7", new[] { "7", "tutorial_mission" })]
    [InlineData(10, "7", new[] { "7", "missions_10" })]
    [InlineData(11, "7", new[] { "7" })]
    [InlineData(100, null, new[] { "missions_100" })]
    public void A_win_reports_the_level_id_and_then_the_milestone(int level, string? levelId, string[] values)
    {
        using var game = GameDriver.AfterTutorial();

        game.Get<MiniGamesFlatAnalyticsController>().TrySendMissionCompleted(MiniGameType.CarsParking, level, levelId);
        game.Wait(1f);

        Assert.Equal(values.Select(value => $"games_cars_mission_completed {value}"), game.AnalyticsEvents("flat").Where(line => line.StartsWith("games_")));
    }

    /// <summary>
    /// One failure gives two flat events, for the game itself and for the group of others. Slime
    /// has no levels, so its reward gives the expected error and no event.
    /// </summary>
    [Fact]
    public void A_failure_also_counts_under_the_other_games_and_an_unlevelled_game_is_an_error()
    {
        using var game = GameDriver.AfterTutorial();
        var flat = game.Get<MiniGamesFlatAnalyticsController>();
        game.ExpectError("Unexpected game type: \"Slime\"");

        flat.SendMissionFailed(MiniGameType.CarsParking, "7");
        flat.SendMultipleReward(MiniGameType.Slime);
        game.Get<MiniGamesAnalyticsController>().SendMissionFailed(MiniGameType.CarsParking, "7");
        game.Wait(1f);

        Assert.Equal(["games_cars_mission_failed", "games_other_mission_failed"],
            game.AnalyticsEvents("flat").Where(line => line.StartsWith("games_")).Select(line => line.Split(' ')[0]));
        Assert.Matches("""cars=\{\s*"mission_failed":\s*"7"\s*\}""", Assert.Single(game.AnalyticsEvents("header"), line => line.StartsWith("mini_games")));
    }
}
