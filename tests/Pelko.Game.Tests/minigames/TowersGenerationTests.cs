/*
 * Checks the boards that are drawn for the towers game by calculating with their powers instead of
 * playing them. Draw creates and initializes a board beside the one the driver has opened, and the
 * tests hand it to Discard, so that a thousand draws don't pile up in the scene. Powers reads the
 * enemies of a tower for both the check that a board can be won and the check of exact values. The
 * raising of repeated powers is tested on plain lists.
 */
using MiniGamesSystem.Games.Towers;
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Content.Boosters;
using MiniGamesSystem.Games.Towers.Generate;
using Pelko.MiniGame;
using static MiniGamesSystem.Games.Towers.TowersController;

namespace Pelko.Tests;

public sealed class TowersGenerationTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial().OpenGame(MiniGameType.Towers);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(TowerComplexityType.Easy, null, 1000)]
    [InlineData(TowerComplexityType.Middle, null, 1000)]
    [InlineData(TowerComplexityType.Hard, null, 1000)]
    [InlineData(TowerComplexityType.Easy, 0, 50)]
    [InlineData(TowerComplexityType.Easy, 1, 50)]
    [InlineData(TowerComplexityType.Easy, 2, 50)]
    public void Every_level_fits_the_screen_and_is_won_by_boosters_first_and_then_the_weakest(TowerComplexityType complexity, int? tutorial, int draws)
    {
        for (var draw = 0; draw < draws; draw++)
        {
            var board = Draw(complexity, tutorial);
            var power = board.PlayerCharacter.CharacterStats.Power;
            // Walks the board as a careful player would: the own tower first, then the enemy
            // towers in order, with the power carried over from each to the next.
            foreach (var tower in board.EnemyTowers.Prepend(board.PlayerTower))
            {
                Assert.InRange(tower.Cubes.Count, 2, 5);
                power = tower.Contents<Booster>().Aggregate(power, (sum, booster) => booster.Boost(sum));
                foreach (var enemy in Powers(tower).Order())
                {
                    // A tie loses, so an enemy may have at most power - 1. A win adds the enemy's
                    // power, as when 8 beats 7 and becomes 15, and checked turns an overflow into
                    // a failure.
                    Assert.InRange(enemy, 1, power - 1);
                    power = checked(power + enemy);
                }
            }

            Discard(board);
        }
    }

    [Fact]
    public void An_enemy_follows_the_hero_and_the_booster_that_is_matched_to_it()
    {
        // Ranges this narrow pin the draw, so that exact enemy powers can be expected below.
        var easy = game.Get<TowersController.Settings>().GenerateEntitySettingsByTowerComplexityType[TowerComplexityType.Easy];
        (easy.PlayerPower, easy.EnemyPower, easy.MultiplierSwordBoosters, easy.AdditionShiledBoosters) = (new(10, 11), new(4, 5), new(3, 4), new(5, 6));

        var board = Draw(TowerComplexityType.Easy, tutorial: 2);

        // Order sorts within one tower only, and the towers themselves stay in board order.
        Assert.Equal([18, 24, 53, 101], board.EnemyTowers.SelectMany(tower => Powers(tower).Order()));
        Discard(board);
    }

    /// <summary>
    /// Both cases fit a pass that compares a power only with those after it. In 5, 5, 6 the first 5
    /// skips the 6 further on and ends at 7. In 6, 5, 5 the middle 5 becomes 6 although a 6 stands
    /// before it, so a repeat can remain.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 6 }, new[] { 7, 5, 6 })]
    [InlineData(new[] { 6, 5, 5 }, new[] { 6, 6, 5 })]
    public void Repeated_powers_are_raised_in_one_pass(int[] drawn, int[] raised)
    {
        var powers = drawn.ToList();
        TowersGenerator.RaiseRepeatedPowers(powers);
        Assert.Equal(raised, powers);
    }

    private static IEnumerable<int> Powers(Tower tower) => tower.Contents<EnemyCharacter>().Select(enemy => enemy.CharacterStats.Power);

    private static void Discard(TowersController board)
    {
        board.Deinitialize();
        board.SceneObject.DestroyImmediately();
    }

    private TowersController Draw(TowerComplexityType complexity, int? tutorial)
    {
        // The complexity, the tutorial flag and the position have to be in place before
        // Initialize. A null tutorial gives an ordinary board of the given complexity.
        var board = game.Get<TowerControllerFactory>().Create(tutorial);
        (board.ComplexityType, board.IsTutorialMode, board.Transform.Position) = (complexity, tutorial.HasValue, game.TowersBoard.Transform.Position);
        board.Initialize();
        return board;
    }
}
