/*
 * Gives access to the views through one Instance and animates rectangles and images. Each CR
 * routine hands a setter to Eased, which runs it through Gradually. Callers can run a routine
 * themselves and keep its handle, as PlayingViewController does, or let MoveRect and ScaleRect
 * start it here.
 */
using System.Collections;

namespace Holvex;

/// <summary>Where the board finds its views, and the host of their small animations. It lives on the root canvas, which outlasts scenes.</summary>
public sealed class ViewManager : Component
{
    public IngameViewController ingameViewControl = null!;

    static ViewManager() => Application.ResetAfterEachRun(() => Instance = null);

    public static ViewManager? Instance { get; private set; }

    public IngameViewController IngameViewController => ingameViewControl;

    public static IEnumerator CRMovingRect(RectTransform rect, Vector2 startPos, Vector2 endPos, float movingTime)
    {
        // Skips the move if the rect is already there to the nearest unit: from (29.7, 0) to (30,
        // 0) nothing changes.
        if (Vector2.Round(rect.AnchoredPosition) != endPos)
            yield return Eased(movingTime, share => rect.AnchoredPosition = Vector2.Lerp(startPos, endPos, share));
    }

    public static IEnumerator CRScalingRect(RectTransform rect, Vector2 startScale, Vector2 endScale, float scalingTime) =>
        Eased(scalingTime, share => rect.LocalScale = Vector2.Lerp(startScale, endScale, share).WithZ());

    /// <summary>
    /// Reads the colour anew at each step, so only alpha is overwritten.
    /// </summary>
    public static IEnumerator CRFadingImage(Image image, float startAlpha, float endAlpha, float fadingTime) =>
        Eased(fadingTime, share => image.Color = image.Color.WithAlpha(Mathf.Lerp(startAlpha, endAlpha, share)));

    public void MoveRect(RectTransform rect, Vector2 startPos, Vector2 endPos, float movingTime) =>
        StartRoutine(CRMovingRect(rect, startPos, endPos, movingTime));

    public void ScaleRect(RectTransform rect, Vector2 startScale, Vector2 endScale, float scalingTime) =>
        StartRoutine(CRScalingRect(rect, startScale, endScale, scalingTime));

    /// <summary>Silent: the shared HUD sounds its own buttons.</summary>
    public void PlayClickButtonSound()
    {
    }

    protected override void OnCreated()
    {
        // A second manager destroys its whole object, and the first living one stays Instance.
        if (Instance.IsAlive())
            SceneObject.DestroyImmediately();
        else
            Instance = this;
    }

    /// <summary>
    /// A quarter of the time covers 0.03125 of the way; with zero seconds the end value is set at
    /// once.
    /// </summary>
    private static IEnumerator Eased(float seconds, Action<float> apply) =>
        Gradually.Over(seconds, share => apply(EasyType.MatchedLerpType(LerpType.EaseInOutQuart, share)));
}
