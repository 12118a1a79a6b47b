/*
 * Builds the loot box's part of the reward panel and returns it as the parameters its scenario
 * runs on. Build creates the objects from back to front, and Course gives the order of the states.
 * Package assembles the box from a body, a lid, a shadow and confetti, with one pair of pictures
 * for each skin. The clips at the end move those parts by name, so a renamed part must be renamed
 * there too.
 */
using Module.General;
using Pelko.RewardsSystem.Scenarios.LootBox;
using static Pelko.RewardsSystem.Scenarios.LootBox.LootBoxScenario.States;

namespace Pelko.Scenes;

/// <summary>The package, with the caption and the buttons that its last reward brings.</summary>
public static class LootBoxRecipe
{
    private const float ButtonsHeight = -650f;

    /// <summary>
    /// Each value is a skin's name and also the ending of its box and lid pictures. The values must
    /// differ, as Package makes them the keys of a dictionary, which throws on a duplicate.
    /// </summary>
    private static readonly Dictionary<ShopType, string> Skins = new()
    {
        [ShopType.BaseShop] = "city",
        [ShopType.DinoShop] = "dino",
        [ShopType.IceQueenShop] = "ice",
        [ShopType.SpaceShop] = "space",
    };

    /// <param name="front">Lies over the card, so that the duplicate's compensation bursts out behind its note.</param>
    public static LootBoxScenario.Parameters Build(RectTransform root, RectTransform front, RectTransform shinePosition, RectTransform counterPosition)
    {
        var package = Package(root.Box("Package"));
        var caption = root.Label("", 110f, 1150f).Named("Caption").Outlined().Placed(0f, 900f);
        var note = front.Term("rewards/duplicate", 76f, 1150f).Outlined().Placed(0f, -440f);
        var exit = root.RoundButton("Exit", Hue.Green, "check", 250f).Placed(330f, ButtonsHeight);
        var wardrobe = root.PictureButton("Wardrobe", Hue.Orange.Of("pill"), 520f, 250f).Placed(-180f, ButtonsHeight);
        wardrobe.Content.Picture("rewards/hanger", 210f).Placed(0f, 14f).Looping(Motions.Sway());
        // Sequence and skips hold equal but separate tables, so a change to one leaves the other
        // alone. The graphics of the last state include the inactive ones inside both buttons, so
        // none is left out of the fade.
        return new()
        {
            StatesSequence = Course(),
            StatesSkips = Course(),
            btnExit = exit.Plain,
            btnWardrobe = wardrobe.Plain,
            txtCaption = caption,
            txtDuplicate = note,
            packagePositionInitial = root.Box("Initial").Placed(0f, -420f),
            packagePositionDown = root.Box("Down").Placed(0f, -740f),
            packagePositionLast = root.Box("Last").Placed(0f, -1800f),
            shinePosition = shinePosition,
            counterPosition = counterPosition,
            package = package,
            packageSpawnPoint = package.Box("Spawn").Placed(0f, 480f),
            skinType = new(Skins),
            staticInterval = 1.2f,
            moveDownLastDelay = 0.3f,
            moveDownLastEase = Curve.Of(Ease.InBack),
            rewardSpawnDelay = 0.15f,
            counterShowDuration = 0.3f,
            counterHideDelay = 0f,
            counterHideDuration = 0.25f,
            shineShowDelay = 0.3f,
            shineHideDelay = 0f,
            packageScaleFirstRange = new(1.1f, 1.4f),
            packageScaleDownRange = new(0.62f, 0.75f),
            lastStateFadeDelay = 0.5f,
            lastStateFadeDuration = 0.4f,
            lastStateGraphic = [caption, note, .. exit.Content.GetComponentsInChildren<Graphic>(true), .. wardrobe.Content.GetComponentsInChildren<Graphic>(true)],
            delayShowExitDuplicate = 2.3f,
        };
    }

    /// <summary>
    /// The package appears and opens once; then RewardsAppears, RewardIdle and RewardHides go
    /// round, once for each reward. No entry leads out of that ring.
    /// </summary>
    private static SerializableDictionary<LootBoxScenario.States, LootBoxScenario.States> Course() => new()
    {
        [PackageAppears] = PackageClosetIdle,
        [PackageClosetIdle] = PackageOpens,
        [PackageOpens] = RewardsAppears,
        [RewardsAppears] = RewardIdle,
        [RewardIdle] = RewardHides,
        [RewardHides] = RewardsAppears,
    };

    /// <summary>It stands on its origin, so that it squashes against the ground.</summary>
    private static CutoutFigure Package(RectTransform root)
    {
        root.Picture("fx/shadow", 860f, 220f).Named("Shadow").Placed(0f, 20f).With(shadow => shadow.PreserveAspect = false);
        var body = root.Box("Body");
        var (box, lid) = (body.Box("Box").Placed(0f, 260f), body.Box("Lid").Placed(0f, 620f));
        // Confetti stands beside Body, not in it, so the squashing does not distort it.
        root.Box("Confetti").Placed(0f, 480f).Inactive()
            .Add(Effects.Fountain("confetti", 26, 110f, 2200f, Palette.Coral, Palette.Yellow, Palette.Green, Palette.Blue, Color.White));
        // The skins' pictures hang inside the Box and Lid holders, so the same clips work
        // whichever skin is on.
        var figure = root.Add(new CutoutFigure
        {
            Animations = new() { ["fall"] = Fall(), ["static_prompt"] = Prompt(), ["static"] = Rest(), ["tap"] = Opening(), ["poof"] = Poof() },
            Skins = Skins.Values.ToDictionary(
                skin => skin, skin => new List<SceneObject> { box.Picture($"rewards/box/{skin}").SceneObject, lid.Picture($"rewards/lid/{skin}").SceneObject }),
        });
        figure.SetSkin(Skins[ShopType.BaseShop]);
        return figure;
    }

    private static Vector3 Squash(float height) => new(2f - height, height, 1f);

    /// <summary>
    /// The body lands at 0.45 and stays down until 0.55, while it squashes to 0.75 high and 1.25
    /// wide; then it hops to 90 and lands again at 0.88. The shadow grows over the same time and
    /// with the same ease as the fall.
    /// </summary>
    private static AnimationClip Fall() => new AnimationClip(1.1f)
        .MoveY("Body", (0f, 1700f), (0.45f, 0f, Ease.InQuad), (0.55f, 0f), (0.72f, 90f, Ease.OutQuad), (0.88f, 0f, Ease.InQuad))
        .Stretch("Body", (0f, Squash(1.15f)), (0.44f, Squash(1.15f)), (0.53f, Squash(0.75f)), (0.7f, Squash(1.06f)), (0.93f, Squash(0.93f)), (1.1f, Squash(1f)))
        .MoveY("Lid", (0.55f, 0f), (0.78f, 50f), (0.95f, 0f))
        .Scale("Shadow", (0f, 0.2f), (0.45f, 1f, Ease.InQuad));

    private static AnimationClip Prompt() => new AnimationClip(1f)
        .Roll("Body", (0f, 0f), (0.2f, 6f), (0.36f, -6f), (0.52f, 5f), (0.68f, -3f), (0.9f, 0f))
        .Stretch("Body", (0f, Squash(1f)), (0.12f, Squash(0.9f)), (0.35f, Squash(1.08f)), (0.8f, Squash(0.97f)), (1f, Squash(1f)))
        .MoveY("Lid", (0.15f, 0f), (0.35f, 45f), (0.5f, 8f), (0.62f, 28f), (0.8f, 0f));

    private static AnimationClip Rest() => new AnimationClip(1.2f).Stretch("Body", (0f, Squash(1f)), (0.6f, Squash(1.02f)), (1.2f, Squash(1f)));

    /// <summary>
    /// The body crouches to 0.72 first, and the lid leaves at 0.3 as it springs up, so the push
    /// seems to throw it.
    /// </summary>
    private static AnimationClip Opening() => new AnimationClip(1f)
        .Stretch("Body", (0f, Squash(1f)), (0.25f, Squash(0.72f)), (0.42f, Squash(1.2f), Ease.OutQuad), (0.7f, Squash(0.96f)), (1f, Squash(1f)))
        .Move("Lid", (0.3f, Vector3.Zero), (1f, new(520f, 2600f, 0f), Ease.OutSine))
        .Roll("Lid", (0.3f, 0f), (1f, -80f));

    /// <summary>
    /// The confetti is switched off at the start, so that it begins afresh at 0.12 even if it was
    /// left on, just as the body rises from its lowest point at 0.1.
    /// </summary>
    private static AnimationClip Poof() => new AnimationClip(1.2f)
        .Active("Lid", (0f, false))
        .Active("Confetti", (0f, false), (0.12f, true))
        .Stretch("Body", (0f, Squash(1f)), (0.1f, Squash(0.78f)), (0.26f, Squash(1.18f)), (0.45f, Squash(0.95f)), (0.65f, Squash(1f)));
}
