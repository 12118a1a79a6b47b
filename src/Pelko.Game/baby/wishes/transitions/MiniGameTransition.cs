using General;
using Pelko.MiniGame;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Pelko.Baby.Desires;

/// <summary>Leads to a game, by way of the popup if the baby is too sleepy.</summary>
public class MiniGameTransition : ScreenTransition
{
    /// <summary>For a screen that does not start a game by itself.</summary>
    public bool openMiniGame;

    public MiniGameType type;

    private BabyStateChecker babyState = null!;
    private PopupBabySleepController popupBabySleep = null!;
    private MiniGameManager miniGameManager = null!;
    private ScreenManager screenManager = null!;

    public void Construct(
        BabyStateChecker babyState, PopupBabySleepController popupBabySleep, MiniGameManager miniGameManager, ScreenManager screenManager) =>
        (this.babyState, this.popupBabySleep, this.miniGameManager, this.screenManager) = (babyState, popupBabySleep, miniGameManager, screenManager);

    public override void GoToLocation()
    {
        if (babyState.IsWakefulnessEnough)
        {
            transitionManager.RequestTransitionToScreen(screen, OpenMiniGame);
            return;
        }

        popupBabySleep.TryGoToScreen(screen, () =>
        {
            OpenMiniGame();
            OnScreenOpenedFromPopup();
        });
        OnPopupShown();
    }

    protected virtual void OnPopupShown()
    {
    }

    protected virtual void OnScreenOpenedFromPopup()
    {
    }

    private void OpenMiniGame()
    {
        // The popup calls back even if its request for the screen was dropped, as it is while experience flies.
        if (openMiniGame && screenManager.CurrentScreen == screen)
            miniGameManager.StartMiniGame(type);
    }
}
