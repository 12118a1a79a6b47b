using Pelko.DragSystem;
using Pelko.General;

namespace Pelko.Scenes;

public static class RoomAuthoring
{
    /// <summary>How far under the finger the baby hangs; the drag's settings say the same.</summary>
    private const float HangDepth = 0.9f;

    private const float BehindEverything = 50f;

    extension(SceneObject stage)
    {
        /// <summary>
        /// A box that answers taps with a sound. A tap goes to the area whose origin is nearest, so a surface's origin lies far behind
        /// the room, and whatever stands on it comes first. Of two surfaces, the one of higher rank does.
        /// </summary>
        public DragArea Surface(string name, Vector3 min, Vector3 max, int rank = 0)
        {
            var origin = Vector3.Forward * (BehindEverything - rank);
            return stage.Child(name + " Surface").At(origin).Touchable(new DragArea(), max - min, (min + max) / 2f - origin);
        }

        /// <summary>The hard surfaces that every room has.</summary>
        public List<DragArea> FloorAndWall(float wallZ) =>
            [stage.Surface("Floor", new(-5f, -0.1f, -4f), new(5f, 0f, wallZ)), stage.Surface("Wall", new(-5f, 0f, wallZ), new(5f, 7f, wallZ + 0.1f))];

        /// <summary>Lets the baby be carried to either side of a point and above it, in the plane through that point.</summary>
        public Area BabyCarryLimits(Vector3 floor, float reach = 1.2f, float height = 2.1f) =>
            stage.Limits("DragRestriction", floor + new Vector3(-reach, HangDepth, 0f), floor + new Vector3(reach, HangDepth + height, 0f));
    }
}
