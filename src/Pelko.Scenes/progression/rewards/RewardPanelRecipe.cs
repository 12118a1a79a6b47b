/*
 * Assembles the reward panel and fills a RewardPanelView with its controllers and the parameters
 * of its scenarios. Children made later are drawn over earlier ones, so the order of the calls in
 * Build is also the order of the layers, apart from Front, which is moved to the top at the end.
 * The position markers, the tap prompt and the loot box's two texts are made once and shared
 * between the parts that use them.
 */
using Pelko.CurrencySystem;
using Pelko.EffectsSystem;
using Pelko.RewardsSystem;
using Pelko.RewardsSystem.Scenarios;
using Pelko.SoundSystem;

namespace Pelko.Scenes;

/// <summary>The reward panel, from back to front. The loot box's own part is in <see cref="LootBoxRecipe"/>.</summary>
public static class RewardPanelRecipe
{
    private const float PictureSize = 480f;

    /// <summary>Canvas units to a unit of a model.</summary>
    private const float ModelScale = 1500f, BabyScale = 560f;

    public static RewardPanelView Build(RectTransform root)
    {
        var view = new RewardPanelView { AspectRange = new(0.45f, 0.75f) };
        var (shinePosition, counterPosition) = (root.Box("ShinePosition").Placed(0f, 220f), root.Box("CounterPosition").Placed(0f, -190f));
        view.BackgroundController = Background(root, view.CallTap);
        view.ShineController = Shine(root.Box("Shine"));
        // Front has to exist before the loot box, which puts its duplicate note there, yet must
        // lie over the card and the prompt, so it is made now and moved last below.
        var front = root.Sheet("Front");
        view.LootBoxParameters = LootBoxRecipe.Build(root.Sheet("LootBox"), front, shinePosition, counterPosition);
        view.CounterController = Counter(root.Box("Counter"));
        // The card writes to the same caption and note as the loot box, so the loot box must be
        // built first.
        view.RewardController = Card(root.Sheet("Card"), view.LootBoxParameters.txtCaption, view.LootBoxParameters.txtDuplicate);

        var prompt = root.Box("Prompt").Placed(40f, -480f).Picture("ui/finger/point", 230f).Looping(Motions.Hop(45f));
        front.SetAsLastSibling();
        view.MiniGameParameters = Paced(new MiniGameScenario.Parameters());
        view.SingleShotParameters = Paced(new SingleShotScenario.Parameters { showRewardDelay = 0.4f });
        view.LevelUpParameters = Paced(new LevelUpScenario.Parameters
        {
            moveDownDuration = 0.7f,
            moveDownEase = Motions.Glide,
            moveUpDuration = 0.7f,
            moveUpEase = Motions.Glide,
        });
        return root.Add(view);

        // Fills in what the single-reward scenarios have in common. It overwrites these fields, so
        // a value that only one scenario needs different must be set after this call. Being
        // generic, it returns the course as its own type.
        T Paced<T>(T course)
            where T : SingleRewardScenario.Course
        {
            (course.shinePosition, course.counterPosition, course.gTapToContinue) = (shinePosition, counterPosition, prompt);

            // The fade out outlasts the last coin of a batch, as it ends a level-up.
            (course.backgroundShowDuration, course.backgroundHideDuration) = (0.5f, 0.8f);
            (course.counterShowDelay, course.counterShowDuration, course.counterHideDuration) = (0.35f, 0.3f, 0.25f);
            return course;
        }
    }

    [Template("rewards/experience")]
    private static void ExperienceIcon(SceneObject root)
    {
        // A canvas with its own sorting draws the icon at the reward panel's order, whatever
        // parent it is given.
        root.AsRect().Add(new Canvas { OverrideSorting = true, SortingOrder = SortOrders.RewardPanel });
        root.Add(new FadeEffectProjectile
        {
            img = root.Picture("ui/icon/star", 120f).Looping(Motions.Spin(1.5f)),
            useSortingReordering = false,
            fadeEase = Curve.Of(Ease.InExpo),
        });
    }

    private static BackgroundController Background(RectTransform root, Action onTap)
    {
        // The wallpaper is opaque, so it is its own ground.
        var background = root.Wallpaper(Color.Hex("8A66E6"));
        // The button is on the wallpaper, the rearmost layer, so a tap reaches it wherever nothing
        // in front takes it.
        background.Add(new Button()).OnClick += onTap;
        return new()
        {
            background = background,
            pattern = background,
            effect = background.Picture("ui/shape/fade").Stretched(0f, 0f, 0f, 1700f).Tilted(180f).Tinted(Color.Hex("FFB3DA")).With(it => it.PreserveAspect = false),
        };
    }

    private static ShineController Shine(RectTransform pivot)
    {
        // The two rays come first and the soft dot over them, with the twinkles on top. The
        // pulsation curve below starts and ends at 0.92, so it can repeat without a jump.
        var (left, right) = (pivot.Picture("fx/rays", 1400f).Tinted(Palette.Butter), pivot.Picture("fx/rays", 1000f));
        var center = pivot.Picture("fx/dot", 900f).Tinted(Color.Hex("FFF6D8"));
        pivot.Box("Twinkles").Add(Sparkles(rate: 7f, radius: 480f));
        return new()
        {
            pivot = pivot,
            circleLeft = left.Transform,
            circleRight = right.Transform,
            circleCenter = center.Transform,
            sprites = [left, right, center],
            rotationSpeed = 14f,
            pulsationSpeed = 0.6f,
            pulsationCurve = new(new(0f, 0.92f), new(0.5f, 1.1f), new(1f, 0.92f)),
            showEase = Motions.Pop,
            hideEase = Curve.Of(Ease.InBack),
            hideDuration = 0.35f,
        };
    }

    private static CounterController Counter(RectTransform root) => new()
    {
        counterTransform = root,
        imgCounter = root.Picture("ui/shape/pill", 380f, 190f).Tinted(Palette.Plum),
        txtCounter = root.Label("", 130f, 310f).Outlined(),
    };

    private static RewardController Card(RectTransform root, Text caption, Text duplicateNote)
    {
        // The pool is inactive, so the pivots made in it stay unseen for as long as they are
        // there. Burst is made before the presenter, so the explosion lies behind the reward; it
        // is centred at -480, just below the duplicate note at -440.
        var pool = root.Box("Pool").Inactive();
        var burst = root.Box("Burst").Placed(0f, -480f).Inactive();
        burst.Box("Stars").Add(Effects.Fountain("star", 18, 130f, 1500f, Palette.Yellow, Color.White, Palette.Orange));
        var presenter = root.Box("Presenter");
        // The jar is added below as a child of this swatch, so it moves with the colour and is
        // drawn over it.
        var swatch = pool.Picture("rewards/slime_color", PictureSize);
        var projectile = pool.Picture(Buttons.CurrencyPictureName(CurrencyType.Coin), 260f);
        // The trail is made before the pivot, so it is drawn behind the reward. It simulates in
        // world space, so its sparkles stay where they were emitted when the presenter moves on.
        // The ring's ranges run from small and opaque to large and clear: scale 0.3 to 3.2, alpha
        // 1 to 0.
        return new()
        {
            presenter = presenter,
            particleFly = presenter.Box("Trail").Add(Sparkles(rate: 22f, radius: 50f)).With(trail => trail.SimulationSpace = Space.World),
            pivot = presenter.Box("Pivot"),
            poolPivots = pool,
            pivotModel = pool.Child("Model").Scaled(ModelScale).Transform,
            pivotBaby = pool.Child("Baby").At(0f, -500f, 0f).Scaled(BabyScale).Transform,
            pivotSprite = pool.Picture(Buttons.CurrencyPictureName(CurrencyType.Coin), PictureSize),
            pivotSlimeColor = swatch,
            pivotSlimeColorOverlay = swatch.Picture("rewards/slime_jar", PictureSize),
            spriteProjectile = projectile.Add(new SpriteRewardProjectile { img = projectile, fadeEase = Curve.Of(Ease.InExpo) }),
            txtCaption = caption,
            txtDuplicate = duplicateNote,
            // The tickets come out under the note, which they would cover while it is read.
            spawnOffset = new(0f, -0.75f, 0f),
            overlayLayer = Layers.Overlay,
            rewardAngles = new() { [RewardType.FoodIngredient] = new(-12f, 15f, 0f), [RewardType.Soap] = new(-12f, 15f, 0f), [RewardType.Coloring] = new(0f, 12f, 4f) },
            soapOffset = 0f,
            coloringCloneScale = 0.42f,
            vfxDuplicateExplosion = burst.SceneObject,
            imgLightRing = burst.Picture("fx/ring", 500f),
            rangeRingSize = new(0.3f, 3.2f),
            rangeRingAlpha = new(1f, 0f),
            ringShowDuration = 0.9f,
            ringShowEase = Curve.Of(Ease.OutCubic),
            ShowDuration = 0.55f,
            ShowEase = Motions.Pop,
            collectDurationSingle = 0.65f,
            collectDurationBatch = 0.6f,
            collectEndScale = 0.3f,
            collectEaseSingle = Curve.Of(Ease.InOutSine),
            collectEaseBatch = Curve.Of(Ease.InSine),
            stretchingLowScale = new(0.18f, -0.18f, 0f),
            stretchingHighScale = new(-0.14f, 0.2f, 0f),
            stretchingLowDuration = 0.25f,
            currencySound = new() { [CurrencyType.Coin] = SoundId.coins, [CurrencyType.Crystal] = SoundId.crystals, [CurrencyType.Ticket] = SoundId.tickets },
        };
    }

    /// <summary>
    /// Radius is half the side of a square, not of a circle: 480 spreads the sparkles over 960 by
    /// 960. With lives of 0.5 to 1 second, a rate of 7 keeps about 5 alive at a time, and the
    /// trail's 22 about 16.
    /// </summary>
    private static ParticleSystem Sparkles(float rate, float radius) => new()
    {
        Sprites = Effects.Pictures("sparkle"),
        Rate = rate,
        Shape = EmitterShape.Box,
        BoxSize = new(2f * radius, 2f * radius, 0f),
        Speed = (10f, 60f),
        Lifetime = (0.5f, 1f),
        Size = (60f, 130f),
        SizeOverLife = Effects.PopAndShrink,
        RandomColors = [Color.White, Palette.Yellow],
    };
}
