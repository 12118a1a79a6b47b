/*
 * Waits for the fresh diaper, reports it, fills cleanliness and awards experience, then returns
 * the player to the bathroom.
 */
using Pelko.Bathroom;
using Pelko.DragSystem;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;

namespace Velmoor.Tutorial;

/// <summary>Put a fresh diaper on.</summary>
public sealed class DiaperTutorialStage4() : SwaddlingStage(SwaddleState.PutOnDiaper, "State was not Put On Diaper")
{
    public float cleanlinessFillDuration = 1f;
    public float levelProgress = 0.25f;
    public float waitProgressDelay = 2f;

    protected override DragArea Dragged => Bathroom.SimpleDiaperHolder;

    protected override void OnStepDone()
    {
        Analytics.SendPutOnDiaper();
        FlatAnalytics.Send12PutOnDiaper();
        BottomPanel.PlayNeedButtonValue(NeedType.CleanlinessTotal, 0f, 1f, cleanlinessFillDuration, null);
        GiveExperience(NeedType.CleanlinessDiaper, levelProgress, waitProgressDelay, LeaveTable);
    }

    private void LeaveTable()
    {
        // Must come before the screen changes: ExitButton casts the current screen view, and the
        // cast would throw once the changing table's view is gone.
        ExitButton.SetActive(true);
        tutorial.ScreenManager.SetScreen(ScreenType.BathRoom);
        Unsleep();
    }
}
