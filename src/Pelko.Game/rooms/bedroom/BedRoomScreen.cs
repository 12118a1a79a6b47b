/*
 * Sets up the bedroom for a visit and turns taps and drops on its furniture into requests for
 * other screens. Initialize hooks up the taps, places the baby and hands the furniture to the idle
 * hints; Dispose undoes the hooks. A baby that is awake can be carried, while a sleeping one lies
 * covered in bed. Taps and drops both end in EnterFirstOf, which looks the touched area up in
 * Entrances.
 */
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
    /// <summary>
    /// Stays null when the baby sleeps, as it cannot be carried then.
    /// </summary>
    private BabyCarrying? carrying;

    private BedroomView Bedroom => (BedroomView)stageView!;

    /// <summary>A drop over several goes to the first.</summary>
    private (InteractableObject Thing, ScreenType Screen)[] Entrances =>
        [(Bedroom.Bed, ScreenType.Bed), (Bedroom.Wardrobe, ScreenType.Wardrobe), (Bedroom.Paint, ScreenType.Painting)];

    public override void Initialize()
    {
        base.Initialize();
        clicks.Add(Entrances.Select(entrance => entrance.Thing), OnEntranceClick);
        PlaceBaby();

        idleHints.SetObjects(Bedroom.Bed, Bedroom.Paint, Bedroom.Wardrobe);
        idleHints.IsInactiveTimerEnabled = !environment.IsNight;
    }

    public override void Dispose()
    {
        clicks.Clear();
        carrying?.Dispose();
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
            baby.TakeOffShirtAndShoes();
            Bedroom.Bed.SetCovered();
        }
        else
        {
            baby.SetBaseIdle(BabyAnimation.BaseIdle);
            carrying = new(baby, idleHints, Bedroom.DragRestriction) { OnHover = SetHovered, OnDropped = EnterFirstOf };
            Bedroom.Bed.SetNormal();
        }
    }

    private void OnEntranceClick(DragArea area)
    {
        if (area == Bedroom.Bed)
            idleHints.InterruptInactiveTimer();
        // Wrapped in a list so that a tap takes the same path as a drop.
        EnterFirstOf([area]);
    }

    private void EnterFirstOf(List<DragArea> areas)
    {
        // With no match, Array.Find gives a default tuple whose Thing is null, so a drop on
        // anything else is ignored. A drop over both the wardrobe and the easel opens the
        // wardrobe, which stands earlier in Entrances.
        if (Array.Find(Entrances, entrance => areas.Contains(entrance.Thing)) is (not null, var screen))
            transitions.RequestTransitionToScreen(screen);
    }

    private static void SetHovered(InteractableObject thing, bool value)
    {
        thing.SetGrow(value);
        // Hovering sets no warning colour here; leaving clears one that was set elsewhere.
        if (!value)
            thing.SetWarningColor(false);
    }
}
