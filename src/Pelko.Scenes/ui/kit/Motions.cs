namespace Pelko.Scenes;

/// <summary>Small endless movements that keep UI from standing dead still, and the curves that it moves by.</summary>
public static class Motions
{
    public static readonly Curve Pop = Curve.Of(Ease.OutBack);
    public static readonly Curve Glide = Curve.Of(Ease.InOutCubic);

    public static AnimationClip Spin(float seconds) => new AnimationClip(seconds, loops: true).Roll(
        "", (0f, 0f), (seconds / 3f, -120f, Ease.Linear), (seconds * 2f / 3f, -240f, Ease.Linear), (seconds, -360f, Ease.Linear));

    public static AnimationClip Breathe(float scale = 1.06f, float seconds = 1.6f) =>
        new AnimationClip(seconds, loops: true).Scale("", (0f, 1f), (seconds / 2f, scale), (seconds, 1f));

    public static AnimationClip Sway(float degrees = 5f, float seconds = 2.4f) =>
        new AnimationClip(seconds, loops: true).Roll("", (0f, -degrees), (seconds / 2f, degrees), (seconds, -degrees));

    public static AnimationClip Hop(float height, float seconds = 0.9f) => new AnimationClip(seconds, loops: true)
        .MoveY("", (0f, 0f), (seconds * 0.45f, height, Ease.OutQuad), (seconds * 0.9f, 0f, Ease.InQuad))
        .Stretch("", (0f, new(1.08f, 0.92f, 1f)), (seconds * 0.25f, new(0.97f, 1.04f, 1f)), (seconds * 0.85f, Vector3.One), (seconds, new(1.08f, 0.92f, 1f)));

    /// <summary>Plays the clip whenever the thing is on show, also while the game's time stands still.</summary>
    public static T Looping<T>(this T thing, AnimationClip clip)
        where T : SceneEntity => thing.With(it => it.Animated(clip).UsesUnscaledTime = true);
}
