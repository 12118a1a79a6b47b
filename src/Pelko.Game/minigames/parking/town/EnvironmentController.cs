/*
 * Fits the town to a level's board, in local units that start at zero in the board's bottom left
 * corner. LayOut works out a place and a scale for each piece and hands them to a callback: Init
 * applies them at once, while NewLevelTransition tweens towards them. The other Init copies the
 * pieces of another controller instead. Blend drives the markings' visibility apart from the
 * layout, and enabling the component raises the buildings one by one in random order.
 */
using System.Collections;

namespace Brisantel;

/// <summary>The town round the board. This file lays it out for a level's size and knows where its roads end.</summary>
public sealed partial class EnvironmentController : Component
{
    /// <summary>From the board's edge to the scenery beyond a road.</summary>
    public const int SceneryDistance = 6;

    /// <summary>The size of a corner's marking, and of one tile of those between.</summary>
    public const int MarkingWidth = 3, MarkingDepth = 5;

    /// <summary>1 wipes the markings away.</summary>
    public const string BlendCoef = "_BlendCoef";

    private const float TransitionDuration = 0.5f;
    /// <summary>
    /// The markings lie a little above the surface, so that the two flat layers do not fight for
    /// the same pixels.
    /// </summary>
    private const float SurfaceHeight = 0.005f, MarkingHeight = 0.01f;

    public Transform topEnvironment = null!, rightEnvironment = null!, bottomEnvironment = null!, leftEnvironment = null!;
    public Transform[] buildings = [];
    public Transform topRoad = null!, rightRoad = null!, bottomRoad = null!;
    public Transform leftOutRoadEndPoint = null!, bottomRoadEndPoint = null!, rightRoadEndPoint = null!, topRoadEndPoint = null!;
    public Transform parking = null!;
    public Transform parkingBottomLeft = null!, parkingBottomMiddle = null!, parkingBottomRight = null!;
    public Transform parkingTopLeft = null!, parkingTopMiddle = null!, parkingTopRight = null!;
    public Material parkingPatternMaterial = null!;
    public float blendDuration = 0.5f;

    /// <summary>
    /// Init pairs this list with another controller's by index, so the order must be the same for
    /// both. A piece that is not listed keeps its own place when a layout is taken over.
    /// </summary>
    private Transform[] Pieces =>
    [
        Transform, topEnvironment, rightEnvironment, bottomEnvironment, leftEnvironment, topRoad, rightRoad, bottomRoad, parking,
        parkingBottomLeft, parkingBottomMiddle, parkingBottomRight, parkingTopLeft, parkingTopMiddle, parkingTopRight,
        coinsGatherTrigger.Transform, Require<EnvironmentWinPanel>().winCanvasRect,
    ];

    public void Init(Level level, bool clear)
    {
        LayOut(level, (piece, position, scale) => (piece.LocalPosition, piece.LocalScale) = (position, scale));
        parkingPatternMaterial.Floats[BlendCoef] = clear ? 1f : 0f;
    }

    /// <summary>Takes over the other's layout.</summary>
    public void Init(EnvironmentController reference)
    {
        foreach (var (own, other) in Pieces.Zip(reference.Pieces))
            (own.LocalPosition, own.LocalScale) = (other.LocalPosition, other.LocalScale);
        // Only the pattern's repeat is taken over; the blend value stays as it was.
        parkingPatternMaterial.TextureScale = reference.parkingPatternMaterial.TextureScale;
    }

    public void NewLevelTransition(Level level)
    {
        LayOut(level, (piece, position, scale) =>
        {
            // A tween left from an earlier transition would go on pulling the piece to the old
            // level's place.
            piece.KillTweens();
            piece.TweenLocalMove(position, TransitionDuration).SetEase(Ease.InOutSine);
            piece.TweenScale(scale, TransitionDuration).SetEase(Ease.InOutSine);
        });
        // LayOut changes the pattern's repeat in one jump while the pieces are still moving. The
        // blend starts from wiped markings and brings them back over blendDuration.
        FirstTap();
    }

    public void FirstTap() => StartRoutine(Blend(1f, 0f));

    public void BlendToClear() => StartRoutine(Blend(0f, 1f));

    /// <summary>In the world. A road that is none of the three is the left one.</summary>
    public Vector3 GetFinishPosition(Transform? road) =>
        (road == bottomRoad ? bottomRoadEndPoint : road == rightRoad ? rightRoadEndPoint : road == topRoad ? topRoadEndPoint : leftOutRoadEndPoint).Position;

    public void DisableTop() => Switch(false, topEnvironment);

    public void EnableTop() => Switch(true, topEnvironment);

    public void DisableAll() => Switch(false, topEnvironment, bottomEnvironment, leftEnvironment, rightEnvironment);

    public void EnableBottomLeftAndRight() => Switch(true, bottomEnvironment, leftEnvironment, rightEnvironment);

    protected override void OnCreated() => EnvironmentWinPanel = Require<EnvironmentWinPanel>();

    protected override void OnEnabled() => StartRoutine(RaiseBuildings());

    private static void Switch(bool active, params Transform[] things) => Array.ForEach(things, thing => thing.SceneObject.SetActive(active));

    /// <param name="place">Is given each piece with its local position and scale.</param>
    private void LayOut(Level level, Action<Transform, Vector3, Vector3> place)
    {
        const float Side = MarkingWidth / 2f, Near = MarkingDepth / 2f;
        var (width, depth) = level.size;
        // What the two corners leave for the middle strip. A board 12 wide leaves 12 - 6 = 6,
        // which the pattern fills with 6 / 3 = 2 tiles.
        var between = width - 2 * MarkingWidth;
        coinsGatherTrigger.SceneObject.SetActive(false);
        parkingPatternMaterial.TextureScale = new(between / MarkingWidth, 1f);

        // The shift is measured from where the town stands now, so a town halfway through a move
        // still gets the right target: if the level's middle lies 2 units too far right, the town
        // goes 2 to the left. Only the shift's Y is zeroed, so the town keeps its own height.
        var centring = LevelController.Center.Position - Transform.TransformPoint(level.Middle);
        Put(Transform, Transform.LocalPosition + centring with { Y = 0f });
        // The board grows from zero, so its far edges push the scenery out: a depth of 10 puts the
        // top at 16. The left edge stays at zero, which is why the left scenery is not placed
        // here.
        Put(topEnvironment, new(0f, 0f, depth + SceneryDistance));
        Put(rightEnvironment, new(width + SceneryDistance, 0f, depth));
        Put(bottomEnvironment, new(width, 0f, -SceneryDistance));
        Put(topRoad, new(0f, 0f, depth));
        Put(rightRoad, new(width, 0f, depth));
        Put(bottomRoad, new(width, 0f, 0f));
        place(parking, level.Middle with { Y = SurfaceHeight }, new(width, depth, 1f));
        Put(parkingBottomLeft, new(Side, MarkingHeight, Near));
        // Stretched over the gap between the corners: on a board 12 wide it is centred at 6 with a
        // width of 6, from 3 to 9. The negative depth mirrors it against the strip at the top.
        place(parkingBottomMiddle, new(width / 2f, MarkingHeight, Near), new(between, -MarkingDepth, 1f));
        Put(parkingBottomRight, new(width - Side, MarkingHeight, Near));
        Put(parkingTopLeft, new(Side, MarkingHeight, depth - Near));
        place(parkingTopMiddle, new(width / 2f, MarkingHeight, depth - Near), new(between, MarkingDepth, 1f));
        Put(parkingTopRight, new(width - Side, MarkingHeight, depth - Near));

        // For pieces that are moved but not stretched: they are handed their present scale.
        void Put(Transform piece, Vector3 position) => place(piece, position, piece.LocalScale);
    }

    private IEnumerator Blend(float initial, float final)
    {
        for (var time = 0f; time < blendDuration; time += Time.DeltaTime)
        {
            parkingPatternMaterial.Floats[BlendCoef] = float.Lerp(initial, final, time / blendDuration);
            yield return null;
        }

        // The loop ends before the share reaches 1, so the exact end value is written here. With a
        // blendDuration of zero the loop is skipped and this is the only write.
        parkingPatternMaterial.Floats[BlendCoef] = final;
    }

    private IEnumerator RaiseBuildings()
    {
        // A copy, so that the shuffle leaves the order in the field alone.
        var shuffled = buildings.ToArray();
        Rng.Source.Shuffle(shuffled);
        Switch(false, shuffled);
        foreach (var building in shuffled)
        {
            // The bounce must be given the full scale before the next line sets it to zero, or it
            // would have nothing to grow to.
            Bounce.In(building, building.LocalScale);
            building.LocalScale = Vector3.Zero;
            building.SceneObject.SetActive(true);
            GameAudioController.PlayBounceSpawn();
            // The whole row takes about a second whatever its length: 5 buildings come 0.2 seconds
            // apart. An empty list never enters the loop, so there is no division by zero.
            yield return Wait.Seconds(1f / shuffled.Length);
        }
    }
}
