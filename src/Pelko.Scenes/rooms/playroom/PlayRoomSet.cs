namespace Pelko.Scenes;

/// <summary>
/// The furnished playroom, with nothing to touch yet: the stage adds its view and areas to these parts. The baby sits at the origin.
/// The floor from z = -0.4 to 0.5 is kept clear, for it to be dropped on and crawl home along.
/// </summary>
public sealed class PlayRoomSet
{
    public const float FieldOfView = 42f;
    public static readonly Vector3 CameraPosition = new(0f, 1.75f, -4.2f);
    public static readonly Vector3 CameraAngles = new(10f, 0f, 0f);

    private static readonly Vector3 WindowMiddle = new(-0.57f, 1.93f, 2.6f);

    public PlayRoomSet(SceneObject stage)
    {
        var room = stage.Model("playroom/room", "Room");
        Carpet = room.Part("Carpet").SceneObject;
        WallShelf = room.Part("WallShelf").SceneObject;
        Outside = new(stage, WindowMiddle);
        LightWindow = stage.Child("LightWindow").At(-0.35f, 0f, 1.75f).Turned(90f, 0f, 0f)
            .Add(new SpriteRenderer { Sprite = Assets.Load<Sprite>("room/window_light"), SortingOrder = -1 }).SceneObject;

        ToysShelf = stage.Model("playroom/toys_shelf", "ToysShelf").At(0.8f, 0f, 2.33f);
        CraftTable = stage.Model("playroom/craft_table", "CraftTable").At(-0.8f, 0f, 1.55f);
        CraftTableTop = CraftTable.Part("TableTop").SceneObject;
        Stool = stage.Model("playroom/stool", "Stool").At(-1.02f, 0f, 0.85f);
        SoapBubbles = stage.Model("playroom/soap_bubbles", "SoapBubbles").At(0.8f, 0f, 0.72f);
        SoapBubblesVfx = SoapBubbles.Part("Ring").Child("Bubbles").Add(Bubbles());

        stage.Model("playroom/tent", "Tent").At(-2.1f, 0f, 1.85f).Turned(0f, -20f, 0f);
        stage.Model("playroom/chest", "Chest").At(2.1f, 0f, 2.25f);
        stage.Model("playroom/rings", "Rings").At(1.6f, 0f, 1.2f);
        stage.Model("playroom/blocks", "Blocks").At(-0.68f, 0f, -0.55f);
        stage.Model("playroom/ball", "Ball").At(0.63f, 0f, -0.6f);
    }

    public SceneObject Carpet { get; }
    public SceneObject WallShelf { get; }
    public WindowView Outside { get; }

    /// <summary>The patch of light that the window throws on the floor.</summary>
    public SceneObject LightWindow { get; }

    /// <summary>Has the parts "Towers", "ToysClean", "MergeCubes", "CarsParking", "ComingSoon1" and "ComingSoon2".</summary>
    public SceneObject ToysShelf { get; }

    public SceneObject CraftTable { get; }
    public SceneObject CraftTableTop { get; }
    public SceneObject Stool { get; }
    public SceneObject SoapBubbles { get; }
    public ParticleSystem SoapBubblesVfx { get; }

    [Template("playroom/set")]
    private static void Build(SceneObject root) => _ = new PlayRoomSet(root);

    private static ParticleSystem Bubbles() => new()
    {
        Sprites = [Assets.Load<Sprite>("fx/bubble")],
        Loop = false,
        Duration = 1.4f,
        Rate = 5f,
        SimulationSpace = Space.World,
        Shape = EmitterShape.Cone,
        Direction = new(-0.2f, 1f, 0f),
        Spread = 28f,
        Speed = (0.25f, 0.5f),
        Lifetime = (2.5f, 4f),
        Size = (0.1f, 0.22f),
    };
}
