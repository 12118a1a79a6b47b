/*
 * Builds the soap bubbles view and the falling bubble that it uses as a prefab. The view takes the
 * bubble by template path and its session parameters from the installer's settings. A bubble is a
 * plain rectangle that holds the reward with its trail, the wobbling picture and the burst of a
 * pop, and its SoapBubble component is given the reward and both effects to control.
 */
using MiniGamesSystem.Games.SoapBubbles;
using Pelko.UI;

namespace Pelko.Scenes;

public static class SoapBubblesRecipe
{
    /// <summary>
    /// The stage's bubble stream uses this picture too, so the small bubbles match the falling
    /// ones.
    /// </summary>
    public const string Bubble = "soap_bubbles/bubble";

    /// <summary>
    /// The template and the view that loads it share this path, so they cannot drift apart.
    /// </summary>
    private const string BubbleTemplate = "soap_bubbles/falling_bubble";

    [Template("soap_bubbles/view")]
    private static void View(SceneObject root) => root.Stretched().Add(new SoapBubblesView
    {
        interactionArea = root.Backdrop(Color.Clear).Named("Interaction").Add(new PointerEventArea()),
        spawnRect = root.Box("Spawn").Sized(Canvas.ScreenSize.X, Canvas.ScreenSize.Y).Pinned(Anchor.Top).Pivoted(Anchor.Top),
        bubblePrefab = Assets.Load<SceneObject>(BubbleTemplate).Require<SoapBubble>(),
        sessionParameters = Assets.Load<SoapBubblesInstaller>("settings/minigames/SoapBubblesInstaller").settings.Parameters,
        getRewardSpeed = 1200f,
        getRewardEase = Curve.Of(Ease.InBack),
    });

    [Template(BubbleTemplate)]
    private static void FallingBubble(SceneObject root)
    {
        var rect = root.Pinned(Anchor.Top).AsRect();
        rect.Add(new Image { Color = Color.Clear });

        var reward = rect.Box("Reward");
        // The trail plays as soon as it is enabled, but its box starts inactive, so switching the
        // box on is what starts it. World space leaves the sparkles behind the moving reward.
        var trail = HudEffects.Sparkles(60f);
        (trail.PlayOnEnable, trail.SimulationSpace, trail.Rate, trail.Size) = (true, Space.World, 40f, (50f, 100f));
        reward.Box("Trail").Inactive().Add(trail);
        reward.Picture("ui/currency/ticket", 190f).Animated(Motions.Sway(10f));

        // The wobble is on the picture alone, so it does not stretch the reward or the pop.
        rect.Picture(Bubble).Stretched().Animated(Wobble());
        rect.Add(new SoapBubble { reward = reward, vfxReward = trail, vfxPop = rect.Box("Pop").Add(Pop()) });
    }

    /// <summary>
    /// Width and height swap 1.04 and 0.96, which keeps the bubble's area nearly constant.
    /// </summary>
    private static AnimationClip Wobble() => new AnimationClip(1.4f, loops: true)
        .Stretch("", (0f, new(1.04f, 0.96f, 1f)), (0.7f, new(0.96f, 1.04f, 1f)), (1.4f, new(1.04f, 0.96f, 1f)));

    /// <summary>
    /// All 20 pieces leave in one burst at the start and live at most 0.65 seconds, so the effect
    /// is over within its duration of 0.7.
    /// </summary>
    private static ParticleSystem Pop() => new()
    {
        Sprites = [Assets.Load<Sprite>(Bubble), .. Effects.Pictures("sparkle", "star")],
        PlayOnEnable = false,
        Loop = false,
        Duration = 0.7f,
        Bursts = [(0f, 20)],
        Shape = EmitterShape.Circle,
        Speed = (300f, 750f),
        Drag = 4f,
        Gravity = 700f,
        Lifetime = (0.35f, 0.65f),
        Size = (50f, 105f),
        Spin = (-200f, 200f),
        SizeOverLife = Effects.PopAndShrink,
        RandomColors = [Color.White, Palette.Aqua, Palette.Yellow, Palette.Violet],
    };
}
