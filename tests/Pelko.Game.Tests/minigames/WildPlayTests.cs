/*
 * Visits a game twelve times with random drags, leaves it in mid motion each time, and then checks
 * that a fresh visit can be won. The random seed is fixed, so the same drags are drawn in every
 * run.
 */
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.ScreenSystem;

namespace Pelko.Tests;

public sealed class WildPlayTests
{
    [Theory]
    [InlineData(MiniGameType.ToysClean)]
    [InlineData(MiniGameType.MergeCubes)]
    public void Wild_drags_and_leaving_in_mid_motion_leave_nothing_behind_and_a_game_that_can_be_won(MiniGameType type)
    {
        using var game = GameDriver.AfterTutorial().WithCurrency(CurrencyType.Crystal, 500f);
        var random = new Random(14);
        for (var visit = 0; visit < 12; visit++)
        {
            game.OpenGame(type).PlayLevel();
            for (var drags = random.Next(1, 15); drags > 0 && game.LevelledGame.IsGameEnabled; drags--)
            {
                game.Drag(Anywhere(), Anywhere(), 0.2f * random.NextSingle());
                game.Step(random.Next(12));
            }

            // The finger is still down when the change of screen is requested directly, without
            // the exit question, so leaving has to cope with an unfinished touch.
            game.Press(Anywhere());
            game.Get<IScreenTransitionManager>().RequestTransitionToScreen(ScreenType.ToysShelf);
            game.Release();
            game.Wait(2f);
            // Checked after each visit, with hidden objects included, so a leftover is noticed on
            // the visit that caused it.
            Assert.Empty(SceneManager.FindAll<BlobShadow>(includeInactive: true));
        }

        game.OpenGame(type).PlayLevel();
        _ = type == MiniGameType.ToysClean ? game.WinToysLevel() : game.WinCubesLevel();

        Vector2 Anywhere() => new(random.Next(1080), random.Next(150, 1500));
    }
}
