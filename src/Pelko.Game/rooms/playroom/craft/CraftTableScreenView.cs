/*
 * Passes the craft table's buttons on to its screen and shows or hides them when the screen asks.
 * Construct wires the buttons, and OnShow waits for the next initialized screen, which
 * AttachToScreen then takes over. Before the first attachment a press does nothing.
 */
using Pelko.ScreenSystem;

namespace Pelko.UI;

public sealed class CraftTableScreenView : ScreenView
{
    public AnimatedButton btnPrev = null!;
    public AnimatedButton btnNext = null!;
    public AnimatedButton btnExit = null!;

    private ScreenManager screenManager = null!;
    private CraftTableScreen? craftTable;

    public AnimatedButton BtnExit => btnExit;

    /// <summary>
    /// Also true with no screen attached or no games at all, so the arrows stay hidden then.
    /// </summary>
    public bool IsMiniGameOnlyOne => craftTable is not { MiniGamesCount: >= 2 };

    public void Construct(ScreenManager screenManager)
    {
        this.screenManager = screenManager;
        // The handlers read the field at the moment of the click, so they reach the screen that
        // was attached last.
        btnNext.onClick += () => craftTable?.SelectNextMiniGame(1);
        btnPrev.onClick += () => craftTable?.SelectNextMiniGame(-1);
        btnExit.onClick += Exit;
    }

    /// <summary>The screen's behaviour does not exist yet, so the view waits for it.</summary>
    public override void OnShow()
    {
        base.OnShow();
        screenManager.OnScreenWasInitialized += AttachToScreen;
    }

    public void Exit() => craftTable?.Exit();

    public void SetElementsVisibility(bool value)
    {
        btnExit.SceneObject.SetActive(value);
        SetArrowsVisible(value);
    }

    private void AttachToScreen(ScreenType type)
    {
        // Listens for one screen only; the next OnShow subscribes again.
        screenManager.OnScreenWasInitialized -= AttachToScreen;
        craftTable = screenManager.CurrentScreenBehavior as CraftTableScreen;
        if (craftTable is null)
        {
            this.LogError("screenManager.CurrentScreenBehavior is not CraftTableScreen");
            return;
        }

        SetArrowsVisible(true);
        craftTable.OnShowElements += () => SetElementsVisibility(true);
        craftTable.OnHideElements += () => SetElementsVisibility(false);
    }

    private void SetArrowsVisible(bool value)
    {
        btnPrev.SceneObject.SetActive(value && !IsMiniGameOnlyOne);
        btnNext.SceneObject.SetActive(value && !IsMiniGameOnlyOne);
    }
}
