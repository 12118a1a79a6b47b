/*
 * Plays towers levels with real drags and shows their turning points. The first tour wins a level
 * and then loses the next on purpose, up to the rescue offer; the second plays a hard level to its
 * last tower. Pictures of a fight need DragHeroTo and a timed wait, since MakeTowersMove returns
 * only when the board is at rest.
 */
using Pelko.MiniGame;
using static MiniGamesSystem.Games.Towers.TowersController;

namespace Pelko.Playtest;

internal static class TowersTour
{
    [Tour("towers-first")]
    private static void FirstLevels(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().OpenGame(MiniGameType.Towers);
        tour.Show(game, "lobby");
        game.PlayLevel().Wait(1f);
        tour.Show(game, "start");
        game.WinTowersLevel().AwaitLevelPoints();
        tour.Show(game, "won");
        game.Tap(new Vector2(80f, 500f));
        game.WaitUntil(() => game.LevelledGame.IsLobby);
        game.Wait(0.5f);
        tour.Show(game, "cover");
        // The lobby is already reached here, so CollectWin taps nothing and only waits for the
        // play button.
        game.CollectWin().PlayLevel();
        game.DragHeroTo(game.TowersBoard.StrongestEnemy.Cube);
        game.Wait(1.45f);
        tour.Show(game, "losing");
        game.AwaitTowers();
        tour.Show(game, "rescue");
    }

    [Tour("towers-hard")]
    private static void HardLevel(Tour tour)
    {
        using var game = GameDriver.AfterTutorial().OpenTowers(TowerComplexityType.Hard).PlayLevel();
        var board = game.TowersBoard;
        game.Wait(1f);
        tour.Show(game, "start");
        // Stops at two filled cubes, so that an enemy should be left for the fight shown next.
        while (!board.CurrentTower.IsTowerEnded && board.CurrentTower.Cubes.Count(cube => cube.CubeContent is not null) > 2)
            game.MakeTowersMove();
        game.DragHeroTo(board.BestMove.Cube);
        game.Wait(0.62f);
        tour.Show(game, "fight");
        game.Wait(0.75f);
        tour.Show(game, "beaten");
        game.Wait(0.6f);
        tour.Show(game, "sliding");
        // Lets the fight end before the loop reads which tower is current.
        game.AwaitTowers();
        while (board.CurrentTower != board.EnemyTowers[^1] || board.CurrentTower.Cubes.Count > 3)
            game.MakeTowersMove();
        tour.Show(game, "last-tower");
    }
}
