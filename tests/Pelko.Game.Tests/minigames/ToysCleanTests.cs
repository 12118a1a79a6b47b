/*
 * Plays the game of putting matching toys into a box and checks its points, its drops, the choice
 * of levels and the ways out. The game is already open at its first level when a test begins, so a
 * test that replaces level lists in Settings goes on with AtLevel to load from them. Levels makes
 * lists whose time identifies them, and Progress reads the counters that a win moves.
 */
using MiniGamesSystem.Games.ToysClean;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class ToysCleanTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Crystal, 50f).OpenGame(MiniGameType.ToysClean);

    private ToysCleanController Board => game.ToysBoard;

    private ToysCleanBehaviour.Settings Settings => game.Get<ToysCleanBehaviour.Settings>();

    /// <summary>
    /// Read from the stored preferences and not from the running game, so the tests see what has
    /// really been saved.
    /// </summary>
    private static (int, int) Progress =>
        (Preferences.GetInt(ToysCleanBehaviour.SUBDIF_KEY), Preferences.GetInt(ToysCleanBehaviour.NORMAL_LEVELS_PLAYED_KEY));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Level_1_is_tidy_and_untimed_at_5_a_pair_and_in_level_2_quick_merges_count_double()
    {
        game.PlayLevel();
        Assert.Equal(0f, game.LevelledGame.GetLevelTimeLeft);
        // Twins must lie as mirror images across X = 0 and at the same Z, each within 0.2.
        Assert.All(Board.GeneratedToys, toy =>
        {
            Assert.Equal(-game.TwinOf(toy).Transform.Position.X, toy.Transform.Position.X, 0.2f);
            Assert.Equal(game.TwinOf(toy).Transform.Position.Z, toy.Transform.Position.Z, 0.2f);
        });

        // Three pairs at 5 points each.
        Assert.Equal(15, game.WinToysLevel().LevelledGame.PointsForLevel);

        game.CollectWin().PlayLevel().MergePair();
        Assert.Equal(5, game.LevelledGame.PointsForLevel);
        // Follows the first merge at once, so it pays 10 instead of 5 and brings the total to 15.
        game.MergePair();
        Assert.Equal(15, game.LevelledGame.PointsForLevel);
    }

    [Fact]
    public void A_wrong_toy_jumps_out_once_and_the_placed_one_stays_until_it_is_taken_out()
    {
        // Twins are neighbours in the list, so toys 0 and 2 belong to different pairs.
        var (first, wrong, mismatches) = (Board.GeneratedToys[0], Board.GeneratedToys[2], 0);
        Board.OnToysMismatch += () => mismatches++;
        game.PlayLevel().DropInBox(first);
        game.Wait(0.5f);
        game.DropInBox(wrong);
        game.Wait(2f);

        // Two seconds after the drop the count is still 1, so the wrong toy was turned away once
        // and not over and over.
        Assert.Equal((first, 1), (Board.ToyBox.PlacedToy, mismatches));
        Assert.True(wrong.Transform.Position is { Y: < 1.5f, Z: > -3.4f });

        game.Drag(first, new Vector2(540f, 1100f));
        game.Wait(1f);
        Assert.Null(Board.ToyBox.PlacedToy);
        // A toy that has been taken out must be moved by physics again.
        Assert.False(first.Body.IsKinematic);
    }

    [Fact]
    public void Normal_wins_cycle_the_lists_until_a_hard_level_and_a_failure_changes_nothing()
    {
        // The times 11, 12 and 13 tell which list a level came from. Two normal wins take the
        // counters to (1, 1) and (2, 2), which reaches the limit of 2, so the third level is a
        // hard one and winning it sets both back to 0.
        Settings.NumMediumBeforeHard = 2;
        (Settings.NormalLevels1, Settings.NormalLevels2) = (Levels(LevelDifficultyType.Normal, 11f), Levels(LevelDifficultyType.Normal, 12f));
        Settings.HardLevels = Levels(LevelDifficultyType.Hard, 13f);
        game.AtLevel(3);
        foreach (var (seconds, progress) in new[] { (11f, (1, 1)), (12f, (2, 2)), (13f, (0, 0)) })
        {
            Assert.Equal(seconds, game.LevelledGame.GetLevelTimeLeft);
            game.PlayLevel().WinToysLevel().CollectWin();
            Assert.Equal(progress, Progress);
        }

        // No toy is moved, so the time runs out and the level fails.
        game.PlayLevel().WaitUntil(() => game.Get<WindowManager>().PopupRescue.IsShown);
        Assert.Equal((0, 0), Progress);
    }

    [Fact]
    public void The_last_pair_counts_when_the_time_runs_out_under_it_and_the_rescue_wins_once()
    {
        Settings.NormalLevels1 = Levels(LevelDifficultyType.Normal, 4f);
        Settings.TakePlaceSpeed = 4f;
        // The tuple is evaluated from left to right, so level 3 is loaded before the second toy is
        // read from its board.
        var (first, twin) = (game.AtLevel(3).PlayLevel().ToysBoard.GeneratedToys[0], Board.GeneratedToys[1]);
        game.DropInBox(first);
        // The twin is dropped with less than 0.9 seconds left, so that the time is up by the time
        // the pair is counted and the game is already disabled.
        game.WaitUntil(() => game.LevelledGame.GetLevelTimeLeft < 0.9f);
        game.DropInBox(twin);
        game.WaitUntil(() => Board.PairsRemain == 0);
        Assert.False(game.LevelledGame.IsGameEnabled);

        game.BuySecondChance();
        // Opening and declining the exit question gives the win another chance to be reported. It
        // must count once: level 4 and (1, 1).
        game.AnswerExitQuestion(isLeaving: false);
        game.Wait(3f);

        Assert.Equal((4, (1, 1)), (game.LevelledGame.CurrentLevel, Progress));
    }

    [Fact]
    public void Leaving_just_after_the_last_pair_reports_no_win_on_the_game_that_is_gone()
    {
        // A reference to the game is kept, because its level is checked after it has been left. A
        // win reported late would raise it above 1.
        var left = game.PlayLevel().LevelledGame;
        while (Board.PairsRemain > 0)
            game.MergePair();

        game.AnswerExitQuestion(isLeaving: true);
        game.Wait(2f);

        Assert.Equal((ScreenType.ToysShelf, 1), (game.Get<ScreenManager>().CurrentScreen, left.CurrentLevel));
        Assert.Empty(SceneManager.FindAll<ToyView>(includeInactive: true));
    }

    [Fact]
    public void No_throw_tap_or_break_takes_a_toy_of_the_fullest_pile_out_of_reach()
    {
        // Takes the contents of a hard level but allows 100 seconds a pair, so that the throws
        // don't use up the time. The with expression makes a copy and leaves the hard list as it
        // was.
        Settings.NormalLevels1 = [Settings.HardLevels[0] with { TimePerPair = 100f }];
        game.AtLevel(3).PlayLevel();
        var random = new Random(14);
        for (var i = 0; i < 120; i++)
        {
            game.Press(game.ScreenPointOf(Board.GeneratedToys[random.Next(Board.GeneratedToys.Count)]));
            // Every fifth pass has no movement and is a plain tap, and passes 0, 40 and 80 also
            // open the exit question and decline it.
            if (i % 5 != 0)
                game.MoveTo(new Vector2(random.Next(1080), random.Next(1920)), 0.1f);

            game.Release();
            game.Step(random.Next(6));
            if (i % 40 == 0)
                game.AnswerExitQuestion(isLeaving: false);
        }

        game.Wait(3f);
        // Only the toy placed in the box may be kinematic. Any other would be stuck where it is.
        Assert.All(Board.GeneratedToys, toy => Assert.True(game.CanTouch(toy) && (!toy.Body.IsKinematic || toy == Board.ToyBox.PlacedToy)));
        game.WinToysLevel();
    }

    /// <summary>
    /// A list with a single entry leaves no choice of level, and its range of 1 to 1 gives it one
    /// pair.
    /// </summary>
    private static List<DifficultySettings> Levels(LevelDifficultyType type, float seconds) => [new(type, seconds, new(1, 1))];
}
