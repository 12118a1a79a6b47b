/*
 * Shows mood as empty and points at the craft table, with the toy shelf disabled so that it cannot
 * be chosen instead. Choosing the table completes the whole link through CallDone.
 */
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;
using Pelko.UI;

namespace Velmoor.Tutorial;

/// <summary>Open the craft table.</summary>
public sealed class PlayroomTutorialStage1 : FirstRunStage<PlayroomTutorial>
{
    /// <summary>
    /// Equals the diaper link's default start of 0.5 plus its award of 0.25.
    /// </summary>
    private const float StartProgress = 0.75f;

    public float fingerDelay = 0.2f;
    public Vector3 offset = Vector3.Up;

    protected override void Start()
    {
        tutorial.PlayRoom.ToysShelf.SetEnabled(false);
        FollowCamera();
        ShowEmptyNeed(NeedType.Mood);
        EndBefore(ScreenType.CraftTable, OnCraftTableChosen);
        SetLevel(1, StartProgress);
        ShowFinger();
    }

    protected override void ShowFinger() => PlayFingerAnimationAtPosition(tutorial.PlayRoom.CraftTable.Transform.Position + offset, fingerDelay);

    private void OnCraftTableChosen()
    {
        tutorial.PlayRoom.ToysShelf.SetEnabled(true);
        UI.SetGuiVisible(GuiElement.Mood, false);
        UI.SetGuiVisible(GuiElement.Level, false);
        UI.HideGuiAll();
        // Comes last because it completes the link; the shelf and the GUI must be put back before
        // the next tutorial takes over.
        tutorial.CallDone();
    }
}
