/*
 * Builds the HUD of the levelled games as one tree and one view. Build creates the view with its
 * timings and curves, then passes it through a method for each part of the screen, and these add
 * the pictures and fill the view's fields. The animator and the view itself are added last, when
 * the parts exist. LevelsHudClips finds what it moves by the names given here, such as "Card",
 * "BigStar" and "TicketPlace", so a part must be renamed in both places.
 */
using Pelko.EffectsSystem;
using Pelko.General;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>The HUD of the levelled games. During play it takes the top 420 units of the canvas.</summary>
public static class LevelsHudRecipe
{
    /// <summary>From the middle of the screen to either end of the reward bar.</summary>
    public const float BarReach = 450f;

    private const string Star = "ui/icon/star";
    /// <summary>
    /// Heights are measured from the top edge of the screen, so further down is more negative.
    /// </summary>
    private const float TopRow = -150f;
    private const float BarRow = -440f;

    [Template("minigames/hud")]
    private static void Build(SceneObject root)
    {
        // The initializer also builds the tree: the backdrop comes first, the full-screen tap
        // button over it, and the exit button and later parts over that. A button made before the
        // tap panel would lie under it.
        var view = new MiniGameWithLevelsView
        {
            imgBackground = root.Stretched().Backdrop(Palette.Plum.WithAlpha(0.45f)),
            panelTap = root.Backdrop(Color.Clear).Named("Tap").Add(new Button()),
            btnExit = root.CornerBackButton(),
            conversionAnimationDuration = 0.25f,
            conversionAnimationEase = new(new(0f, 0f), new(0.5f, 1f), new(1f, 0f)),
            conversionAnimationScale = 1.15f,
            conversionFlyDuration = 0.3f,
            conversionPathCoef = 0.6f,
            updateScorePower = 0.3f,
            collectScoreFlyDuration = 0.7f,
            collectScoreFlyEase = Curve.Of(Ease.InOutSine),
            collectPathCoef = 0.3f,
            collectBatchSize = 6,
            collectTargetScale = 0.8f,
            progressFillEase = Curve.Of(Ease.OutQuad),
            ticketFallEase = Motions.Pop,
        };
        Lobby(view, root);
        Counter(view, root);
        Score(view, root);
        Multiplier(view, root);
        LevelPoints(view, root);
        RewardBar(view, root);
        Flights(view, root);
        // The order of the calls above is also the drawing order, so the flying star and its trail
        // pass over everything else.
        view.animator = root.Animated(LevelsHudClips.Graph());
        root.Add(view);
    }

    private static void Lobby(MiniGameWithLevelsView view, SceneObject root)
    {
        view.imgLevelBack = root.Picture("ui/panel/ribbon", 960f, 270f).Named("Level").Placed(0f, 400f);
        view.txtLevelLabel = view.imgLevelBack.Label("", 104f, 640f).Outlined().Placed(0f, 20f);
        view.levelTerm = "minigames/level";
        // The clip scales the box "Start" while the loop runs on the button in it, so the two
        // motions do not fight over one object.
        view.btnPlay = root.Box("Start").Placed(0f, -480f).RoundButton("Play", Hue.Green, "play", 400f);
        view.btnPlay.Looping(Motions.Breathe(1.08f));
    }

    private static void Counter(MiniGameWithLevelsView view, SceneObject root)
    {
        // One card serves both kinds of limit: the label starts empty, and the view is given a
        // term for time and one for turns.
        view.imgCounter = root.Picture("ui/panel/card", 400f, 230f).Named("Counter").Pinned(Anchor.Top, -60f, TopRow);
        view.lblCounter = view.imgCounter.Label("", 44f, 300f).Placed(0f, 54f);
        view.txtCounter = view.imgCounter.Label("", 88f, 320f).Placed(0f, -20f);
        (view.counterTimeTerm, view.counterTurnsTerm) = ("minigames/time", "minigames/turns");
    }

    private static void Score(MiniGameWithLevelsView view, SceneObject root)
    {
        view.scorePanel = root.Picture("ui/panel/counter", 380f, 150f).Named("Score").Pinned(Anchor.TopRight, -225f, TopRow);
        view.txtScorePoints = view.scorePanel.Label("0", 76f, 220f).Placed(42f, 2f);
        view.iconScore = view.scorePanel.Picture(Star, 170f).Named("ScoreStar").Pinned(Anchor.Left, 24f, 6f);
    }

    private static void Multiplier(MiniGameWithLevelsView view, SceneObject root)
    {
        view.imgMultiplier = root.Picture("ui/shape/circle", 190f).Named("Multiplier").Pinned(Anchor.TopRight, -140f, -330f);
        // Three discs lie on one another, 190, 174 and 132 wide. The yellow one is filled radially
        // and the coral face hides its middle, which leaves a ring 21 wide that can run down. The
        // face must therefore be made after it.
        view.imgMultiplierBar = view.imgMultiplier.Picture("ui/shape/circle", 174f).Tinted(Palette.Yellow).Filled(FillMethod.Radial);
        var face = view.imgMultiplier.Picture("ui/shape/circle", 132f).Tinted(Palette.Coral).Looping(Motions.Breathe(1.06f, 0.6f));
        view.txtMultiplier = face.Label("", 70f, 116f).Outlined();
    }

    private static void LevelPoints(MiniGameWithLevelsView view, SceneObject root)
    {
        const float StarRow = 130f;
        var card = view.imgLevelCompletedBack = root.Picture("ui/panel/window", 1000f, 1000f).Named("Card").Placed(0f, 20f);
        var title = card.Picture("ui/panel/ribbon", 960f, 230f).Pinned(Anchor.Top, 0f, -20f);
        view.txtLevelCompleted = title.Term("minigames/completed", 84f, 680f).Outlined().Placed(0f, 16f);
        view.txtLevelPoints = card.Label("", 190f, 700f).Named("Points").Placed(0f, -280f);
        // The rays belong to the card, which sits 20 above the middle, while the star belongs to
        // the root. Taking off 20 puts both at 130.
        view.imgShine = card.Rays(720f, Palette.Yellow).Placed(0f, StarRow - 20f);
        // The rays reach up to 470 in a card whose top is at 500, so they would cover the ribbon
        // if it stayed where it was made.
        title.Transform.SetAsLastSibling();

        // The view scales this one and the clips scale its child. Stars fly under its parent, which must stand still.
        view.iconStar = root.Box("Prize").Placed(0f, StarRow).Add(new Image { Color = Color.Clear, RaycastTarget = false });
        // Clips scale and roll this box, and the sway is left to the picture within.
        view.iconStar.Box("BigStar").Picture(Star, 440f).Looping(Motions.Sway(6f));
        view.iconStar.Box("Confetti").Add(Confetti());

        // The button and the line below hang from the root and not from the card, as clips scale
        // each of them at its own time.
        view.btnExtraPoints = root.AdButton(480f).Named("ExtraPoints").Placed(0f, -620f);
        view.btnExtraPoints.Content.Part("ad").Placed(-85f, Buttons.FaceLift);
        view.btnExtraPoints.Content.Label("x2", 100f, 170f).Outlined().Placed(85f, Buttons.FaceLift);
        view.txtContinue = root.Box("Continue").Placed(0f, -850f).Term("minigames/continue", 66f, 1100f).Outlined().Looping(Motions.Breathe());
    }

    private static void RewardBar(MiniGameWithLevelsView view, SceneObject root)
    {
        const float Height = 132f, Inset = 24f;
        var bar = root.Box("RewardBar").Pinned(Anchor.Top, 0f, BarRow);
        view.imgProgressBack = bar.Picture("ui/bar/track", 2f * BarReach, Height);
        // The mask is inset by 48 at the ends and 24 above and below, which leaves 804 by 84 of
        // the 900 by 132 track. The coloured bar inside has a fixed size, so a narrower mask cuts
        // it off and does not squeeze it.
        view.progressMask = view.imgProgressBack.Box("Fill").Stretched(2f * Inset, Inset, 2f * Inset, Inset).Add(new Mask());
        view.progressMask.Picture(Hue.Green.Of("bar"), 2f * BarReach, Height - 2f * Inset);
        view.txtProgressBar = view.imgProgressBack.Label("", 62f, 500f).Outlined().Placed(0f, 2f);
        view.iconProgressScore = bar.Picture(Star, 200f).Named("BarStar").Placed(-BarReach, 8f);
        // The place and the ticket are separate because the reward clip slides the first by
        // -BarReach, from 450 to the middle, while it rolls and scales the second.
        view.iconProgressReward = bar.Box("TicketPlace").Placed(BarReach, 0f).Picture("ui/currency/ticket", 220f).Named("Ticket");
    }

    private static void Flights(MiniGameWithLevelsView view, SceneObject root)
    {
        var star = root.Picture(Star, 130f).Named("FlyingStar").Inactive();
        // The ease stays at 0 until 0.9 and reaches 1 at the end, so the star keeps its full
        // colour for nine tenths of the time and then fades out.
        view.starProjectile = star.Add(new FadeEffectProjectile { img = star, endFadeValue = 0f, fadeEase = new(new(0f, 0f), new(0.9f, 0f), new(1f, 1f)) });

        // Particles live in world space, so they stay behind the moving emitter as a trail. They
        // start when the object is activated.
        var trail = HudEffects.Sparkles(30f);
        (trail.PlayOnEnable, trail.SimulationSpace, trail.Rate, trail.Size) = (true, Space.World, 40f, (80f, 140f));
        view.flyVfx = root.Box("FlyVfx").Inactive().Add(trail).SceneObject;
    }

    private static ParticleSystem Confetti()
    {
        var confetti = Effects.Fountain("confetti", 60, 80f, 2200f, Palette.Coral, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet);
        (confetti.Gravity, confetti.Drag, confetti.Lifetime, confetti.Spin) = (1900f, 1.2f, (1.4f, 2.2f), (-300f, 300f));
        return confetti;
    }
}
