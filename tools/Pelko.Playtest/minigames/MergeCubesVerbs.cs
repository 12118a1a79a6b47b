using Holvex;
using Pelko.CurrencySystem;
using Pelko.MiniGame;
using Pelko.ScreenSystem;
using Pelko.UI;

namespace Pelko.Playtest;

public static class MergeCubesVerbs
{
    private static readonly Vector2 Grip = new(540f, 380f);

    extension(GameDriver game)
    {
        public IngameManager CubesBoard => IngameManager.Instance ?? throw new PlaytestException("The cube game is not running.");

        public MergeCubeController AwaitCubeInHand()
        {
            game.WaitUntil(() => game.CubesBoard.CubeInHand is not null);
            return game.CubesBoard.CubeInHand!;
        }

        /// <summary>Slides the cube in hand to that x and lets go. A swipe up by some pixels lobs it.</summary>
        public MergeCubeController ShootCube(float x, float swipeUp = 0f)
        {
            var cube = game.AwaitCubeInHand();
            var unitsPerPixel = 2f * Camera.Main!.HalfViewAt(10f).X / Camera.Main.PixelSize.X;
            game.Drag(Grip, Grip + new Vector2((x - cube.Transform.Position.X) / unitsPerPixel, swipeUp), 0.1f);
            return cube;
        }

        /// <summary>
        /// Plays the running level until it is won. After a loss it buys a second chance when it has the crystals, and otherwise
        /// gives up and plays the level again, as a child who never pays would.
        /// </summary>
        public GameDriver WinCubesLevel()
        {
            var (level, board) = (game.LevelledGame.CurrentLevel, game.CubesBoard);
            var rescue = game.Get<WindowManager>().PopupRescue;
            while (game.LevelledGame.CurrentLevel == level)
            {
                game.WaitUntil(() => board is { IngameState: IngameState.Ingame_Playing, CubeInHand: not null } || rescue.IsShown || game.LevelledGame.CurrentLevel > level);
                if (rescue.IsShown && game.Balance(CurrencyType.Crystal) >= game.Get<MiniGameManager>().SecondChancePrice.Value)
                {
                    game.BuySecondChance();
                }
                else if (rescue.IsShown)
                {
                    game.Wait(0.5f);
                    game.Tap(rescue.btnExit);
                    game.WaitUntil(() => game.Get<ScreenManager>().CurrentScreen == ScreenType.ToysShelf);
                    game.Settle().OpenGame(MiniGameType.MergeCubes).Settle().PlayLevel();
                    board = game.CubesBoard;
                }
                else if (board.IngameState == IngameState.Ingame_Playing)
                    game.ShootCube(BestAim(board));

                game.Wait(1.2f);
            }

            return game;
        }

        /// <summary>Before the game is opened, saves a board with these cubes on the table and one in hand.</summary>
        public GameDriver WithCubes(IndexType inHand, params IEnumerable<(IndexType Value, float X, float Z)> cubes)
        {
            var board = new IngameManager.Saver.SaveState { mergeCubeIndex = 0 };
            foreach (var (value, x, z) in cubes.Prepend((inHand, 0f, 0f)))
            {
                board.types.Add(value);
                board.positions.Add(new(x, 0.5f, z));
                board.rotations.Add(default);
            }

            Preferences.SetString(PreferenceKeys.SAVED_STATE_PPK, StoredJson.Write(board));
            return game;
        }
    }

    /// <summary>The lane whose first cube is of the same value, or else the emptiest.</summary>
    private static float BestAim(IngameManager board)
    {
        var hand = board.CubeInHand!;
        return Enumerable.Range(-8, 17).Select(step => step / 4f).MaxBy(x =>
        {
            var first = board.ActiveCubes.Where(cube => cube != hand && MathF.Abs(cube.Transform.Position.X - x) < 1f)
                .MinBy(cube => cube.Transform.Position.Z);
            return first?.IndexType == hand.IndexType ? 100f - MathF.Abs(first.Transform.Position.X - x) : first?.Transform.Position.Z ?? 50f;
        });
    }
}
