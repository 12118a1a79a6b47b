/*
 * Waits for the powder step, reports it and ends; the base stage does the setup and points from
 * the powder holder.
 */
using Pelko.Bathroom;
using Pelko.DragSystem;

namespace Velmoor.Tutorial;

/// <summary>Powder the baby.</summary>
public sealed class DiaperTutorialStage3() : SwaddlingStage(SwaddleState.Powder, "State was not Powder")
{
    protected override DragArea Dragged => Bathroom.PowderHolder;

    protected override void OnStepDone()
    {
        Analytics.SendBabyPowderUse();
        FlatAnalytics.Send11BabyPowderUse();
        Unsleep();
    }
}
