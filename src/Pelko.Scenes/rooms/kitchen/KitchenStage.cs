/*
 * Builds the kitchen's stage, the plate that food lies on, and the two screens with the arrows
 * that shift the plates. Build makes the paired points first, places the table belt and the
 * blender on them, and then hands everything to one KitchenView. PlateBelt gives the belt its
 * places and loads the plate and the plus icon by the paths that templates are registered under,
 * so a path has to change in both places. The constants tie the parts together: the table's height
 * and the plates' spacing each feed several positions and touch boxes.
 */
using Pelko.DragSystem;
using Pelko.Kitchen;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>The high chair stands at the origin, the table in front of it, and the fridge and the counter behind.</summary>
public static class KitchenStage
{
    private const float WallZ = 2f;
    private const float TableTop = 0.9f;
    /// <summary>
    /// Distance between neighbouring plates. Both the belt's points and the width of a plate's
    /// touch box come from it, so the boxes stay apart when it changes.
    /// </summary>
    private const float PlateStep = 0.46f;

    private static readonly Vector3 Seat = new(0f, 0.9f, 0f);
    /// <summary>
    /// The blender's close-up place. The points that food flies through on its way into the jug are
    /// offsets from it, so they follow when it moves.
    /// </summary>
    private static readonly Vector3 BlenderOnTable = new(0f, TableTop, -1f);
    private static readonly Vector2 TagOffset = new(0f, -105f);

    [Template("kitchen/stage")]
    private static void Build(SceneObject root)
    {
        root.Model("kitchen/room", "Room");
        root.Model("kitchen/table", "Table").At(0f, 0f, -1.36f);
        // Made before the view, because the belt and the blender are placed at the kitchen
        // positions of these pairs. Each pair also goes to the view, which thus knows the close-up
        // place as well.
        var tablePlaces = root.Places("Table", kitchen: new(0f, TableTop, -1.2f), combine: new(0f, TableTop, -1.68f));
        var blenderPlaces = root.Places("Blender", kitchen: new(0.94f, 1.15f, 1.52f), combine: BlenderOnTable);
        // The flights are lists of points in order. Into the blender, food rises to (0, 2.05,
        // -1.45) and then moves level to (0, 2.05, -1), right above the jug's place. To the chair
        // it goes through (0, 1.75, -0.95) and then down to (0, 1.39, -0.5).
        root.Add(new KitchenView
        {
            FoodTable = PlateBelt(root.Child("FoodTable").At(tablePlaces.KitchenPosition.LocalPosition)),
            FoodCombine = BlenderRecipe.Build(root.Child("Blender").At(blenderPlaces.KitchenPosition.LocalPosition)),
            Fridge = root.Model("kitchen/fridge", "Fridge").At(-0.98f, 0f, WallZ - 0.36f).Interactable(new FridgeView()),
            BabyFeedArea = root.Child("BabyFeedArea").At(Seat + new Vector3(0f, 0.82f, 0.3f))
                .Touchable(new DragArea { triggerDragOverMe = true, triggerDropOnEndDrag = true, IgnoreClick = true }, new(1f, 1.15f, 0.1f)),
            DragRestriction = root.BabyCarryLimits(floor: Seat, reach: 1.15f, height: 1.3f),
            TapAreaSoft = [root.Surface("Tablecloth", new(-1.1f, 0.6f, -2f), new(1.1f, TableTop, -0.74f), rank: 1)],
            TapAreaHard =
            [
                root.Surface("Floor", new(-5f, -0.1f, -4f), new(5f, 0f, WallZ)),
                root.Surface("Wall", new(-5f, 0f, WallZ), new(5f, 7f, WallZ + 0.1f)),
            ],
            TablePositions = tablePlaces,
            CombinePositions = blenderPlaces,
            BabyChair = root.Model("kitchen/chair", "BabyChair").Transform,
            BabyPosition = root.Point("BabyPosition", Seat),
            BabyEatenPosition = root.Point("BabyEatenPosition", Seat + new Vector3(0f, 0.8f, -0.28f)),
            FlyCombinePoints = [root.Point("Rise", BlenderOnTable + new Vector3(0f, 1.15f, -0.45f)), root.Point("OverJug", BlenderOnTable + Vector3.Up * 1.15f)],
            FlyChairPoints = [root.Point("Toss", Seat + new Vector3(0f, 0.85f, -0.95f)), root.Point("Tray", Seat + new Vector3(0f, 0.49f, -0.5f))],
            ReturnJumpLine = 0.3f,
        }.WithWindow(root, new(0.2f, 2.5f, WallZ)));
    }

    [Template("kitchen/plate-holder")]
    private static void PlateHolder(SceneObject root)
    {
        var dish = root.Model("kitchen/plate", "Dish");
        // The anchor is 0.19 + 0.028 = 0.218 above the plate's origin. Food hangs with its foot
        // 0.19 below its own origin, so the foot comes to rest at 0.028, on the dish.
        var plate = new Plate
        {
            target = root.Point("Anchor", Vector3.Up * (FoodTemplates.Middle + 0.028f)),
            animator = root.Animated(AnimatorGraph.Reacting(
                null,
                (Plate.ShakeTrigger, Wobble(dish.Name, 0.8f, 9f)),
                (Plate.MoveTrigger, Wobble(dish.Name, 0.5f, 4f)),
                (Plate.ReturnTrigger, new AnimationClip(0.3f).Scale(dish.Name, (0f, 1f), (0.1f, 1.1f), (0.3f, 1f))))),
            triggerDragOnBeginDrag = true,
            triggerDragOverArea = true,
            returnDuration = 0.3f,
            returnEase = Curve.Of(Ease.OutQuad),
        };
        // The box is 0.46 - 0.02 = 0.44 wide, which leaves a gap of 0.02 between neighbours so
        // that a touch can't hit two plates. It reaches from 0.02 below the plate's origin to 0.4
        // above it.
        root.Touchable(plate, new(PlateStep - 0.02f, 0.42f, 0.4f), Vector3.Up * 0.19f);
    }

    [Template("kitchen/screen")]
    private static void Screen(SceneObject root)
    {
        var arrows = root.Stretched().Box("Arrows").Sized(1350f, 200f);
        root.Add(new KitchenScreenView
        {
            buttonsParent = arrows,
            btnShiftLeft = arrows.TableArrow(Anchor.Left),
            btnShiftRight = arrows.TableArrow(Anchor.Right),
            tagOffset = TagOffset,
            tableOffset = Vector3.Up * 0.2f,
            showButtonsDuration = 0.4f,
            showButtonsEase = Motions.Pop,
        });
    }

    [Template("kitchen/blender-screen")]
    private static void BlenderScreen(SceneObject root)
    {
        // This view takes no parent for its arrows, unlike the kitchen's, so the row gets its
        // fixed height here.
        var arrows = root.Stretched().Box("Arrows").Sized(1350f, 200f).Placed(0f, -560f);
        root.Add(new FoodCombineScreenView
        {
            btnShiftLeft = arrows.TableArrow(Anchor.Left),
            btnShiftRight = arrows.TableArrow(Anchor.Right),
            exitButton = root.BackButton(),
            tagOffset = TagOffset,
        });
    }

    /// <summary>
    /// The second argument of Range is a count, so the slots are -2 to 2 and the points lie at x =
    /// -0.92, -0.46, 0, 0.46 and 0.92. The drag limits are flat at z = -0.1, in the drag plane, and
    /// start at the food's middle height, so dragged food can't sink its foot into the table top.
    /// </summary>
    private static FoodTable PlateBelt(SceneObject table) => table.Add(new FoodTable
    {
        points = [.. Enumerable.Range(-2, 5).Select(slot => Vector3.Right * (slot * PlateStep))],
        isLtrOrientation = true,
        moveDuration = 0.25f,
        moveEachDelay = 0.03f,
        ease = Curve.Of(Ease.OutQuad),
        dragPlane = table.Point("DragPlane", Vector3.Back * 0.1f),
        dragRestrictionArea = table.Limits("DragLimits", new(-0.8f, FoodTemplates.Middle, -0.1f), new(0.8f, 2f, -0.1f)),
        platePrefab = Assets.Load<Plate>("kitchen/plate-holder"),
        plusIconPrefab = Assets.Load<SceneObject>("kitchen/plus-icon"),
    });

    private static KitchenView.PositionVariant Places(this SceneObject root, string name, Vector3 kitchen, Vector3 combine) =>
        new(root.Point(name + "InKitchen", kitchen), root.Point(name + "CloseUp", combine));

    // Smaller and nearer to the edge than other arrows, to leave three plates their room.
    private static AnimatedButton TableArrow(this RectTransform row, Anchor side) =>
        row.RoundButton(side.ToString(), Hue.Orange, side == Anchor.Left ? "left" : "right", 165f).Pinned(side, side == Anchor.Left ? 82f : -82f);

    /// <summary>
    /// The same keys roll the dish and its "Anchor", so the food on the anchor tilts with the dish.
    /// Renaming the anchor point would leave the food still.
    /// </summary>
    private static AnimationClip Wobble(string dish, float length, float degrees)
    {
        // For a length of 0.8 and 9 degrees the roll is 9 at 0.16 s, -9 at 0.4 s, 4.5 at 0.6 s and
        // 0 at 0.8 s.
        Keyframe<float>[] keys = [(0f, 0f), (length * 0.2f, degrees), (length * 0.5f, -degrees), (length * 0.75f, degrees / 2f), (length, 0f)];
        return new AnimationClip(length).Roll(dish, keys).Roll("Anchor", keys);
    }
}
