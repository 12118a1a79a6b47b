/*
 * Runs the shelf close-up from entry to exit. SetStage must come first, since Initialize and
 * Dispose both work on the play room it stores. Initialize hides the general GUI and the baby,
 * pauses the needs and makes the toys clickable; a click then requests either a transition into a
 * game or just a sound. Dispose releases the signal, the clicks and the tap surfaces, and puts the
 * GUI and the wall shelf back.
 */
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.Schedule;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UI;
using Pelko.UI.Signals;

namespace Pelko.ScreenSystem;

/// <summary>The close-up of the shelf, where each toy starts a levelled game.</summary>
public sealed class ToysShelfScreen(
    IScheduler scheduler,
    NeedsManager needsManager,
    DragManager dragManager,
    SoundManager soundManager,
    ScreenManager screenManager,
    IScreenTransitionManager transitionManager,
    BabyController baby,
    UIManager uiManager,
    MiniGameManager miniGameManager,
    SignalBus signalBus) : ScreenBehavior
{
    private readonly AreaClicks clicks = new(dragManager);
    private PlayRoomView playRoom = null!;
    private TapSurfaces? surfaces;

    public override void SetStage(StageView? stageView)
    {
        // A null stage passes the cast and leaves playRoom null, while a view of another type
        // throws here.
        base.SetStage(stageView);
        playRoom = (PlayRoomView)stageView!;
    }

    public override void Initialize()
    {
        uiManager.HideGuiAll();
        // The exit signal is not particular to this screen: the wardrobe's exit button fires the
        // same one. Dispose must therefore unsubscribe, or a later exit elsewhere would lead to
        // the play room.
        signalBus.Subscribe<OnButtonExitClick>(OnBtnExitClick);
        baby.SetActive(false);
        needsManager.PauseForPlay();
        clicks.Add(playRoom.MiniGameAreas.Keys, OnMiniGameClick);
        surfaces = new(dragManager, soundManager, soft: [], playRoom.TapAreaHardToysShelf);
        playRoom.SetComingSoonVisible(true);
        playRoom.WallShelf.SetActive(false);
        base.Initialize();
    }

    public override void Dispose()
    {
        uiManager.ShowGuiAll(instantly: true);
        signalBus.Unsubscribe<OnButtonExitClick>(OnBtnExitClick);
        clicks.Clear();
        surfaces?.Dispose();
        playRoom.SetComingSoonVisible(false);
        playRoom.WallShelf.SetActive(true);

        // The current screen is by now the one that is being entered. The needs stay paused during a game.
        if (screenManager.CurrentScreen == ScreenType.PlayRoom)
            scheduler.ScheduleNextFrame(this, needsManager.ResumeAfterPlay);
        base.Dispose();
    }

    private void OnBtnExitClick() => transitionManager.RequestTransitionToScreen(ScreenType.PlayRoom);

    private void OnMiniGameClick(DragArea area)
    {
        // The pattern reads as "(not None) and var game", so game is bound only for an area with a
        // real game. The start is handed to the transition as a callback instead of being called
        // here. An area mapped to None keeps the player on the shelf and only makes a sound.
        if (playRoom.MiniGameAreas.GetValueOrDefault(area) is not MiniGameType.None and var game)
            transitionManager.RequestTransitionToScreen(ScreenType.PlayRoomGames, () => miniGameManager.StartMiniGame(game));
        else
            soundManager.PlayClickSound(false);
    }
}
