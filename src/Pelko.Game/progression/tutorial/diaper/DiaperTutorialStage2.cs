/*
 * Clears the diaper table and shows the GUI, then waits for the diaper to come off and reports it.
 */
using Pelko.Bathroom;
using Pelko.DragSystem;

namespace Velmoor.Tutorial;

/// <summary>Pull the diaper off.</summary>
public sealed class DiaperTutorialStage2() : SwaddlingStage(SwaddleState.RemoveDiaper, "State was not RemoveDiaper")
{
    /// <summary>
    /// SwaddlingStage also ends the finger's drag at this area, so only the two offsets make the
    /// finger move.
    /// </summary>
    protected override DragArea Dragged => Bathroom.DiaperTable.DiaperOnTableArea;

    protected override void Start()
    {
        Bathroom.DiaperTable.Clear();
        UI.SetTagsVisible(false);
        UI.ShowGuiAll(instantly: true);
        base.Start();
    }

    protected override void OnStepDone()
    {
        Analytics.SendPutOffDiaper();
        FlatAnalytics.Send10PutOffDiaper();
        Unsleep();
    }
}
