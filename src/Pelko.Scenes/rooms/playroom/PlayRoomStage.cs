using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Scenes;

public static class PlayRoomStage
{
    private const float WallZ = 2.6f;

    [Template("playroom/stage")]
    private static void Build(SceneObject root)
    {
        var set = new PlayRoomSet(root);
        root.Add(new PlayRoomView
        {
            BabyRoomPosition = root.Point("BabyRoomPosition", Vector3.Zero),
            DragRestriction = root.BabyCarryLimits(floor: Vector3.Zero),
            ToysShelf = set.ToysShelf.Interactable(),
            CraftTable = set.CraftTable.Interactable(),
            SoapBubbles = set.SoapBubbles.Interactable(),
            SoapBubblesVfx = set.SoapBubblesVfx,
            PlayRoomCarpet = set.Carpet,
            Stool = set.Stool,
            PlayRoomCraftTableTop = set.CraftTableTop,
            LightWindow = set.LightWindow,
            WallShelf = set.WallShelf,
            TapAreaSoft = [root.Surface("Carpet", new(-1.5f, -0.1f, -1.3f), new(1.5f, 0.01f, 1.1f), rank: 1)],
            TapAreaHard =
            [
                root.Surface("Floor", new(-5f, -0.1f, -4f), new(5f, 0f, WallZ)),
                root.Surface("Wall", new(-5f, 0f, WallZ), new(5f, 7f, WallZ + 0.1f)),
            ],
            skyRenderer = set.Outside.Sky,
            starsRenderer = set.Outside.Stars,
            clouds = set.Outside.Clouds,
            skyWidth = WindowView.SkyWidth,
            skySpeed = Vector3.Right * 0.05f,
            isDaySkySprite = new() { [true] = WindowView.DaySky, [false] = WindowView.NightSky },
            isDayCloudColor = new() { [true] = Color.White, [false] = WindowView.NightCloudColor },
        });
    }

    [Template("playroom/screen")]
    private static void Screen(SceneObject root)
    {
        root.MakeRect();
        root.Add(new PlayRoomScreenView());
    }
}
