/*
 * Builds the surroundings of the car park and fills an EnvironmentController with them. Build
 * makes four blocks of scenery and four roads, one for each side and turned by its heading, then
 * the props, the bay markings and the coin reward. The helpers either return transforms for the
 * controller's fields or write into the controller passed to them, and it is added to the root
 * only when all are done. The list of buildings is shared: each Block call appends to it, and it
 * is copied to the controller after the fourth.
 */
using Brisantel;
using static Brisantel.EnvironmentController;

namespace Pelko.Scenes;

/// <summary>The town round the car park. Its controller moves the pieces to fit each level.</summary>
public static class ParkingTown
{
    /// <summary>
    /// The sides are quarter turns, so a heading divided by Right numbers them from 0 to 3, as
    /// Block does.
    /// </summary>
    private const float Top = 0f, Right = 90f, Bottom = 180f, Left = 270f;
    private const float RoadLength = 45f, PlotWidth = 5.4f, TurnRadius = MovableController.TurnRadius;
    private const int Plots = 5, HouseKinds = 4;

    /// <summary>The heading at which a model's front faces the camera.</summary>
    private const float Facing = 90f;

    [Template("parking/town")]
    private static void Build(SceneObject root)
    {
        // Just under the plane on which shadows fall, which the markings would otherwise share.
        root.At(0f, -0.015f, 0f);
        // Each block adds five buildings along the road and two behind them, so the finished list
        // has 28, in the order top, right, bottom, left.
        var buildings = new List<Transform>();
        var town = new EnvironmentController
        {
            topEnvironment = Block(root, Top, buildings),
            rightEnvironment = Block(root, Right, buildings),
            bottomEnvironment = Block(root, Bottom, buildings),
            leftEnvironment = Block(root, Left, buildings).At(-SceneryDistance, 0f, 0f),
            parking = root.Model("parking/surface").Turned(90f, 0f, 0f).Transform,
            coinTemplate = Assets.Load<SceneObject>("parking/pieces/coin"),
        };
        (town.topRoad, town.topRoadEndPoint) = Road(root, Top);
        (town.rightRoad, town.rightRoadEndPoint) = Road(root, Right);
        (town.bottomRoad, town.bottomRoadEndPoint) = Road(root, Bottom);
        // Of the left road the controller is given only the end point, as the way out.
        town.leftOutRoadEndPoint = Road(root, Left).End;
        town.buildings = [.. buildings];
        // The two props are children of their blocks, so they move along when the controller
        // shifts the scenery.
        ParkingProps.TrafficLight(Standing(town.rightEnvironment, "parking/traffic_light", Right, 0.7f, -0.3f));
        ParkingProps.ArrowSign(Standing(town.leftEnvironment, "parking/arrow_sign", Left, 1f, -0.2f));
        Markings(root, town);
        CoinReward(root, town);
        root.Add(town);
    }

    /// <summary>
    /// Build loads this template by the same path to serve as coinTemplate.
    /// </summary>
    [Template("parking/pieces/coin")]
    private static void Coin(SceneObject root)
    {
        root.Model("parking/coin");
        root.Add(new BoxCollider { Size = new(0.7f, 0.16f, 0.7f) });
        root.Add(new Coin { coinRigidbody = root.Add(new RigidBody()), coinConstantForce = root.Add(new ConstantForce()) });
    }

    /// <summary>
    /// In its own space a road runs along x from 0 to RoadLength, with its centre line at z =
    /// TurnRadius. The end point lies on that line, and turning the road turns the point and the
    /// trigger with it.
    /// </summary>
    private static (Transform Road, Transform End) Road(SceneObject root, float heading)
    {
        // The trigger keeps clear of the cars that are parked at the edge.
        const float Verge = 0.3f;
        var road = root.Model("parking/road").Turned(0f, heading, 0f);
        // Across the road the box reaches from 0.3 to twice the turn radius less 0.3, which leaves
        // the verge free on both sides.
        road.Add(new BoxCollider { IsTrigger = true, Center = new(RoadLength / 2f, 0f, TurnRadius), Size = new(RoadLength, 0.4f, 2f * (TurnRadius - Verge)) });
        road.Add(new Road());
        return (road.Transform, road.Point("End", new(RoadLength, 0f, TurnRadius)));
    }

    private static Transform Block(SceneObject root, float heading, List<Transform> buildings)
    {
        var block = root.Model("parking/block").Turned(0f, heading, 0f).Transform;
        block.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ForEach(ground => ground.CastsShadows = false);
        for (var plot = 0; plot < Plots; plot++)
        {
            // Adding the side's number shifts the run of houses, so the same plot differs from
            // side to side. Plot 2 on the right side lies at 3.6 + 10.8 = 14.4 and has kind 3; on
            // the top side it has kind 2.
            var (x, kind) = (3.6f + PlotWidth * plot, plot + (int)(heading / Right));
            var isShop = heading == Right && plot == 0;
            var building = Standing(block, isShop ? "parking/shop" : $"parking/house/{kind % HouseKinds}", heading, x, 3.2f);
            // The shop takes the first plot on the right side. It enters the list like a house,
            // but gets its falling sign on the way.
            buildings.Add(isShop ? ParkingProps.BuildingSign(building).Transform : building.Transform);
            Standing(block, "parking/tree", heading, x + PlotWidth / 2f, 1.8f).Scaled(0.8f);
            // Only the first two plots have a second row. Its houses are two kinds further on, so
            // a house never stands behind its own likeness.
            if (plot < 2)
            {
                Standing(block, "parking/tree", heading, x - 1f, 7f);
                buildings.Add(Standing(block, $"parking/house/{(kind + 2) % HouseKinds}", heading, x + 1f, 10.5f).Transform);
            }
        }

        return block;
    }

    /// <summary>
    /// The block's heading is taken off again, so whatever the side, the sum is Facing: on the left
    /// block 270 + (90 - 270) = 90.
    /// </summary>
    private static SceneObject Standing(Transform block, string model, float blockHeading, float x, float z) =>
        block.Model(model).At(x, 0f, z).Turned(0f, Facing - blockHeading, 0f);

    private static void Markings(SceneObject root, EnvironmentController town)
    {
        var bays = Assets.Load<Texture>("parking/bays");
        // The middle strips tile this texture, which needs it to repeat beyond its edges.
        bays.Repeats = true;
        var tiled = town.parkingPatternMaterial = new() { Shader = "markings", Blend = BlendMode.Alpha, IsTwoSided = true, MainTexture = bays };

        // The corners fade with the middle, but are never tiled.
        var single = tiled.Copy();
        // Handing over the Floats of the tiled material is what lets one fade reach both, while
        // the tiling stays apart.
        single.Floats = tiled.Floats;
        (town.parkingTopLeft, town.parkingTopMiddle, town.parkingTopRight) = (Marking(single, 1f), Marking(tiled, 1f), Marking(single, 1f));
        (town.parkingBottomLeft, town.parkingBottomMiddle, town.parkingBottomRight) = (Marking(single, -1f), Marking(tiled, -1f), Marking(single, -1f));

        // A side of -1 gives a negative depth, which mirrors the plate for the bottom row. The
        // material is two-sided, so the flipped plate still shows.
        Transform Marking(Material material, float side) => root.Model("parking/marking").Turned(90f, 0f, 0f)
            .Scaled(new Vector3(MarkingWidth, MarkingDepth * side, 1f))
            .With(marking => marking.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.SharedMaterial = material).Transform;
    }

    private static void CoinReward(SceneObject root, EnvironmentController town)
    {
        // Rays pass through the floor, so it cannot take a touch meant for a car.
        var floor = root.Child("Floor").OnLayer(Layers.IgnoreRaycast);
        // The box is 1 high around -0.7, so the coins land 0.2 below the root's level.
        floor.Add(new BoxCollider { Center = Vector3.Down * 0.7f, Size = new(RoadLength, 1f, RoadLength) });
        floor.Add(new Floor());

        var card = root.Child("WinCanvas").Inactive().AsRect().Sized(900f);
        // The card is laid out in screen-like units and then shrunk: 900 units at 0.008 make 7.2
        // in the world.
        card.At(3f, 4f, 3f).Turned(60f, Facing, 0f).Scaled(0.008f);
        var offer = card.Picture(Hue.Violet.Of("pill"), 480f, 190f).Touchable().Placed(0f, -200f);
        offer.Add(new WorldSpaceButton());
        var panel = root.Add(new EnvironmentWinPanel
        {
            winCanvas = card.Add(new Canvas { Mode = CanvasMode.World }),
            winCanvasGroup = card.Add(new CanvasGroup()),
            winCanvasRect = card,
            perfectText = card.Term("minigames/completed", 110f, 800f).Outlined().Placed(0f, 300f),
            coinImage = card.Picture("ui/currency/coin", 200f).Placed(-150f, 60f),
            coinsText = card.Label("", 110f, 300f).Outlined().Placed(120f, 60f),
            getX3Button = offer.Add(new Button()),
            getX3ButtonText = offer.Label("x5", 90f, 170f).Outlined().Placed(85f, 0f),
            videoImage = offer.Picture("ui/icon/ad", 130f).Placed(-85f, 0f),
            noThanksText = card.Term("minigames/continue", 60f, 800f).Outlined().Placed(0f, -380f),
        });
        // The panel holds the button but the town answers the click, so the two are joined here,
        // where both are at hand.
        panel.getX3Button.OnClick += town.GetX3Click;

        // The gathering trigger sits where the card is, so the card must be placed first. It
        // starts inactive, as the card does.
        var gather = root.Child("CoinsGather").At(card.LocalPosition).Inactive();
        gather.Add(new CoinsGatherPoint());
        town.coinsGatherTrigger = gather.Add(new BoxCollider { IsTrigger = true, Size = new(3f) });
    }
}
