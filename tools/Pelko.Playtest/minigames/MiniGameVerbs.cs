using MiniGamesSystem;
using Pelko.DragSystem;
using Pelko.MiniGame;
using Pelko.MiniGame.Signals;
using Pelko.ScreenSystem;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Playtest;

public static class MiniGameVerbs
{
    /// <summary>A spot that only the tap catchers of the levelled HUD and of the reward panel cover.</summary>
    private static readonly Vector2 EmptySpot = new(80f, 500f);

    extension(GameDriver game)
    {
        public PlayRoomView PlayRoom => game.Stage<PlayRoomView>();

        public MiniGameWithLevelsView LevelsHud => SceneManager.FindAll<MiniGameWithLevelsView>().Single(hud => hud.IsActiveAndEnabled);

        public MiniGameWithLevels LevelledGame => (MiniGameWithLevels)game.Get<MiniGameManager>().CurrentMiniGameBehavior!;

        /// <summary>On the toys shelf's screen.</summary>
        public DragArea ToyOf(MiniGameType type) => game.PlayRoom.MiniGameAreas.First(area => area.Value == type).Key;

        /// <summary>From the playroom, taps the plaything and waits for its screen.</summary>
        public GameDriver OpenToysShelf() => game.Enter(game.PlayRoom.ToysShelf, ScreenType.ToysShelf);

        public GameDriver OpenCraftTable() => game.Enter(game.PlayRoom.CraftTable, ScreenType.CraftTable);

        public GameDriver OpenBabyGames() => game.Enter(game.PlayRoom.SoapBubbles, ScreenType.PlayroomBabyGamesSelector);

        /// <summary>Takes the offer of the sleepy baby's popup.</summary>
        public void WakeBabyWithAd()
        {
            var offer = game.Get<RootCanvas>().PopupBabySleep.btnAds;
            game.Wait(0.4f);
            game.Tap(offer);
            game.WatchAd();
        }

        /// <summary>From the playroom or the shelf, taps its way to the game's lobby.</summary>
        public GameDriver OpenGame(MiniGameType type)
        {
            if (game.Get<ScreenManager>().CurrentScreen != ScreenType.ToysShelf)
                game.OpenToysShelf();
            game.Enter(game.ToyOf(type), ScreenType.PlayRoomGames);
            game.WaitUntil(() => game.Get<MiniGameManager>().CurrentMiniGameBehavior is MiniGameWithLevels);
            return game.AwaitLobby();
        }

        /// <summary>In the lobby, prepares another level.</summary>
        public GameDriver AtLevel(int number)
        {
            game.Get<SignalBus>().Fire(new OnTestSetLevel(number));
            return game.AwaitLobby();
        }

        public GameDriver PlayLevel()
        {
            game.Tap(game.LevelsHud.btnPlay);
            return game;
        }

        /// <summary>Waits for the offer that follows a failure, and pays for it.</summary>
        public void BuySecondChance()
        {
            var rescue = game.Get<WindowManager>().PopupRescue;
            game.WaitUntil(() => rescue.IsShown);
            game.Wait(0.5f);
            game.Tap(rescue.btnBuy);
            game.WaitUntil(() => game.LevelledGame.IsGameEnabled);
        }

        /// <summary>During play, taps the exit button and answers the question.</summary>
        public void AnswerExitQuestion(bool isLeaving)
        {
            var question = game.Get<RootCanvas>().PopupBreakGame;
            game.WaitUntil(() => game.CanTouch(game.LevelsHud.btnExit));
            game.Tap(game.LevelsHud.btnExit);
            game.Wait(0.5f);
            game.Tap(isLeaving ? question.btnYes : question.btnNo);
            game.WaitUntil(() => isLeaving ? game.Get<ScreenManager>().CurrentScreen == ScreenType.ToysShelf : game.LevelledGame.IsGameEnabled);
        }

        /// <summary>Ends the running level as the developer panel does.</summary>
        public void EndLevel(bool isVictory) => game.Get<SignalBus>().Fire(new OnTestGameOver(isVictory));

        /// <summary>After a win, waits until the level's points and the x2 offer stand still.</summary>
        public void AwaitLevelPoints() => game.WaitUntil(() => game.CanTouch(game.LevelsHud.btnExtraPoints) && !game.LevelsHud.animator.Enabled, 30f);

        /// <summary>After a win, taps through the points and every reward to the next level's lobby.</summary>
        public GameDriver CollectWin()
        {
            const int MostTaps = 200;
            for (var taps = 0; !game.LevelledGame.IsLobby; taps++)
            {
                if (taps == MostTaps)
                    throw new PlaytestException("The win does not lead back to the lobby.");
                game.Tap(EmptySpot);
                game.Wait(0.2f);
            }

            return game.AwaitLobby();
        }

        private GameDriver AwaitLobby()
        {
            game.WaitUntil(() => game.CanTouch(game.LevelsHud.btnPlay) && !game.LevelsHud.animator.Enabled);
            return game;
        }

        private GameDriver Enter(SceneEntity entrance, ScreenType screen)
        {
            game.WaitUntil(() => game.CanTouch(entrance));
            game.Tap(entrance);
            game.WaitUntil(() => game.Get<ScreenManager>().CurrentScreen == screen && !game.Get<MiniGamesLoadingScreen>().IsShown);
            return game;
        }
    }
}
