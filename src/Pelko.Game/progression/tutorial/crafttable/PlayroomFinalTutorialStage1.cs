/*
 * Leads the player from the craft table back to the playroom, or ends at once if the playroom is
 * already open. A click on the overlay acts for the exit button beneath it.
 */
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;

namespace Velmoor.Tutorial;

/// <summary>Come back from the craft table.</summary>
public sealed class PlayroomFinalTutorialStage1 : FirstRunStage<PlayroomFinalTutorial>
{
    private const float StartProgress = 0.75f;

    public float fingerDelay = 0.2f;

    private CraftTableScreenView? screenView;

    protected override void Start()
    {
        // Null if another view is current. The early return for the playroom comes before the
        // first use of the field.
        screenView = UI.CurrentScreenView as CraftTableScreenView;
        SetLevel(1, StartProgress);
        // Stays on through the next stage, which clears it when the mall is entered.
        CraftTableScreen.IsTutorialMode = true;
        if (tutorial.ScreenManager.CurrentScreen == ScreenType.PlayRoom)
        {
            Unsleep();
            return;
        }

        EndBefore(ScreenType.PlayRoom);
        tutorial.CameraManager.CameraUI.Transform.SetPositionAndRotation(tutorial.CameraManager.CameraMain.Transform);
        PlayOverlayFadeIn(screenView!.BtnExit.Transform, 0f);
        PlayFingerAnimationAtPosition(screenView.BtnExit.Transform, fingerDelay);
    }

    protected override void OnOverlayClicked()
    {
        // During free play the slime's own exit lies where the table's does.
        if (!screenView!.BtnExit.SceneObject.ActiveInHierarchy && SceneManager.Find<PlaySlimePanel>() is { } freePlay)
        {
            // Closes only the free play. The stage keeps pointing, so that a later click can leave
            // the table itself.
            freePlay.BtnExit.InvokeClick();
            return;
        }

        StopPointing();
        tutorial.ScreenManager.SetScreen(ScreenType.PlayRoom);
    }
}
