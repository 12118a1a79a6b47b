/*
 * Builds the boot scene with its loading window, and a simpler loading screen that another recipe
 * places on a host it supplies. Both show the same hopping baby through HoppingBaby. Only the boot
 * window has a progress bar, the lettered logo and an animator whose closing clip fades it out.
 */
using Pelko.LoadingScreen;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>The boot scene, and the screen that covers later loads.</summary>
public static class LoadingScreens
{
    public const string BootScene = "Boot";

    private const int OverEverything = 100;

    /// <summary>
    /// Offsets are set by hand for each letter, since the glyphs differ in width: the gaps run 210,
    /// 170, 175 and 215.
    /// </summary>
    private static readonly (string Letter, Color Color, float X)[] Logo =
        [("P", Palette.Coral, -395f), ("e", Palette.Orange, -185f), ("l", Color.Hex("FFCF4A"), -15f), ("k", Palette.Green, 160f), ("o", Palette.Violet, 375f)];

    public static MiniGamesLoadingScreen ForMiniGames(RectTransform host)
    {
        // The host starts inactive, so this screen stays hidden until something activates it.
        host.Inactive().Wallpaper(Palette.Lilac);
        HoppingBaby(host.Box("Baby").Placed(0f, 150f), 620f);
        host.Term("ui/loading", 96f, 1100f).Outlined().Placed(0f, -420f).Looping(Motions.Breathe());
        return host.Add(new MiniGamesLoadingScreen());
    }

    [Scene(BootScene)]
    private static void Boot(SceneObject scene)
    {
        if (Application.Options.IsDeveloperMode)
            scene.Include(DevPanel.Template);

        var root = scene.Child("LoadingScreen").AsRect();
        root.Add(new Canvas { SortingOrder = OverEverything }).FitToScreen();
        root.Add(new GraphicRaycaster());
        root.Add(new CanvasGroup());
        root.Wallpaper(Palette.Aqua);
        root.Picture("ui/backdrop/clouds", Canvas.ScreenSize.X).Pinned(Anchor.Bottom).Pivoted(Anchor.Bottom);

        var stage = root.Sheet("Stage");
        HoppingBaby(stage.Box("Baby").Placed(0f, -40f), 780f);
        Title(stage.Box("Logo").Placed(0f, 720f));
        var bar = stage.Bar(Hue.Pink, 820f).Scaled(1.2f).Pinned(Anchor.Bottom, 0f, 330f);
        stage.Term("ui/loading", 64f, 900f).Pinned(Anchor.Bottom, 0f, 200f);

        var graph = new AnimatorGraph();
        graph.State("Loading");
        // The state's name must match closeWindowAnimationName below, and the clip's 0.5 seconds
        // match windowDestroyTimer. A longer clip needs a longer timer, or the window goes before
        // the fade ends.
        graph.State("Close", new AnimationClip(0.5f).Alpha("", (0.15f, 1f), (0.5f, 0f)).Scale("Stage", (0f, 1f), (0.5f, 1.5f, Ease.InBack)));
        root.Add(new LoadingScreenCanvasWindow
        {
            progressSlider = bar,
            loadingScreenAnimator = root.Animated(graph),
            closeWindowAnimationName = "Close",
            windowDestroyTimer = 0.5f,
        });
    }

    private static void HoppingBaby(RectTransform place, float size)
    {
        // The rays come first so that the face is drawn over them. Both follow the size: at 780
        // the rays are 1404 wide and the hop is given 65.
        place.Rays(size * 1.8f, Color.White.WithAlpha(0.8f));
        place.Picture("ui/baby/face", size).Looping(Motions.Hop(size / 12f));
    }

    private static void Title(RectTransform place)
    {
        var rim = new TextStyle { Weight = 0.03f, OutlineColor = Color.White, OutlineWidth = 0.06f, ShadowColor = Color.Hex("8FC4DE"), ShadowOffset = new(0f, -0.04f) };
        // Even letters get 4 and odd ones -4, so neighbours sway in opposite directions.
        foreach (var (index, (letter, color, x)) in Logo.Index())
            place.Label(letter, 340f, 340f).Tinted(color).With(text => text.Style = rim).Placed(x, 0f).Looping(Motions.Sway(index % 2 == 0 ? 4f : -4f, 1.8f));
    }
}
