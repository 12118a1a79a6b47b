/*
 * Runs the view of the whole bathroom, from which the bath and the changing table can be reached.
 * Initialize wires both places to taps and to the carried baby, and both routes lead to Visit,
 * which asks for the next screen or, while the baby sleeps, only animates the place. The stage
 * must be set before Initialize, because SetStage in the base class fills the bathroom field that
 * is read here. Dispose undoes the wiring.
 */
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.EnvironmentSystem;
using Pelko.General;
using Pelko.SoundSystem;
using Pelko.UI;

namespace Pelko.ScreenSystem;

/// <summary>The whole room, from which a tap or the carried baby leads to the bath or the changing table.</summary>
public sealed class BathroomScreen(
    IScreenTransitionManager transitionManager,
    SoundManager soundManager,
    DragManager dragManager,
    BabyController baby,
    InteractableObjectsController interactables,
    EnvironmentManager environmentManager,
    UIManager uiManager) : BathroomScreenBase
{
    private readonly AreaClicks clicks = new(dragManager);
    /// <summary>
    /// Null until Initialize builds it from the stage, as is carrying; hence the null checks in
    /// Dispose.
    /// </summary>
    private TapSurfaces? surfaces;
    private BabyCarrying? carrying;

    public override void Initialize()
    {
        clicks.Add(bathroom.Bath, OnBathClick);
        clicks.Add(bathroom.ChangingTableArea, OnChangingTableClick);
        bathroom.Jalousie.SetPositionAndRotation(bathroom.JalousiePositionBathroom);
        bathroom.DiaperTable.CloseDrawer();
        baby.SeatIfAwake(bathroom.BabyPositionBathroom, BabyAnimation.BaseIdle, uiManager);
        carrying = new(baby, interactables, bathroom.DragRestriction) { OnHover = (place, isOver) => place.SetGrow(isOver), OnDropped = OnBabyDrop };

        interactables.SetObjects(bathroom.Bath, bathroom.ChangingTableArea);
        interactables.IsInactiveTimerEnabled = !environmentManager.IsNight;
        surfaces = new(dragManager, soundManager, bathroom.TapAreaSoft, bathroom.TapAreaHard);
        base.Initialize();
    }

    public override void Dispose()
    {
        clicks.Clear();
        surfaces?.Dispose();
        carrying?.Dispose();
        if (baby.IsSleep)
            uiManager.SetZzzEffect(false);

        interactables.Clear();
        base.Dispose();
    }

    private void OnBathClick(DragArea area) => Visit(bathroom.Bath, ScreenType.Bath);

    private void OnChangingTableClick(DragArea area) => Visit(bathroom.ChangingTableArea, ScreenType.ChangingTable);

    /// <summary>
    /// Sleep is read at the moment of the visit, not at Initialize, so a baby that has woken since
    /// then can go.
    /// </summary>
    private void Visit(InteractableObject place, ScreenType screen)
    {
        interactables.InterruptInactiveTimer();
        if (baby.IsSleep)
            place.PlayInteractionAnimation();
        else
            transitionManager.RequestTransitionToScreen(screen);
    }

    /// <summary>
    /// Reuses the tap handlers, so that a drop and a tap behave alike. The bath is tested first and
    /// wins a drop over both places; a drop over neither does nothing.
    /// </summary>
    private void OnBabyDrop(List<DragArea> areas)
    {
        if (areas.Contains(bathroom.Bath))
            OnBathClick(bathroom.Bath);
        else if (areas.Contains(bathroom.ChangingTableArea))
            OnChangingTableClick(bathroom.ChangingTableArea);
    }
}
