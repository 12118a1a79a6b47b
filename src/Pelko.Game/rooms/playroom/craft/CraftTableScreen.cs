/*
 * Swaps the craft games at the table. Initialize pauses the needs, hides the baby and starts the
 * game at the current index; later choices stop the running game before the next one starts.
 * Dispose stops the game and has the needs resume on the next frame. Two events tell the view when
 * to show or hide its buttons.
 */
using Pelko.Baby;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.Schedule;
using Pelko.SoundSystem;

namespace Pelko.ScreenSystem;

/// <summary>The close-up of the craft table, which runs one of the craft games at a time.</summary>
public sealed class CraftTableScreen(
    IScheduler scheduler,
    NeedsManager needsManager,
    MiniGameManager miniGameManager,
    BabyController baby,
    IScreenTransitionManager transitionManager,
    SoundManager soundManager) : ScreenBehavior
{
    private int currentIndex;

    /// <summary>
    /// The flag is static and outlives the screen, so it is cleared after each run.
    /// </summary>
    static CraftTableScreen() => Application.ResetAfterEachRun(() => IsTutorialMode = false);

    public event Action? OnShowElements;

    public event Action? OnHideElements;

    /// <summary>Leaves the needs running at the table.</summary>
    public static bool IsTutorialMode { get; set; }

    public int MiniGamesCount => miniGameManager.CraftTableMiniGames.Count;

    public override void Initialize()
    {
        // Dispose reads the flag again, so it has to keep its value during the visit for pause and
        // resume to pair up.
        if (!IsTutorialMode)
            needsManager.PauseForPlay();
        baby.SetActive(false);
        SelectNextMiniGame(0);
        base.Initialize();
    }

    public override void Dispose()
    {
        ShowElements();
        miniGameManager.StopMiniGame();
        if (!IsTutorialMode)
            scheduler.ScheduleNextFrame(this, needsManager.ResumeAfterPlay);
        base.Dispose();
    }

    /// <summary>1 is the next game, -1 the previous one and 0 the current one; the list wraps round.</summary>
    public void SelectNextMiniGame(int direction)
    {
        if (MiniGamesCount == 0)
        {
            this.LogError("There is no mini-games!");
            return;
        }

        // Adding the count keeps the remainder from going negative: with 3 games, -1 from index 0
        // gives (0 - 1 + 3) % 3 = 2.
        currentIndex = (currentIndex + direction + MiniGamesCount) % MiniGamesCount;
        LaunchMiniGame(miniGameManager.CraftTableMiniGames[currentIndex]);
    }

    public void LaunchMiniGame(MiniGameType type)
    {
        miniGameManager.StopMiniGame();
        miniGameManager.StartMiniGame(type);
    }

    public void Exit()
    {
        soundManager.PlayOneShot(SoundId.shop_close);
        transitionManager.RequestTransitionToScreen(ScreenType.PlayRoom);
    }

    public void ShowElements() => OnShowElements?.Invoke();

    public void HideElements() => OnHideElements?.Invoke();
}
