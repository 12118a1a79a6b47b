/*
 * Turns changes of the game state into the play view's appearance and into delayed OnLevelWin and
 * OnLevelFail events. OnShow begins listening to IngameManager and OnDisabled ends it; a completed
 * level or a revive starts a routine that waits and then reports.
 */
using System.Collections;

namespace Holvex;

/// <summary>Reports a win or a loss once the player has had a moment to see it.</summary>
public sealed class IngameViewController : Component
{
    private const float WinDelay = 1.5f;
    private const float FailDelay = 0.5f;

    public PlayingViewController playingViewControl = null!;

    public event Action? OnLevelFail;

    public event Action? OnLevelWin;

    public PlayingViewController PlayingViewControl => playingViewControl;

    public void OnShow()
    {
        // Removing first keeps one subscription however often OnShow runs; a second would report
        // each win twice.
        IngameManager.GameStateChanged -= OnGameStateChanged;
        IngameManager.GameStateChanged += OnGameStateChanged;
    }

    protected override void OnDisabled() => IngameManager.GameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(IngameState state)
    {
        if (state == IngameState.Ingame_Playing)
            playingViewControl.SceneObject.SetActive(true);
        else if (state == IngameState.Ingame_CompletedLevel)
            StartRoutine(CRReport(WinDelay, () => OnLevelWin?.Invoke()));
        else if (state == IngameState.Ingame_Revive)
            StartRoutine(CRReport(FailDelay, () => OnLevelFail?.Invoke()));
    }

    /// <summary>
    /// Callers pass a lambda, so the event is read after the wait and includes listeners added
    /// meanwhile.
    /// </summary>
    private static IEnumerator CRReport(float delay, Action report)
    {
        yield return Wait.Seconds(delay);
        report();
    }
}
