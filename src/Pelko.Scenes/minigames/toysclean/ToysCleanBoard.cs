using MiniGamesSystem.Games.ToysClean;
using Pelko.DragSystem;
using Pelko.General;
using UISystem.MiniGameViews.ToysClean;

namespace Pelko.Scenes;

/// <summary>A play pen on the playroom's floor, closed towards the camera by the toy box.</summary>
public static class ToysCleanBoard
{
    public const float FloorHeight = 0.02f;

    private const float HalfWidth = 2.3f;
    private const float PenZ = -0.85f;
    private const float FarZ = 1.75f;
    private const float BoxZ = -4.35f;
    private const float BoxHeight = 0.7f;
    private const float BoxDepth = 1.8f;
    private const float PlaceX = 0.68f;
    private const float Ceiling = 4.5f;
    private const float MergeEffectScale = 1.6f;

    [Template("toys_clean/view")]
    private static void View(SceneObject root) => root.Stretched().Add(new ToysCleanView());

    [Template("toys_clean/board")]
    private static void Board(SceneObject root)
    {
        var (min, max) = (new Vector3(-HalfWidth, FloorHeight, BoxZ - BoxDepth / 2f), new Vector3(HalfWidth, Ceiling, FarZ));
        root.Model("toys_clean/pen").At(0f, 0f, PenZ);
        root.Enclosure(min, max);

        var pile = Pile(root);
        root.Add(new ToysCleanController
        {
            DragArea = pile.Require<DragArea>(),
            DragRestrictionArea = pile.Require<Area>(),
            DragPlane = root.Point("DragPlane", new(0f, 1.7f, 0f)),
            toyBox = ToyBox(root),
            gameVolumeCollider = root.Add(new BoxCollider { IsTrigger = true, Center = (min + max) / 2f, Size = max - min }),
        });
    }

    // It is turned so that the tidy rows, which follow its x, lie one behind the other.
    private static SceneObject Pile(SceneObject root)
    {
        const float Margin = 0.55f;
        var pile = root.Child("Pile").At(0f, 1.2f, PenZ + 0.2f).Turned(0f, -90f, 0f);
        var (near, far) = (BoxZ - pile.Transform.Position.Z, FarZ - Margin - pile.Transform.Position.Z);
        pile.Add(new Area { center = new((near + far) / 2f, 0f, 0f), size = new(far - near, Ceiling, 2f * (HalfWidth - Margin)) });

        // A sheet above the ceiling: every touch meets it, and no toy does.
        pile.Touchable(new DragArea { triggerDragOnBeginDrag = true, IgnoreClick = true }, new(16f, 0.1f, 12f), Vector3.Up * Ceiling)
            .SetStartDragOnPointerDown(true);
        return pile;
    }

    // The box faces the camera, so that it throws a wrong toy back into the pen. It takes a toy anywhere over its lid.
    private static ToyBoxController ToyBox(SceneObject root)
    {
        var box = root.Child("ToyBox").At(0f, 0f, BoxZ).Turned(0f, 180f, 0f);
        var lid = box.Model("toys_clean/box", "Lid").Turned(0f, 180f, 0f);
        lid.Add(new BoxCollider { Center = Vector3.Up * BoxHeight / 2f, Size = new(2f * HalfWidth, BoxHeight, BoxDepth) });

        return box.Add(new ToyBoxController
        {
            placePoint1 = lid.Point("Place1", new(-PlaceX, BoxHeight, 0f)),
            placePoint2 = lid.Point("Place2", new(PlaceX, BoxHeight, 0f)),
            mergePoint = lid.Point("MergePoint", new(0f, BoxHeight + 0.3f, 0f)).Scaled(MergeEffectScale),
            trigger1 = Trigger(),
            trigger2 = Trigger(),
            doorsAnimator = box.Animated(Doors()),
        });

        // It stops short of the pen, so that a toy that leans on the box stays where it is.
        BoxCollider Trigger() => box.Add(new BoxCollider { IsTrigger = true, Center = new(0f, 1.5f, 0.25f), Size = new(2f * HalfWidth, 1.6f, 1.3f) });
    }

    private static AnimatorGraph Doors()
    {
        var swallow = new AnimationClip(0.85f)
            .MoveX("DoorLeft", Slide(-0.95f))
            .MoveX("DoorRight", Slide(0.95f))
            .MoveY("MergePoint", (0f, 0f), (0.22f, 0.7f, Ease.OutQuad), (0.55f, -0.7f, Ease.InQuad), (0.8f, -0.7f), (0.85f, 0f))
            .Scale("MergePoint", (0f, 1f), (0.22f, 1.15f), (0.55f, 0.3f, Ease.InQuad), (0.8f, 0.3f), (0.85f, 1f))
            .Event(0.75f, nameof(ToyBoxController.DoorsClosed));

        var graph = new AnimatorGraph();
        graph.State("Closed");
        graph.State(ToyBoxController.MergeAnimation, swallow);
        return graph;

        static Keyframe<float>[] Slide(float reach) => [(0f, 0f), (0.18f, reach, Ease.OutQuad), (0.52f, reach), (0.72f, 0f, Ease.InQuad)];
    }
}
