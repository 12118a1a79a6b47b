/*
 * Plays the soap bubble game for tours and tests through its current behaviour and view.
 * BlowBubbles starts a session from the lobby state, and PopBubbles then taps bubbles until the
 * game state ends. The casts need the matching game or selector screen to be open.
 */
using MiniGamesSystem.Games.SoapBubbles;
using Pelko.MiniGame;
using Pelko.UI;
using GameState = MiniGamesSystem.Games.SoapBubbles.SoapBubblesBehaviour.GameState;

namespace Pelko.Playtest;

public static class SoapBubblesVerbs
{
    extension(GameDriver game)
    {
        public GameState BubblesState => ((SoapBubblesBehaviour)game.Get<MiniGameManager>().CurrentMiniGameBehavior!).State;

        public SoapBubblesView BubblesView => (SoapBubblesView)game.Get<UIManager>().CurrentMiniGameView!;

        public AnimatedButton BabyGamesExit => ((MiniGamesSelectorScreenView)game.Get<UIManager>().CurrentScreenView!).btnExit;

        /// <summary>Waits for the hands and taps.</summary>
        public GameDriver BlowBubbles()
        {
            game.WaitUntil(() => game.BubblesState == GameState.Lobby);
            game.Tap(game.BubblesView.interactionArea);
            return game;
        }

        /// <summary>Plays until the session ends. A bubble that is left alone falls out.</summary>
        public void PopBubbles(Func<SoapBubble, bool>? which = null)
        {
            // Without this wait, the next one would end at once, as its condition also holds
            // before the game starts.
            game.WaitUntil(() => game.BubblesState == GameState.Game);
            game.WaitUntil(timeout: 60f, condition: () =>
            {
                // With no filter the call gives null, which is not false, so any touchable bubble
                // will do.
                if (game.BubblesView.FallingBubbles.FirstOrDefault(bubble => which?.Invoke(bubble) != false && game.CanTouch(bubble)) is { } next)
                    game.Tap(next);
                return game.BubblesState != GameState.Game;
            });
        }
    }
}
