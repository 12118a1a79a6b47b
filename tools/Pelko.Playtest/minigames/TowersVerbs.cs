using MiniGamesSystem.Games.Towers;
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Content.Boosters;
using Pelko.MiniGame;
using Pelko.PreferenceSystem;
using static MiniGamesSystem.Games.Towers.TowersController;

namespace Pelko.Playtest;

public static class TowersVerbs
{
    extension(GameDriver game)
    {
        public TowersController TowersBoard => ((TowersBehaviour)game.LevelledGame).Board;

        /// <summary>From the playroom to the lobby of a generated level, as for a player who has won all that comes before it.</summary>
        public GameDriver OpenTowers(TowerComplexityType complexity)
        {
            var settings = game.Get<TowersController.Settings>();
            var progress = new TowersProgress(settings.tutorialTowers.Count, settings.TowersProgressSettings.TowersMaxCounters);
            foreach (var passed in progress.TowersCounter!.Where(entry => entry.Key < complexity).Select(entry => entry.Value))
                passed.cycle++;
            progress.TutorialTowersDifficultyCounter!.cycle++;
            game.Get<IPreferenceManager>().SaveValue(progress);
            return game.OpenGame(MiniGameType.Towers);
        }

        /// <summary>Waits until the hero can be picked up, and drops it on the cube. What follows has only begun.</summary>
        public void DragHeroTo(Cube cube)
        {
            game.WaitUntil(() => game.TowersBoard.CanDragHero);
            game.Press(game.TowersBoard.PlayerCharacter);
            game.MoveTo(cube);
            game.Release();
        }

        /// <summary>Waits until the board is at rest, or the level is over.</summary>
        public void AwaitTowers()
        {
            const float SettlingSeconds = 0.6f;
            var board = game.TowersBoard;
            game.WaitUntil(() => board.CanDragHero || !board.IsPlayable);
            game.Wait(SettlingSeconds);
            game.WaitUntil(() => board.CanDragHero || !board.IsPlayable);
        }

        /// <summary>Takes a booster if there is one, or else fights the weakest enemy, and waits for the end of it.</summary>
        public void MakeTowersMove()
        {
            game.DragHeroTo(game.TowersBoard.BestMove.Cube);
            game.AwaitTowers();
        }

        /// <summary>Plays the running level to its win by real drags.</summary>
        public GameDriver WinTowersLevel()
        {
            var level = game.LevelledGame.CurrentLevel;
            game.AwaitTowers();
            while (game.TowersBoard.IsPlayable)
                game.MakeTowersMove();
            return game.LevelledGame.CurrentLevel > level ? game : throw new PlaytestException("The towers were not conquered.");
        }
    }

    extension(TowersController board)
    {
        public CubeContent BestMove => board.PlayerTower.Contents<Booster>().Concat(board.CurrentTower.Contents<Booster>()).FirstOrDefault<CubeContent>()
            ?? board.CurrentTower.Contents<EnemyCharacter>().MinBy(enemy => enemy.CharacterStats.Power)!;

        public EnemyCharacter StrongestEnemy => board.CurrentTower.Contents<EnemyCharacter>().MaxBy(enemy => enemy.CharacterStats.Power)!;
    }
}
