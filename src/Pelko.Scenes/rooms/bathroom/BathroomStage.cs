/*
 * Assembles the bathroom when its template is built. Build sets out the room and loose props, then
 * creates one BathroomView that collects the places, tap areas and blind. BathCorner and
 * ChangingCorner fill in their own parts of that view, and WithWindow adds the window before the
 * view goes onto the root.
 */
using Pelko.StageSystem;

namespace Pelko.Scenes;

/// <summary>The bathroom: the baby's mat at the origin, the bath at the back on the left and the changing table on the right.</summary>
public static class BathroomStage
{
    private const float WallZ = 4.1f;
    private static readonly Vector3 WindowMiddle = new(-1.2f, 2f, WallZ);

    [Template("bathroom/stage")]
    private static void Build(SceneObject root)
    {
        root.Model("bathroom/room", "Room");
        root.Model("bathroom/potty", "Potty").At(0.95f, 0f, 0.65f).Turned(0f, 12f, 0f);
        root.Model("bathroom/boat", "Boat").At(-0.92f, 0f, 0.8f).Turned(0f, -15f, 0f);
        root.Model("bathroom/basket", "Basket").At(2.4f, 0f, 3.3f);

        // The blind slides up behind the wall.
        var raised = WindowMiddle + new Vector3(0f, 1.15f, 0.055f);
        // Rank 1 brings the mat's origin to z = 49 against 50 for floor and wall, so the mat wins
        // a tap where they overlap. The blind hangs 0.055 behind the wall's plane, in front of the
        // window's rays at 0.08.
        var view = new BathroomView
        {
            BabyPositionBathroom = root.Point("BabyPlace", Vector3.Zero),
            DragRestriction = root.BabyCarryLimits(floor: Vector3.Zero),
            TapAreaSoft = [root.Surface("Mat", new(-1f, -0.1f, -1f), new(1f, 0.01f, 1.1f), rank: 1)],
            TapAreaHard =
            [
                root.Surface("Wall", new(-5f, 0f, WallZ), new(5f, 7f, WallZ + 0.1f)),
                root.Surface("Floor", new(-5f, -0.1f, -4f), new(5f, 0f, WallZ)),
            ],
            Jalousie = root.Model("bathroom/blind", "Blind").At(raised).Transform,
            JalousiePositionBathroom = root.Point("Blind Raised", raised),
            JalousiePositionBath = root.Point("Blind Lowered", raised + Vector3.Down * 0.35f),
        };
        BathCorner.Furnish(root, view, place: new(-0.95f, 0f, 3.3f));
        ChangingCorner.Furnish(root, view, place: new(1.1f, 0f, 3.15f));
        root.Add(view.WithWindow(root, WindowMiddle));
    }
}
