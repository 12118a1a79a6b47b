using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.EnvironmentSystem;
using Pelko.General;
using Pelko.NeedsSystem;
using Pelko.StageSystem;

namespace Pelko.ScreenSystem;

/// <summary>A visit to the bedroom. Tapping the bed, the wardrobe or the easel, or dropping the baby on it, leads to its screen.</summary>
public sealed class BedRoomScreen(
    IScreenTransitionManager transitions, DragManager dragManager, BabyController baby, InteractableObjectsController idleHints,
    EnvironmentManager environment) : ScreenBehavior
{
    public sealed class Settings
    {
        /// <summary>The baby will not sleep while any of these holds.</summary>
        public List<NeedCondition> BabySleepRefuseConditions = [];
    }

    private readonly AreaClicks clicks = new(dragManager);

    private BedroomView Bedroom => (BedroomView)stageView!;

    /// <summary>A drop over several goes to the first.</summary>
    private (InteractableObject Thing, ScreenType Screen)[] Entrances =>
        [(Bedroom.Bed, ScreenType.Bed), (Bedroom.Wardrobe, ScreenType.Wardrobe), (Bedroom.Paint, ScreenType.Painting)];

    public override void Initialize()
    {
        base.Initialize();
        clicks.Add(Entrances.Select(entrance => entrance.Thing), OnEntranceClick);
        PlaceBaby();
        baby.InteractionController.onDragBegin += OnBabyDragBegin;
        baby.InteractionController.onDragEnd += OnBabyDragEnd;
        baby.InteractionController.onDrop += OnBabyDrop;
        baby.InteractionController.onDragOverAreaEnter += OnBabyDragOverAreaEnter;
        baby.InteractionController.onDragOverAreaExit += OnBabyDragOverAreaExit;

        idleHints.SetObjects(Bedroom.Bed, Bedroom.Paint, Bedroom.Wardrobe);
        idleHints.IsInactiveTimerEnabled = !environment.IsNight;
    }

    public override void Dispose()
    {
        clicks.Clear();
        baby.InteractionController.onDragBegin -= OnBabyDragBegin;
        baby.InteractionController.onDragEnd -= OnBabyDragEnd;
        baby.InteractionController.onDrop -= OnBabyDrop;
        baby.InteractionController.onDragOverAreaEnter -= OnBabyDragOverAreaEnter;
        baby.InteractionController.onDragOverAreaExit -= OnBabyDragOverAreaExit;
        baby.DragController.DisableDrag();
        idleHints.Clear();
        base.Dispose();
    }

    private void PlaceBaby()
    {
        baby.SetActive(true);
        baby.SetPositionAndRotation(baby.IsSleep ? Bedroom.BabyBedPosition : Bedroom.BabyRoomPosition);
        baby.Reset();
        baby.SetFaceOverrideEnabled(!baby.IsSleep);
        if (baby.IsSleep)
        {
            baby.DressController.UndressForBed();
            Bedroom.Bed.SetCovered();
        }
        else
        {
            baby.SetBaseIdle(BabyAnimation.BaseIdle);
            baby.DragController.EnableDrag(Bedroom.DragRestriction);
            Bedroom.Bed.SetNormal();
        }
    }

    private void OnEntranceClick(DragArea area)
    {
        if (area == Bedroom.Bed)
            idleHints.InterruptInactiveTimer();
        EnterFirstOf([area]);
    }

    private void EnterFirstOf(List<DragArea> areas)
    {
        if (Array.Find(Entrances, entrance => areas.Contains(entrance.Thing)) is (not null, var screen))
            transitions.RequestTransitionToScreen(screen);
    }

    private void OnBabyDragBegin(DragOperation operation, BabyView view) => idleHints.IsInactiveTimerEnabled = false;

    private void OnBabyDragEnd(BabyView view)
    {
        idleHints.IsInactiveTimerEnabled = true;
        idleHints.SetObjectsWarning(false);
    }

    private void OnBabyDrop(List<DragArea> areas, BabyView view)
    {
        OnBabyDragEnd(view);
        EnterFirstOf(areas);
    }

    private static void OnBabyDragOverAreaEnter(DragArea area, BabyView view) => (area as InteractableObject)?.SetGrow(true);

    private static void OnBabyDragOverAreaExit(DragArea area, BabyView view)
    {
        if (area is not InteractableObject thing)
            return;

        thing.SetGrow(false);
        thing.SetWarningColor(false);
    }
}
