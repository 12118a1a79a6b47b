/*
 * Builds the changing side of the bathroom under one corner object and writes its parts into the
 * given BathroomView. Furnish sets up the table and the baby's place, then has Drawer make the
 * belt of diapers and the worn diaper, while FreeDiaper and Powder make single holders with
 * BathroomHolders.Holding. The particle effects and the cover are placed last, by the baby's hips.
 * Diaper models come from the templates in DiaperRecipes.
 */
using General.Belt;
using Pelko.Bathroom;
using Pelko.DragSystem;
using Pelko.General;
using Pelko.StageSystem;

namespace Pelko.Scenes;

/// <summary>The changing table with its drawer of diapers, the powder and the cover.</summary>
public static class ChangingCorner
{
    private const float CarryHeight = 1.85f;
    private static readonly Vector3 BabyPlace = new(0f, 0.98f, 0.08f);
    /// <summary>
    /// Comes to (0, 1.2, -0.23) from the corner. The worn diaper, its drop area, the puff and the
    /// cover are all placed by it, so they stay lined up if BabyPlace moves.
    /// </summary>
    private static readonly Vector3 Hips = BabyPlace + new Vector3(0f, 0.22f, -0.31f);

    public static void Furnish(SceneObject stage, BathroomView view, Vector3 place)
    {
        var corner = stage.Child("ChangingCorner").At(place);
        var table = corner.Model("bathroom/changing_table", "Table");
        view.ChangingTableArea = table.Interactable(new InteractableObject { triggerDragOverMe = true, triggerDropOnEndDrag = true });
        view.BabyPositionChangingTable = corner.Point("BabyPlace", BabyPlace);
        view.DiaperTable = Drawer(corner, table);
        view.SimpleDiaperHolder = FreeDiaper(table.Child("FreeDiaper").At(0.58f, 1.08f, -0.68f));
        view.PowderHolder = Powder(table.Child("Powder").At(-0.62f, 1.08f, -0.7f));
        // The cloud hangs from the holder's item, so PowderHolder must be assigned first.
        view.PowderParticles = view.PowderHolder.ItemTransform.Child("Cloud").At(0f, 0.22f, 0f).Add(PowderCloud());
        view.VfxShowDiaperOnBaby = DressingPuff(corner.Child("DressingPuff").At(Hips + Vector3.Up * 0.35f));
        view.Censored = Cover(corner.Child("Cover").At(Hips + new Vector3(0f, 0.04f, -0.12f)));
    }

    private static DiaperTable Drawer(SceneObject corner, SceneObject table)
    {
        var drawer = table.Model("bathroom/drawer", "Drawer");
        var diaper = corner.Child("WornDiaper").At(Hips).Include(DiaperRecipes.Animated);
        var area = new DragArea { triggerDragOnBeginDrag = true, triggerDropOnEndDrag = true };
        // The belt is a child of the drawer and rides along with it. The shut and open points
        // belong to the table instead, so they stay put as the drawer moves; they are 0.6 apart.
        // Turned by 90 degrees, the carry plane is level, and the limits have no height either: a
        // diaper is carried at 1.85 throughout.
        return drawer.Child("DiaperTable").At(0f, 0.69f, -0.6f).Add(new DiaperTable
        {
            holderPrefab = Assets.Load<SceneObject>(BathroomHolders.Diaper).Require<DiaperHolder>(),
            allowLoadZeroAmount = true,
            dragPlane = corner.Point("CarryPlane", Vector3.Up * CarryHeight, new(90f, 0f, 0f)),
            dragRestrictionArea = corner.Limits("CarryLimits", new(-0.75f, CarryHeight, -2f), new(0.75f, CarryHeight, 0.5f)),
            drawer = drawer.Transform,
            drawerClosedPosition = table.Point("DrawerShut", Vector3.Zero),
            drawerOpenPosition = table.Point("DrawerOpen", Vector3.Back * 0.6f),
            drawerOpenDuration = 0.35f,
            itemsAppearDelay = 0.08f,
            DiaperOnTableArea = corner.Child("DiaperArea").At(Hips).Touchable(area, new(0.7f, 0.55f, 1f)),
            RemoveDiaperPath = [corner.Point("Toss", new(0.6f, 2.8f, -0.2f)), corner.Point("Away", new(2.4f, 0.8f, 0.6f))],
            animatedDiaper = diaper.Require<Animator>(),
            animatedDiaperClip = DiaperRecipes.RollClip,
            animatedDiaperRenderer = diaper.Require<DiaperView>().Renderer,
        }.WithThreeSlots<DiaperTable, DiaperHolder>(end: 0.62f));
    }

    private static DiaperHolder FreeDiaper(SceneObject place)
    {
        // The lean turns only the anchor inside the holder, so the touch box stays upright.
        var holder = place.Holding(new DiaperHolder { usePayload = true }, BathroomHolders.TableLean);
        holder.payloadItem = holder.target.Include(DiaperRecipes.Flat).Require<DiaperView>();
        // The flat template leaves the Id unset, so it is given here.
        holder.payloadItem.Id = "diaper_plain";
        holder.targetTransform = holder.payloadItem.Transform;
        return holder;
    }

    private static TransformHolder Powder(SceneObject place)
    {
        var holder = place.Holding(new TransformHolder { triggerDragOverArea = true }, lean: 30f);
        // Two levels keep two movements apart: the holder has the tin as its target, while the
        // clips shift the can inside it.
        var tin = holder.target.Child("Tin");
        tin.Model("bathroom/powder", "Can");

        var graph = new AnimatorGraph();
        // A clip of no length that holds the can at height 0. Shaking swings it between -0.03 and
        // 0.04 and may be broken off anywhere, so this state also brings it back.
        var still = graph.State("Still", new AnimationClip(0f).MoveY("Can", (0f, 0f)));
        var shaking = graph.State("Shaking", new AnimationClip(0.22f, loops: true).MoveY("Can", (0f, -0.03f), (0.11f, 0.04f), (0.22f, -0.03f)));
        still.To(shaking).When(PowderState.ShakeFlag);
        shaking.To(still).When(PowderState.ShakeFlag, false);
        tin.Animated(graph);
        holder.targetTransform = tin.Transform;
        return holder;
    }

    private static ParticleSystem PowderCloud()
    {
        // The cloud waits to be started, then runs until stopped. In world space, powder already
        // in the air doesn't follow the tin about.
        var cloud = Effects.Puffs(0, 0.2f, Color.White);
        (cloud.Loop, cloud.PlayOnEnable, cloud.Rate, cloud.Gravity, cloud.SimulationSpace) = (true, false, 22f, 1f, Space.World);
        return cloud;
    }

    private static ParticleSystem DressingPuff(SceneObject place)
    {
        // The stars sit on a child, and the system returned to the view is the one on the place
        // itself.
        place.Child("Stars").Add(Effects.Fountain("star", 12, 0.16f, 2.2f, Palette.Yellow, Palette.Coral, Palette.Blue));
        return place.Add(Effects.Puffs(10, 0.35f, Color.White));
    }

    private static SceneObject Cover(SceneObject place)
    {
        place.Model("bathroom/cover", "Cloud").Foamy().Scaled(0.9f).Turned(BathroomHolders.TableLean, 0f, 0f);
        place.Animated(new AnimationClip(1.6f, loops: true).Scale("Cloud", (0f, 1f), (0.8f, 1.06f), (1.6f, 1f)));
        return place;
    }
}
