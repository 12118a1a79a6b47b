using MiniGamesSystem.Games.Towers;
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Content.Boosters;
using static MiniGamesSystem.Games.Towers.Content.Character;

namespace Pelko.Scenes;

/// <summary>
/// The tower, its cubes and their contents. The rules count the row of towers and an enemy's fighting place to the left, and both
/// belong on the right: so tower points and containers are turned about, and what stands in them is turned back.
/// </summary>
public static class TowerPieces
{
    public const float FloorHeight = 0.58f;

    public static readonly Vector3 TurnedAbout = new(0f, 180f, 0f);

    /// <summary>Just before the cubes, so that a carried or falling figure passes in front of every floor.</summary>
    private const float FigureZ = -0.19f;

    private const float FigureX = -0.17f;
    private const float BadgeX = 0.23f;
    private const int BadgeOrder = 10;
    private const int HeroOrder = 20;
    private const int CloudOrder = 30;

    [Template("towers/tower")]
    private static void Tower(SceneObject root)
    {
        var shadow = root.Child("Shadow");
        root.Turned(TurnedAbout).Add(new Tower { towerShadow = Cube(shadow, "towers/shadow", isRoom: false) });
    }

    [Template("towers/floor")]
    private static void Floor(SceneObject root) => Cube(root, "towers/floors/orange", isRoom: true);

    [Template("towers/roof")]
    private static void Roof(SceneObject root) => Cube(root, "towers/roofs/gable", isRoom: false);

    [Template("towers/hero")]
    private static void Hero(SceneObject root)
    {
        var (number, back) = Badge(root.Child("Badge").At(BadgeX - FigureX, 0.13f, 0f), "blue", HeroOrder + 5);
        var hero = new PlayerCharacter { powerTextTMP = number, powerBack = back }.Dress(root, AttachmentCharactersType.Hare);
        hero.Arm();
        hero.skeletonAnimation.SetSortingOrder(HeroOrder);
        root.Turned(TurnedAbout).Add(hero);
    }

    [Template("towers/enemy")]
    private static void Enemy(SceneObject root) =>
        root.Turned(TurnedAbout).Add(new EnemyCharacter().Dress(root, AttachmentCharactersType.Bear, AttachmentCharactersType.Wolf));

    [Template("towers/booster")]
    private static void Booster(SceneObject root)
    {
        root.Child("Glow").Animated(Motions.Spin(10f)).WorldPicture("fx/rays", 0.54f).Color = Color.White;
        var icon = root.Child("Icon").Animated(Motions.Sway(12f)).WorldPicture("towers/boosters/Sword_01", 0.38f, sortingOrder: 1);
        root.Turned(TurnedAbout).Add(new Booster { iconBooster = icon, badgeLook = Assets.Load<Sprite>("towers/badges/green") });
    }

    /// <summary>Only a room is dragged from and dropped on: a roof that the hero left would be captured as a floor.</summary>
    private static Cube Cube(SceneObject root, string look, bool isRoom)
    {
        var container = root.Point("Container", new(FigureX, -0.005f, FigureZ), TurnedAbout);
        var badge = root.Child("Badge").At(BadgeX, -0.11f, FigureZ);
        var (number, back) = Badge(badge, "coral", BadgeOrder);
        var cloud = root.Child("FightCloud").At(FigureX / 2f, 0f, FigureZ).Inactive();
        if (isRoom)
            FightCloud(cloud);
        badge.SetActive(isRoom);

        var cube = new Cube
        {
            ContainerForEntity = container,
            centerPoint = container.Point("Center", Vector3.Zero),
            leftPoint = container.Point("Left", new(-0.2f, 0f, 0f)),
            powerTMP = number,
            powerBack = back,
            vfxPoint = cloud,
            currentMeshFilterCube = root.Model(look).GetComponentInChildren<MeshRenderer>(includeInactive: true)!,
            triggerDragOnBeginDrag = isRoom,
            triggerDropOnEndDrag = isRoom,
        };

        // Flat and as wide as its place in the row, so that a touch finds exactly one floor.
        return root.Touchable(cube, new(0.98f, FloorHeight, 0.001f), new(0f, isRoom ? 0f : FloorHeight / 2f, FigureZ));
    }

    private static (WorldText Number, SpriteRenderer Back) Badge(SceneObject badge, string color, int order)
    {
        const float Width = 0.42f;

        // The rules scale the face and its two parts from 1, so the size is set above them.
        var face = badge.Scaled(Width / 2f).Child("Face");
        return (
            face.Child("Number").Add(new WorldText { FontSize = 0.78f, BoxSize = new(1.5f, 1f), Style = Labels.Outline, SortingOrder = order + 1 }),
            face.Child("Back").Add(new SpriteRenderer { Sprite = Assets.Load<Sprite>($"towers/badges/{color}"), SortingOrder = order }));
    }

    private static void FightCloud(SceneObject cloud)
    {
        var tumble = new AnimationClip(0.24f, loops: true)
            .Roll("", (0f, -7f), (0.12f, 7f), (0.24f, -7f))
            .Stretch("", (0f, Vector3.One), (0.06f, new(1.1f, 0.9f, 1f)), (0.18f, new(0.92f, 1.1f, 1f)), (0.24f, Vector3.One));
        cloud.Child("Tumble").Animated(tumble).WorldPicture("towers/fight_cloud", 1.05f, CloudOrder);
        cloud.Child("Stars").Add(new ParticleSystem
        {
            Sprites = Effects.Pictures("star", "star", "puff"),
            Rate = 36f,
            Shape = EmitterShape.Circle,
            Radius = 0.2f,
            Speed = (0.8f, 1.5f),
            Lifetime = (0.3f, 0.45f),
            Size = (0.12f, 0.22f),
            Spin = (-300f, 300f),
            RandomColors = [Palette.Yellow, Palette.Yellow, Palette.Coral, Palette.Blue],
            SortingOrder = CloudOrder + 1,
        });
    }
}
