/*
 * Builds the sheet at the top of the screen, with the avatar at the left and the coin and crystal
 * counters at the right, and returns the view that holds them. Build places the three and leaves
 * their insides to Counter and Avatar; Avatar takes its progress ring from AddRing and its
 * animation from AvatarGraph. The level-up clip finds what it moves by the names "Figure" and
 * "Star", and calls methods of BabyAvatarView at set times.
 */
using Pelko.CurrencySystem;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>The avatar and the two counters.</summary>
public static class TopPanelRecipe
{
    private const float SlideDistance = 400f;
    private const float SlideDuration = 0.5f;
    private const float AvatarSize = 280f;

    public static TopPanelView Build(RectTransform canvas)
    {
        // Offsets run from the pinned corner to the middle of each box, so the counters, 450 wide,
        // span 950 to 500 and 480 to 30 units from the right edge, with 20 between them.
        var panel = canvas.Sheet("TopPanel");
        return panel.Add(new TopPanelView
        {
            BabyAvatarView = Avatar(panel.Box("Avatar").Sized(AvatarSize).Pinned(Anchor.TopLeft, 170f, -165f)).Bound(),
            CurrencyPanels = new()
            {
                [CurrencyType.Coin] = Counter(panel.Box("CoinPlace").Pinned(Anchor.TopRight, -725f, -120f), CurrencyType.Coin),
                [CurrencyType.Crystal] = Counter(panel.Box("CrystalPlace").Pinned(Anchor.TopRight, -255f, -120f), CurrencyType.Crystal),
            },
        }).Bound();
    }

    // The counter rests at the origin of its place, because its slide out is aimed from there.
    private static CurrencyPanel Counter(RectTransform place, CurrencyType currency)
    {
        // Sorted adds the Canvas and the GraphicRaycaster that Require fetches below, so it has to
        // come first.
        var counter = place.Box(currency.ToString()).Sized(450f, 170f).Sorted(SortOrders.Hud);
        // The button fills the counter, so a press anywhere on it counts; the plus is only a
        // picture.
        var button = counter.Sheet("Add").AsButton(new AnimatedButton { smallSize = 0.95f });
        var face = button.Content;
        face.Picture("ui/panel/counter", 410f, 136f).Placed(20f, -4f);
        face.Picture(Hue.Green.Of("round"), 116f).Pinned(Anchor.Right, -68f, -2f).Picture("ui/icon/plus", 68f).Placed(0f, 3f);
        return counter.Add(new CurrencyPanel
        {
            imgIcon = face.Picture(Buttons.CurrencyPictureName(currency), 160f).Pinned(Anchor.Left, 70f),
            txtValue = face.Label("0", 64f, 180f).Placed(12f, 0f),
            btnAdd = button,
            canvas = counter.Require<Canvas>(),
            graphicRaycaster = counter.Require<GraphicRaycaster>(),
            outPositionOffset = SlideDistance,
            showDuration = SlideDuration,
            showEase = Ease.OutBack,
            hideDuration = SlideDuration,
            hideEase = Ease.InBack,
        });
    }

    private static BabyAvatarView Avatar(RectTransform root)
    {
        var view = new BabyAvatarView { outPositionOffset = SlideDistance, showDuration = SlideDuration, showEase = Ease.OutBack, ProgressBarSpeed = 0.6f };
        view.rectContent = root.Sheet("Content");
        var button = view.rectContent.Sheet("Figure").AsButton(new AnimatedButton());
        var face = button.Content;
        face.Picture("ui/avatar/frame", AvatarSize);
        var portrait = face.Box("Portrait").Sized(192f).Add(new Mask { Shape = UIPictures.Load("ui/shape/circle") });
        view.BabyFace = portrait.Sheet("Face").Add(new RawImage { Texture = UIPictures.Load("ui/baby/face").Texture, RaycastTarget = false });
        AddRing(view, face);
        face.Picture("ui/icon/gear", 76f).Pinned(Anchor.TopRight, -34f, -42f);
        // The chain ends on the label, so the field gets the text, not the star. As the star's
        // child, the text scales with it.
        view.txtBabyLevel = face.Picture("ui/icon/star", 132f).Named("Star").Pinned(Anchor.Bottom, 0f, 6f).Label("1", 52f, 72f).Placed(0f, -5f);

        view.BabyFaceButton = button.Plain;
        view.BabyFaceButton.OnClick += view.OnBabyClick;
        view.animator = root.Animated(AvatarGraph());
        root.Add(view).SetProgress(0f);
        return view;
    }

    // Mirrored, so that the fill and the pivot, which both turn anticlockwise, are seen to go clockwise.
    private static void AddRing(BabyAvatarView view, RectTransform face)
    {
        var ring = face.Box("Ring").Scaled(new Vector3(-1f, 1f, 1f));
        view.imgBabyProgressBar = ring.Picture("ui/avatar/ring", AvatarSize).Filled(FillMethod.Radial)
            .With(bar => (bar.FillStartAngle, bar.IsFillReversed) = (180f, true));
        view.vfxpivot = ring.Box("Pivot");
        // The tip hangs 110 units from the middle, within the ring's radius of 140, so turning the
        // pivot carries the sparkle round the ring.
        var tip = view.vfxpivot.Box("Tip").Placed(0f, -110f);
        view.vfxImage = tip.Picture("fx/sparkle", 90f).Looping(Motions.Spin(2f)).Inactive();
        view.vfxProgress = tip.Box("Sparkles").Add(HudEffects.Sparkles(spread: 10f));
    }

    private static AnimatorGraph AvatarGraph()
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle").EnteredOn("Reset", fade: 0f);
        graph.State("LevelUp", LevelUp()).EnteredOn("LevelUp", fade: 0f).Then(idle);
        return graph;
    }

    /// <summary>
    /// The star sits inside the figure, so their scales multiply: at 1.3 seconds it is at 2.6 × 0.2
    /// = 0.52, its smallest, and the level text changes there; at 1.7 it reaches 2.6 × 1.6 = 4.16.
    /// The last event must stay within the clip's 3.4 seconds.
    /// </summary>
    private static AnimationClip LevelUp() => new AnimationClip(3.4f)
        .Scale("Figure", (0f, 1f), (0.15f, 0.85f), (0.9f, 2.6f, Ease.OutBack), (2.5f, 2.6f), (3.3f, 1f))
        .Roll("Figure", (1f, 0f), (1.15f, 9f), (1.35f, -9f), (1.55f, 6f), (1.8f, 0f))
        .Scale("Star", (1f, 1f), (1.3f, 0.2f, Ease.InBack), (1.7f, 1.6f, Ease.OutBack), (2.4f, 1.6f), (3f, 1f))
        .Event(0.1f, nameof(BabyAvatarView.BeginMoveDown))
        .Event(1.3f, nameof(BabyAvatarView.UpdateLevelValue))
        .Event(1.35f, nameof(BabyAvatarView.ShineShow))
        .Event(2.3f, nameof(BabyAvatarView.ShineHide))
        .Event(2.5f, nameof(BabyAvatarView.BeginMoveUp))
        .Event(3.35f, nameof(BabyAvatarView.MoveUpEnd));
}
