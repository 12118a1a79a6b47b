/*
 * Shows mood as empty, then lets FillMood take over after a short delay. The overlay covers the
 * room meanwhile, and the furniture stays disabled until the mall is entered.
 */
using Pelko.DragSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>The slime has cheered the baby up.</summary>
public sealed class PlayroomFinalTutorialStage2 : LevelUpStage<PlayroomFinalTutorial>
{
    public float beforeFillDelay = 0.1f;

    private DragArea[] Furniture => [tutorial.PlayRoom.CraftTable, tutorial.PlayRoom.ToysShelf];

    protected override void Start()
    {
        UI.HideGuiAll();
        ShowEmptyNeed(NeedType.Mood);
        UI.ShowGuiAll(instantly: true);
        SetEnabled(false, Furniture);
        PlayOverlayFadeIn(Vector3.Zero);
        After(beforeFillDelay, FillMood);
    }

    /// <summary>
    /// Clicks on the overlay do nothing in this stage.
    /// </summary>
    protected override void OnOverlayClicked() { }

    protected override void OnMallEntered()
    {
        base.OnMallEntered();
        SetEnabled(true, Furniture);
        // Ends the mode that PlayroomFinalTutorialStage1 turned on.
        CraftTableScreen.IsTutorialMode = false;
    }
}
