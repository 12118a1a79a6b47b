using General;
using Pelko.MiniGame;
using Pelko.NeedsSystem;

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

    public void Construct(BabyStateChecker babyState, PopupBabySleepController popupBabySleep, MiniGameManager miniGameManager) =>
        (this.babyState, this.popupBabySleep, this.miniGameManager) = (babyState, popupBabySleep, miniGameManager);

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
        if (openMiniGame)
            miniGameManager.StartMiniGame(type);
    }
}
