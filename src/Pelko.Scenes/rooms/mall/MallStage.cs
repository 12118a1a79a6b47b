/*
 * Builds the mall: the hall, the carriage from CarriageRecipe, four shop fronts and a path to each
 * of them. The table of shops drives it all, since Build turns each row into a front, a spline and
 * an entry in the view's dictionaries. A door above the floor gets the path over the rainbow, and
 * the others a path across the floor. Both kinds of path begin where the launch ends, so the ride
 * takes over without a jump.
 */
using Pelko.General;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>Two shops on the floor, and two on a terrace that a rainbow leads up to.</summary>
public static class MallStage
{
    /// <summary>
    /// The floor ends and the rainbow tops out at TerraceZ; the rainbow's foot stands at RainbowZ.
    /// Tap areas and paths both use them, but the hall's model does not follow when they change.
    /// </summary>
    private const float TerraceHeight = 3.7f, TerraceZ = 9.3f, RainbowZ = 4.3f;
    private const float ShineCycle = 6f;
    private const int PathPoints = 60;

    /// <summary>
    /// LaunchEnd is both the end of the launch and the first point of each path. The two must stay
    /// the same point.
    /// </summary>
    private static readonly Vector3 Start = new(0f, 0f, 0.6f), LaunchEnd = new(0f, 0f, 1.7f);

    /// <summary>
    /// The order of the rows is the order in which the shops shine. The door's height also chooses
    /// the kind of path.
    /// </summary>
    private static readonly (ShopType Type, string Model, Vector3 Door)[] Shops =
    [
        (ShopType.BaseShop, "mall/shop_city", new(-2.45f, 0f, 8.5f)),
        (ShopType.DinoShop, "mall/shop_dino", new(2.45f, 0f, 8.5f)),
        (ShopType.IceQueenShop, "mall/shop_ice", new(-2.5f, TerraceHeight, 12f)),
        (ShopType.SpaceShop, "mall/shop_space", new(2.5f, TerraceHeight, 12f)),
    ];

    [Template("mall/screen")]
    private static void View(SceneObject root) => root.Stretched().Add(new MallScreenView());

    [Template("mall/stage")]
    private static void Build(SceneObject root)
    {
        root.Model("mall/hall", "Hall");
        var carriage = CarriageRecipe.Build(root.Child("Carriage").At(Start));
        var view = new MallView
        {
            Carriage = carriage,
            BabyStartPosition = carriage.Part("Seat"),
            CarriageStartPosition = root.Point("CarriageStart", Start),
            BabyShadowEmissionPoint = root.Point("BabyLight", new(-4f, 8f, -8f)),
            BabyLaunchPath = [root.Point("Launch", LaunchEnd)],
            SpaceDome = root.Model("mall/dome", "Dome").Transform,
            TapAreaSoft = [root.Surface("Rainbow", new(-0.8f, 0f, RainbowZ + 2f), new(0.8f, TerraceHeight, TerraceZ), rank: 1)],
            TapAreaHard = [root.Surface("Floor", new(-8f, -0.1f, -4f), new(8f, 0f, TerraceZ))],
        };

        foreach (var (index, (type, model, door)) in Shops.Index())
        {
            // With four shops the turns are 0.125, 0.375, 0.625 and 0.875, evenly spread over the
            // cycle.
            view.Shop[type] = Shop(root.Model(model, type.ToString()).At(door), turn: (index + 0.5f) / Shops.Length);
            view.PathToShop[type] = root.Child($"PathTo{type}").Add(new SplinePath { points = door.Y > 0f ? OverTheRainbow(door) : AcrossTheFloor(door) });
            view.PathResolution[type] = PathPoints;
        }

        root.Add(view);
    }

    /// <summary>The shops shine one after another; <paramref name="turn"/> is this one's place in the cycle, from 0 to 1.</summary>
    private static ShopView Shop(SceneObject front, float turn)
    {
        // The first slot is the base renderer and the rest follow it, so a front needs at least
        // one slot that shines.
        var slots = front.ShiningSlots();
        // The two waits add up to 6 s for each shop, so the shops keep their distance in time. The
        // first waits 0.75 s before and 5.25 s after, the last the other way round.
        var shop = new ShopView
        {
            leftDoor = Door(front.Part("LeftDoor"), 105f),
            rightDoor = Door(front.Part("RightDoor"), -105f),
            vfxOpen = front.Child("Welcome").At(0f, 1.3f, -0.3f).Add(Sparkles()),
            animationController = new InteractionAnimationController
            {
                baseRenderer = slots[0],
                renderers = slots[1..],
                animator = front.Bouncing(),
                minValue = -1f,
                delayBefore = ShineCycle * turn,
                delayAfter = ShineCycle * (1f - turn),
            },
        };
        return front.Touchable(shop, new(3.2f, 3.4f, 0.4f), new(0f, 1.7f, 0f));
    }

    private static ShopView.DoorController Door(Transform leaf, float openAngle)
    {
        var closed = new ShopView.DoorState(leaf.Position, Vector3.Zero, 0.8f, Motions.Pop);
        // The open state is a copy of the closed one with another rotation, so place, duration and
        // ease are shared.
        return new() { Door = leaf, Closed = closed, Opened = closed with { Rotation = new(0f, openAngle, 0f) } };
    }

    /// <summary>
    /// The points form cubic segments that share their ends: 0 to 3 and 3 to 6. The number of
    /// points must therefore be three times the segments plus one. The points on both sides of the
    /// joint at z = 5.6 have the door's x, which keeps the bend smooth. The last point lies 1.1
    /// behind the door, so the carriage drives right in.
    /// </summary>
    private static Vector3[] AcrossTheFloor(Vector3 door) =>
    [
        LaunchEnd, LaunchEnd + Vector3.Forward * 1.6f, door with { Z = 3.2f }, door with { Z = 5.6f },
        door with { Z = 7f }, door, door + Vector3.Forward * 1.1f,
    ];

    // The middle segment is the rainbow's own curve: level at both ends, and even along z.
    private static Vector3[] OverTheRainbow(Vector3 door)
    {
        // Handles a third of the way along give z = 4.3, 5.97, 7.63 and 9.3, which are equal steps
        // of 1.67.
        const float Third = (TerraceZ - RainbowZ) / 3f;
        var (foot, top) = (new Vector3(0f, 0f, RainbowZ), new Vector3(0f, TerraceHeight, TerraceZ));
        // Thirteen points make four segments, joined at the foot, at the top and 0.7 before the
        // door. At each joint the neighbouring points lie on one straight line with it; moving
        // only one of them would put a kink in the ride.
        return
        [
            LaunchEnd, LaunchEnd + Vector3.Forward, foot + Vector3.Back, foot,
            foot + Vector3.Forward * Third, top + Vector3.Back * Third, top,
            top + Vector3.Forward * 1.5f, door + Vector3.Back * 2.6f, door + Vector3.Back * 0.7f,
            door, door + Vector3.Forward * 0.5f, door + Vector3.Forward * 1.1f,
        ];
    }

    private static ParticleSystem Sparkles() => new()
    {
        Sprites = Effects.Pictures("star", "sparkle"),
        Rate = 14f,
        Bursts = [(0f, 6)],
        Shape = EmitterShape.Sphere,
        Radius = 0.6f,
        Speed = (0.8f, 1.8f),
        Lifetime = (0.8f, 1.3f),
        Size = (0.3f, 0.55f),
        SizeOverLife = Effects.PopAndShrink,
        RandomColors = [Color.White, Palette.Yellow],
    };
}
