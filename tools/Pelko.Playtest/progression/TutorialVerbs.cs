/*
 * Reads where the tutorial's finger points and copies its gesture with the game driver.
 * FollowFinger performs one gesture, FollowFingerUntil repeats it until a condition holds, and
 * PlayFirstRun adds the age gate in front. The finger's state is read anew from the window on each
 * access, so a gesture uses the place it has at that moment.
 */
using Module.General.TutorialSystem;
using Pelko.HelpSystem;
using Pelko.MiniGame;
using Pelko.Tutorial;
using Pelko.UI;

namespace Pelko.Playtest;

public static class TutorialVerbs
{
    /// <summary>
    /// Bounds FollowFingerUntil, so a finger that never leads to the goal ends in an exception and
    /// not an endless loop.
    /// </summary>
    private const int MostGestures = 80;

    extension(GameDriver game)
    {
        public FingerPanel Finger => game.Get<TutorialWindow>().FingerPanel;
        public bool IsFingerShown => game.Finger.SceneObject.ActiveInHierarchy;
        public bool IsInTutorialMode => game.Get<HelpManager>().IsTutorialEnabled;

        /// <summary>The pixel at which the finger taps, or its drag begins.</summary>
        public Vector2 FingerPoint => game.Finger.Parent!.LocalToScreenPoint(game.Finger.Drag?.Start ?? game.Finger.container.AnchoredPosition);

        // Throws unless exactly one behaviour of the type is configured.
        public T Tutorial<T>() => TutorialSettings.Instance.Behaviors.OfType<T>().Single();

        public MiniGameTutorialBehaviour TutorialOf(MiniGameType type) =>
            TutorialSettings.Instance.Behaviors.OfType<MiniGameTutorialBehaviour>().First(tutorial => tutorial.miniGameType == type);

        /// <summary>Returns how many seconds the finger took to come.</summary>
        public float AwaitFinger(float timeout = 20f) => game.WaitUntil(() => game.IsFingerShown, timeout, $"the finger shows on {game.CurrentScreen}");

        /// <summary>Waits for the finger and copies it once. <paramref name="onShown"/> runs just before that.</summary>
        public void FollowFinger(Action? onShown = null)
        {
            // A finger that has vanished after 0.7 seconds is waited for again, so a brief flash
            // is not copied.
            do
            {
                game.AwaitFinger();
                game.Wait(0.7f);
            }
            while (!game.IsFingerShown);

            onShown?.Invoke();
            // A drag takes precedence over the animation type, and a tap is the fallback. Both
            // ends of the drag are in the parent's local space and must be converted to screen
            // pixels.
            if (game.Finger.Drag is { } drag)
                game.Drag(game.FingerPoint, game.Finger.Parent!.LocalToScreenPoint(drag.End), seconds: 1f);
            else if (game.Finger.Animation == FingerPanel.AnimationType.Mix)
                game.Stir(game.FingerPoint);
            else
                game.Tap(game.FingerPoint);

            game.Wait(0.2f);
        }

        /// <summary>Does only what the finger shows, whenever it shows something.</summary>
        public GameDriver FollowFingerUntil(Func<bool> isDone, Action? onShown = null)
        {
            for (var gestures = 0; gestures < MostGestures; gestures++)
            {
                // The goal is part of the condition, because once it is reached the finger may
                // never show again.
                game.WaitUntil(() => isDone() || game.IsFingerShown, timeout: 20f, $"the finger shows on {game.CurrentScreen}");
                game.Wait(0.5f);
                if (isDone())
                    return game;

                // The finger may have gone during the half second; that round then passes without
                // a gesture but still counts towards the limit.
                if (game.IsFingerShown)
                    game.FollowFinger(onShown);
            }

            throw new PlaytestException($"Following the finger leads nowhere on {game.CurrentScreen}; it is at {game.FingerPoint}.");
        }

        /// <summary>From wherever the first run stands, the age gate included, to normal play in the playroom.</summary>
        public GameDriver PlayFirstRun(Action? onShown = null)
        {
            if (game.Get<DateOfBirthView>().SceneObject.ActiveInHierarchy)
                game.PassAgeGate();

            return game.FollowFingerUntil(() => game.Tutorial<MallTutorial>().IsCompleted, onShown);
        }

        private void Stir(Vector2 middle)
        {
            const int Corners = 8, Rounds = 3;
            const float Radius = 120f;
            game.Press(middle);
            // 24 moves of 45 degrees each make three rounds: corner 0 lies at (120, 0) from the
            // middle and corner 2 at (0, 120).
            for (var corner = 0; corner < Corners * Rounds; corner++)
            {
                var (sin, cos) = MathF.SinCos(corner * MathF.Tau / Corners);
                game.MoveTo(middle + new Vector2(cos, sin) * Radius, 0.15f);
            }

            game.Release();
        }
    }
}
