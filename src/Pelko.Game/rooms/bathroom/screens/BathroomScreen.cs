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
    private TapSurfaces? surfaces;

    public override void Initialize()
    {
        clicks.Add(bathroom.Bath, OnBathClick);
        clicks.Add(bathroom.ChangingTableArea, OnChangingTableClick);
        bathroom.Jalousie.SetPositionAndRotation(bathroom.JalousiePositionBathroom);
        bathroom.DiaperTable.CloseDrawer();
        PlaceBaby();

        baby.DragController.EnableDrag(bathroom.DragRestriction);
        baby.InteractionController.onDragBegin += OnBabyDragBegin;
        baby.InteractionController.onDrop += OnBabyDrop;
        baby.InteractionController.onDragOverAreaEnter += OnBabyDragOverAreaEnter;
        baby.InteractionController.onDragOverAreaExit += OnBabyDragOverAreaExit;

        interactables.SetObjects(bathroom.Bath, bathroom.ChangingTableArea);
        interactables.IsInactiveTimerEnabled = !environmentManager.IsNight;
        surfaces = new(dragManager, soundManager, bathroom.TapAreaSoft, bathroom.TapAreaHard);
        base.Initialize();
    }

    public override void Dispose()
    {
        clicks.Clear();
        surfaces?.Dispose();
        baby.DragController.DisableDrag();
        baby.InteractionController.onDragBegin -= OnBabyDragBegin;
        baby.InteractionController.onDrop -= OnBabyDrop;
        baby.InteractionController.onDragOverAreaEnter -= OnBabyDragOverAreaEnter;
        baby.InteractionController.onDragOverAreaExit -= OnBabyDragOverAreaExit;
        if (baby.IsSleep)
            uiManager.SetZzzEffect(false);

        interactables.Clear();
        base.Dispose();
    }

    private void PlaceBaby()
    {
        baby.SetActive(!baby.IsSleep);
        if (baby.IsSleep)
        {
            uiManager.SetZzzEffect(true);
            return;
        }

        baby.SetPositionAndRotation(bathroom.BabyPositionBathroom);
        baby.Reset();
        baby.SetBaseIdle(BabyAnimation.BaseIdle);
    }

    private void OnBathClick(DragArea area) => Visit(bathroom.Bath, ScreenType.Bath);

    private void OnChangingTableClick(DragArea area) => Visit(bathroom.ChangingTableArea, ScreenType.ChangingTable);

    private void Visit(InteractableObject place, ScreenType screen)
    {
        interactables.InterruptInactiveTimer();
        if (baby.IsSleep)
            place.PlayInteractionAnimation();
        else
            transitionManager.RequestTransitionToScreen(screen);
    }

    private void OnBabyDragBegin(DragOperation operation, BabyView view) => interactables.IsInactiveTimerEnabled = false;

    private void OnBabyDrop(List<DragArea> areas, BabyView view)
    {
        interactables.IsInactiveTimerEnabled = true;
        if (areas.Contains(bathroom.Bath))
            OnBathClick(bathroom.Bath);
        else if (areas.Contains(bathroom.ChangingTableArea))
            OnChangingTableClick(bathroom.ChangingTableArea);
    }

    private void OnBabyDragOverAreaEnter(DragArea area, BabyView view) => (area as InteractableObject)?.SetGrow(true);

    private void OnBabyDragOverAreaExit(DragArea area, BabyView view) => (area as InteractableObject)?.SetGrow(false);
}
