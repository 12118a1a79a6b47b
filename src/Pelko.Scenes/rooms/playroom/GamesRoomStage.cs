using Pelko.StageSystem;

namespace Pelko.Scenes;

/// <summary>The playroom again, as the backdrop of the levelled games. They are played on the carpet, round the origin.</summary>
public static class GamesRoomStage
{
    [Template("playroom/games_stage")]
    private static void Build(SceneObject root)
    {
        var set = new PlayRoomSet(root);
        var room = root.Part("Room");
        root.Part("Outside").SetParent(room);
        set.SoapBubblesVfx.PlayOnEnable = false;

        List<SceneObject> Parts(params string[] names) => [.. names.Select(name => root.Part(name).SceneObject)];
        root.Add(new PlayRoomGamesView
        {
            TowersPosition = root.Point("TowersPosition", new(0f, 0.65f, -1.6f)),
            Carpet = set.Carpet,
            carpetToys = Parts("Blocks", "Ball", "SoapBubbles"),
            toys = Parts("Blocks", "Ball", "SoapBubbles", "Rings", "Tent"),
            roomItems = Parts("ToysShelf", "CraftTable", "Stool", "Chest"),
            cleanToysGameRoomItems = Parts("Blocks", "Ball", "SoapBubbles", "Stool", "CraftTable", "Rings", "Tent", "Carpet", "LightWindow"),
            room = room.SceneObject,
            light = set.LightWindow,
            darkScreen = DarkScreen(root),
        });
    }

    /// <summary>A veil between the middle of the carpet and the furniture.</summary>
    private static SceneObject DarkScreen(SceneObject root) =>
        root.Child("DarkScreen").At(0f, 2f, 0.5f).Inactive()
            .With(veil => veil.WorldPicture("ui/shape/square", 14f).Color = Palette.Plum.WithAlpha(0.45f));
}
