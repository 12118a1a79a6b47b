/*
 * Builds the tutorial window from two sheets, one with a spotlight that darkens the screen and one
 * with an animated hint finger. The finger's clips are kept by name in a dictionary, and
 * FingerPanel gets a table from gesture to the same names, so the strings must agree on both
 * sides. Pressing swaps the pointing and pressing pictures, and most clips add movement and
 * scaling of the hand on top of it.
 */
using Pelko.UI;
using Gesture = Pelko.FingerPanel.AnimationType;

namespace Pelko.Scenes;

/// <summary>The spotlight and the hint finger, both off until a tutorial or a hint wants them.</summary>
public static class TutorialWindowRecipe
{
    /// <summary>
    /// Both the object's name and the target of the clips, which find the hand by it.
    /// </summary>
    private const string Hand = "Hand";
    /// <summary>
    /// The whole length of a drag, centred on the tip: 160 units to either side.
    /// </summary>
    private const float Swipe = 320f;

    public static TutorialWindow Build(RectTransform host) =>
        host.Add(new TutorialWindow { ScreenOverlayPanel = Spotlight(host.Sheet("Overlay").Inactive()), FingerPanel = Finger(host.Sheet("Finger").Sorted(SortOrders.Finger).Inactive()) });

    private static ScreenOverlayPanel Spotlight(RectTransform sheet)
    {
        // Used for the image and for the panel's fade, so that both have the same colour.
        var dusk = UIPictures.Dusk;
        sheet.Add(new SpotlightImage { Color = dusk, Material = new() });
        sheet.Add(new CanvasGroup());
        // The screen size is read once, when the window is built.
        return sheet.Add(new ScreenOverlayPanel { sourceScreenSize = new(Screen.Width, Screen.Height), blurFactor = 45f, fadeColor = dusk, planeDistance = 10f });
    }

    private static FingerPanel Finger(RectTransform sheet)
    {
        var tip = sheet.Box("Tip");
        // The trail hangs on the tip, while the clips move the hand inside the figure. It
        // therefore follows the container and not the clips.
        var trail = tip.Box("Trail").Add(new TrailRenderer { Width = 60f, Color = Color.White.WithAlpha(0.7f) });
        var figure = tip.Box("Figure");
        // Starts fully transparent; the tap clip raises its alpha at the moment of touch.
        figure.Picture("ui/finger/ripple", 260f).Tinted(Color.White.WithAlpha(0f));
        var hand = figure.Box(Hand).Tilted(18f);
        // Both hand pictures turn about their own sprite's pivot, so that swapping them keeps the
        // pivot on the same spot.
        hand.Picture("ui/finger/point").With(image => image.RectTransform.Pivot = image.Sprite!.Pivot);
        hand.Picture("ui/finger/press").With(image => image.RectTransform.Pivot = image.Sprite!.Pivot).Inactive();

        var animations = Animations();
        // The table gives each gesture except None its own name, so a new gesture also needs a
        // clip of that name in Animations.
        return sheet.Add(new FingerPanel
        {
            container = tip,
            trail = trail,
            skeletonGraphic = figure.Add(new CutoutFigure { Animations = animations, UsesUnscaledTime = true }),
            animationsTable = new(Enum.GetValues<Gesture>().Except([Gesture.None]).Select(type => KeyValuePair.Create(type, type.ToString()))),
            dragBeginName = "DragBegin",
            dragName = "Drag",
            dragEndName = "DragEnd",
            dragDelay = 0.35f,
        });
    }

    /// <summary>
    /// The three literal drag names must match those given to FingerPanel. Their scales join up:
    /// DragBegin ends at 0.95, Drag holds it and DragEnd starts from it, so the hand does not jump
    /// between clips.
    /// </summary>
    private static Dictionary<string, AnimationClip> Animations() => new()
    {
        [nameof(Gesture.Start)] = new AnimationClip(0.4f).Scale(Hand, (0f, 0f), (0.4f, 1f, Ease.OutBack)),
        [nameof(Gesture.Tap)] = Tap(),
        [nameof(Gesture.TapInvertedX)] = Tap().Stretch("", (0f, new(-1f, 1f, 1f))),
        [nameof(Gesture.Mix)] = Stir(),
        [nameof(Gesture.DragUp)] = Drag(Vector3.Up),
        [nameof(Gesture.DragDown)] = Drag(Vector3.Down),
        [nameof(Gesture.DragLeft)] = Drag(Vector3.Left),
        [nameof(Gesture.DragRight)] = Drag(Vector3.Right),
        ["DragBegin"] = Pressing(0.35f, from: 0.2f, until: 1f).Scale(Hand, (0f, 1.25f), (0.2f, 0.95f)),
        ["Drag"] = Pressing(0.1f, from: 0f, until: 1f).Scale(Hand, (0f, 0.95f)),
        ["DragEnd"] = new AnimationClip(0.3f).Scale(Hand, (0f, 0.95f), (0.3f, 1.25f)),
    };

    /// <summary>
    /// The hand lands at 0.4 seconds, just as the picture changes, and ends where it began so that
    /// the clip can repeat. The ripple's alpha keys at 0.39 and 0.4 make it appear at once instead
    /// of fading in.
    /// </summary>
    private static AnimationClip Tap() => Pressing(1.1f, from: 0.4f, until: 0.65f)
        .Move(Hand, (0f, new(30f, -50f, 0f)), (0.4f, Vector3.Zero, Ease.InQuad), (0.65f, Vector3.Zero), (1.1f, new(30f, -50f, 0f)))
        .Scale(Hand, (0f, 1.12f), (0.4f, 0.95f, Ease.InQuad), (0.65f, 0.95f), (1.1f, 1.12f))
        .Scale("ripple", (0.4f, 0.2f), (1f, 1.2f, Ease.OutQuad))
        .Alpha("ripple", (0.39f, 0f), (0.4f, 1f), (1f, 0f));

    /// <summary>
    /// The finger is down from 0.25 to 1.15 seconds, a little longer than the stroke from 0.3 to
    /// 1.1. DragUp, for example, goes from -160 to 160 and returns with the finger lifted.
    /// </summary>
    private static AnimationClip Drag(Vector3 direction) => Pressing(1.6f, from: 0.25f, until: 1.15f)
        .Move(Hand, (0.3f, -direction * Swipe / 2f), (1.1f, direction * Swipe / 2f), (1.25f, direction * Swipe / 2f), (1.6f, -direction * Swipe / 2f))
        .Scale(Hand, (0f, 1.15f), (0.25f, 0.95f), (1.15f, 0.95f), (1.3f, 1.15f));

    private static AnimationClip Stir()
    {
        const int Steps = 16;
        const float Seconds = 1.3f, Radius = 130f;
        // Sixteen steps need seventeen keys, so that the last equals the first and the circle
        // closes. Each step turns 22.5 degrees clockwise, and linear easing keeps the speed even.
        // The release time lies beyond the end of the clip, so the finger stays down throughout.
        return Pressing(Seconds, from: 0f, until: 2f * Seconds).Move(Hand, [.. Enumerable.Range(0, Steps + 1).Select(step =>
            new Keyframe<Vector3>(Seconds * step / Steps, Quaternion.Euler(0f, 0f, -360f * step / Steps) * Vector3.Up * Radius, Ease.Linear))]);
    }

    /// <summary>A clip in which the finger is bent between two times.</summary>
    private static AnimationClip Pressing(float length, float from, float until) => new AnimationClip(length)
        .Active("press", (-1f, false), (from, true), (until, false))
        .Active("point", (-1f, true), (from, false), (until, true));
}
