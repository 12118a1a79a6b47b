/*
 * Builds the bedroom, its two screens and their animations in code. Methods marked with Template
 * are looked up by path and fill the root they are given. Build places the models and then hands
 * their parts, touch areas and surfaces to a single BedroomView. Day and Night fill separate light
 * groups, each with its own window; the view gets both keyed by DayState, and the night group
 * starts inactive. Blanket and Tug supply the motion, started by trigger names that BedView and
 * BedroomView define.
 */
using Pelko.Bedroom;
using Pelko.Coloring;
using Pelko.DragSystem;
using Pelko.EnvironmentSystem;
using Pelko.General;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Scenes;

public static class BedroomStage
{
    private const float WallZ = 3.05f;

    /// <summary>
    /// The bedding surface, the moonlight and the dream particles are all offsets from this point,
    /// so moving the bed here moves them too. LampPlace does the same for the lamp's touch area and
    /// glow.
    /// </summary>
    private static readonly Vector3 BedPlace = new(-0.92f, 0f, 1.92f);
    private static readonly Vector3 LampPlace = new(0.19f, 0.76f, 2.72f);
    private static readonly Vector3 WindowMiddle = new(-0.96f, 2.27f, WallZ);

    [Template("bedroom/stage")]
    private static void Build(SceneObject root)
    {
        root.Model("bedroom/room", "Room");
        root.Model("bedroom/stars", "Stars");
        var bed = root.Model("bedroom/bed", "Bed").At(BedPlace);
        var holder = bed.Point("BabyParent", new(0f, 0.57f, -0.1f));
        // The baby's holder hangs under the cradle, the same part the view gets as BedModel, so
        // the baby follows whatever moves that part.
        holder.SetParent(bed.Part("Cradle"));
        var lamp = root.Model("bedroom/lamp", "Lamp").At(LampPlace);

        // The easel stands before the wardrobe's lower half. A drop over both goes to the wardrobe, so that half takes no touches.
        var wardrobe = root.Model("bedroom/wardrobe", "Wardrobe").At(1.15f, 0f, WallZ - 0.32f)
            .Interactable(DropTarget(new InteractableObject()), new Bounds(new(0f, 1.7f, 0f), new(1.25f, 1.55f, 0.6f)));
        // The surfaces are given in room coordinates, not relative to the bed: Bedding runs from
        // (-1.52, 0.3, 0.92) to (-0.32, 0.9, 2.92). A change to the bed's size needs these offsets
        // changed by hand.
        root.Add(new BedroomView
        {
            Bed = bed.Interactable(DropTarget(new BedView { blanketAnimator = bed.Part("Blanket").Animated(Blanket()) })),
            BedModel = bed.Part("Cradle"),
            BabyParent = holder,
            BabyBedPosition = holder.Point("BabyBedPosition", Vector3.Zero),
            BabyRoomPosition = root.Point("BabyRoomPosition", Vector3.Zero),
            LampArea = root.Child("LampArea").At(LampPlace).Touchable(new DragArea { triggerDragOnBeginDrag = true }, new(0.66f, 0.85f, 0.7f), Vector3.Up * 0.38f),
            LampAnimator = lamp.Animated(AnimatorGraph.Reacting(null, (BedroomView.LampTouchTrigger, Tug()))),
            LightObjects = new() { [DayState.Day] = Day(root.Child("Day")), [DayState.Night] = Night(root.Child("Night").Inactive()) },
            Wardrobe = wardrobe,
            Paint = root.Model("bedroom/easel", "Easel").At(0.98f, 0f, 1.05f).Turned(0f, 16f, 0f).Interactable(DropTarget(new InteractableObject())),
            Painting = root.Include(PaintingStage.Picture).At(0.17f, 2.25f, WallZ - 0.04f).Scaled(0.62f).Require<Painting>(),
            DragRestriction = root.BabyCarryLimits(floor: Vector3.Zero, reach: 1.4f),
            TapAreaSoft = [root.Surface("Bedding", BedPlace + new Vector3(-0.6f, 0.3f, -1f), BedPlace + new Vector3(0.6f, 0.9f, 1f), rank: 1)],
            TapAreaHard = root.FloorAndWall(WallZ),
        });
    }

    [Template("bedroom/screen")]
    private static void RoomScreen(SceneObject root) => root.AsRect().Add(new BedRoomScreenView());

    [Template("bedroom/bed_screen")]
    private static void BedScreen(SceneObject root)
    {
        root.Stretched();
        root.Backdrop(Color.Clear).Named("Swipe").OnLayer(Layers.UIPassThrough);

        var counter = root.Box("Counter").Pinned(Anchor.TopRight, -160f, -430f);
        var badge = counter.Picture("ui/shape/circle", 200f).Looping(Motions.Sway(8f, 1.2f));
        badge.Picture("ui/shape/circle", 176f).Tinted(Palette.Yellow);
        // The lilac disc covers the yellow one of equal size and starts with a radial fill of 0,
        // so yellow shows until the fill grows. Both are 176 wide on a 200 circle, which leaves a
        // rim of 12. All are children of the badge and sway with it.
        var timer = badge.Picture("ui/shape/circle", 176f).Tinted(Palette.Lilac).Filled(FillMethod.Radial, 0f);
        root.Add(new BedScreenView
        {
            exitButton = root.BackButton(),
            counter = counter.SceneObject,
            resetIndicator = timer,
            txtCount = badge.Label("", 96f, 150f).Outlined(),
        });
    }

    /// <summary>
    /// Sets both flags through one chained assignment and returns the area as its own type, so the
    /// call fits inside an initializer that expects a BedView or an InteractableObject.
    /// </summary>
    private static T DropTarget<T>(T area)
        where T : DragArea => area.With(it => it.triggerDragOverMe = it.triggerDropOnEndDrag = true);

    private static SceneObject Day(SceneObject lights)
    {
        _ = new WindowView(lights, WindowMiddle);
        // Dividing by the sprite's own width keeps the glow the same size in the room whatever
        // picture is loaded: a sprite twice as wide gets half the scale.
        lights.Child("LampGlow").At(LampPlace + new Vector3(0f, 0.55f, 0.02f)).Turned(30f, 0f, 0f).Scaled(1.2f * Sprite.CanvasUnitsPerWorldUnit / Glow.Size.X)
            .Add(new SpriteRenderer { Sprite = Glow, Color = Color.Hex("FFF3B0C0") });
        return lights;
    }

    private static SceneObject Night(SceneObject lights)
    {
        // This window belongs to the night group alone, so recolouring its sky and clouds leaves
        // the day window as it was.
        var outside = new WindowView(lights, WindowMiddle);
        outside.Sky.Sprite = WindowView.NightSky;
        outside.Stars.SceneObject.SetActive(true);
        outside.Clouds.ForEach(cloud => cloud.Color = WindowView.NightCloudColor);

        // The culling mask limits this light to the Baby layer, so it brightens the baby without
        // lifting the darkness of the room.
        lights.Child("Moonlight").At(BedPlace + new Vector3(0f, 2.2f, -0.6f))
            .Add(new Light { Type = LightType.Point, Color = Color.Hex("FFE2C0"), Intensity = 0.45f, Range = 5f, CullingMask = LayerMask.Of(Layers.Baby) });
        // At 0.9 particles a second, each living 3 seconds, about three are in the air at once.
        lights.Child("Dreams").At(BedPlace + new Vector3(0.3f, 1.35f, 0.45f)).Add(new ParticleSystem
        {
            Sprites = Effects.Pictures("zzz"),
            Rate = 0.9f,
            Shape = EmitterShape.Cone,
            Direction = new(0.25f, 1f, 0.2f),
            Spread = 8f,
            Speed = 0.3f,
            Lifetime = 3f,
            Size = (0.22f, 0.3f),
            StartRotation = (-15f, 15f),
            SizeOverLife = Effects.Swell,
        });
        return lights;
    }

    private static Sprite Glow => Assets.Load<Sprite>("fx/dot");

    private static AnimatorGraph Blanket()
    {
        // These three scales are the blanket's resting poses. Covering starts at folded and ends
        // at tucked, the poses of Prepared and Covered, so with a fade of 0 the blanket does not
        // jump between those states.
        var (spread, folded, tucked) = (new Vector3(1f, 0.22f, 1.45f), new Vector3(1f, 0.4f, 0.2f), Vector3.One);
        var graph = new AnimatorGraph();
        graph.State("Normal", Held(spread)).EnteredOn(BedView.NormalTrigger, 0f);
        graph.State("Covered", Held(tucked)).EnteredOn(BedView.CoveredTrigger, 0f);
        graph.State("Prepared", Held(folded)).EnteredOn(BedView.PrepareTrigger, 0f);
        graph.State("Covering", new AnimationClip(0.8f).Stretch("", (0f, folded), (0.45f, new Vector3(1f, 1.4f, 1.05f)), (0.8f, tucked, Ease.OutBack)))
            .EnteredOn(BedView.CoverTrigger, 0f);
        return graph;

        static AnimationClip Held(Vector3 scale) => new AnimationClip(0f).Stretch("", (0f, scale));
    }

    /// <summary>
    /// Every track returns to its resting value by 0.7 seconds, so the lamp is left as it was
    /// found. The cord stretches while the whole lamp, addressed by the empty path, squashes at the
    /// same 0.12 second mark.
    /// </summary>
    private static AnimationClip Tug() => new AnimationClip(0.7f)
        .Stretch("Cord", (0f, Vector3.One), (0.12f, new Vector3(1f, 1.45f, 1f)), (0.45f, Vector3.One, Ease.OutBack))
        .Roll("Cord", (0f, 0f), (0.3f, 16f), (0.5f, -10f), (0.7f, 0f))
        .Stretch("", (0f, Vector3.One), (0.12f, new Vector3(1.07f, 0.88f, 1.07f)), (0.5f, Vector3.One, Ease.OutBack));
}
