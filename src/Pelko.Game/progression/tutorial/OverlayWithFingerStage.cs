/*
 * Turns transforms and world positions into screen points and plays the finger or the spotlight
 * there. Overloads with a delay go through Postpone, which keeps one waiting tween for each of the
 * two, and the immediate ones cancel that tween before they play. A tap reported by the overlay
 * hides both and calls Unsleep, so the next OnUpdate returns success. The panels belong to the
 * owning tutorial and are shared by its stages, so Deinitialize unsubscribes and switches them
 * off.
 */
using Module.General.TutorialSystem;
using Pelko.UI;

namespace Pelko.Tutorial;

/// <summary>A stage with a spotlight and a finger. Each has one pending request at most; delays are in unscaled seconds.</summary>
public abstract class OverlayWithFingerStage : BaseTutorialStage
{
    /// <summary>
    /// These settings are read when a request plays and not when it is made, so a change during the
    /// delay still takes effect.
    /// </summary>
    public bool isOverlayEnabled;
    public OverlayShape overlayShape;
    public float radius1D;
    public Vector2 radius2D;
    public float fadeDuration;

    /// <summary>The overlay is not drawn, but still catches taps.</summary>
    public bool isInvisible;

    public bool isFingerEnabled;
    public FingerPanel.AnimationType fingerAnimationType;
    public bool isLooped;

    private Tween? fingerDelayTween;
    private Tween? overlayDelayTween;

    public bool IsOverlayEnabledAndShapeIsCircle => isOverlayEnabled && overlayShape == OverlayShape.Circle;
    public bool IsOverlayEnabledAndShapeIsEllipse => isOverlayEnabled && overlayShape == OverlayShape.Ellipse;

    /// <summary>
    /// The base class fills this by a cast when the stage is initialized. Under another kind of
    /// tutorial it would be null, and the panels could not be reached.
    /// </summary>
    private GameplayTutorialBehaviour Owner => GameplayTutorialBehaviour!;
    private FingerPanel Finger => Owner.TutorialWindow.FingerPanel;
    private ScreenOverlayPanel Overlay => Owner.TutorialWindow.ScreenOverlayPanel;

    public override void Initialize(TutorialBehavior tutorialBehavior)
    {
        // The base call must come first, because Overlay is found through the owner that it sets.
        base.Initialize(tutorialBehavior);
        Overlay.OnClick += OnOverlayClicked;
        this.Log("Initialized");
    }

    public override void Deinitialize()
    {
        Overlay.OnClick -= OnOverlayClicked;
        StopPointing();
        // Invisibility is kept on the shared panel and would otherwise carry over to the next
        // stage.
        Owner.SetScreenOverlayInvisible(false);
        base.Deinitialize();
    }

    public override StageState OnUpdate()
    {
        // A stage may be woken by its own code and not by a tap, so pending requests and panels
        // are cleared here before success is reported.
        if (!IsSleep)
            StopPointing();

        return base.OnUpdate();
    }

    protected virtual void StopOverlayAnimation()
    {
        // Hiding the panel is not enough: a request still waiting would switch it on again.
        overlayDelayTween?.Kill();
        Owner.SetScreenOverlayPanelEnabled(false);
    }

    protected virtual void StopFingerAnimation()
    {
        fingerDelayTween?.Kill();
        Owner.SetFingerPanelEnabled(false);
    }

    protected void StopPointing()
    {
        StopOverlayAnimation();
        StopFingerAnimation();
    }

    /// <summary>
    /// The transform is read when the delay ends, so the finger lands where the target is by then.
    /// The overload for a world position keeps the point given at the time of the call.
    /// </summary>
    protected virtual void PlayFingerAnimationAtPosition(Transform target, float delay) =>
        Postpone(ref fingerDelayTween, delay, () => PlayFingerAnimationAtPosition(target));

    protected virtual void PlayFingerAnimationAtPosition(Transform target) => PlayFingerAt(GetCamera().ScreenPointOf(target));

    protected virtual void PlayFingerAnimationAtPosition(Vector3 worldPosition, float delay) =>
        Postpone(ref fingerDelayTween, delay, () => PlayFingerAnimationAtPosition(worldPosition));

    protected virtual void PlayFingerAnimationAtPosition(Vector3 worldPosition) => PlayFingerAt(GetCamera().WorldToScreenPoint(worldPosition));

    protected virtual void PlayFingerAnimation(Vector2 anchoredPosition)
    {
        fingerDelayTween?.Kill();
        // With the finger disabled this hides the panel, even if an earlier call had shown it.
        Owner.SetFingerPanelEnabled(isFingerEnabled);
        Finger.PlayAnimationAtPosition(fingerAnimationType, anchoredPosition, isLooped);
    }

    protected virtual void UpdateFingerPosition(Vector3 worldPosition)
    {
        // A point that cannot be converted leaves the finger where it is.
        if (TryGetFingerPositionFromWorld(worldPosition, out var position))
            Finger.SetAnchoredPosition(position);
    }

    /// <summary>
    /// Both positions are read now, so the drag does not follow transforms that move afterwards.
    /// </summary>
    protected void PlayFingerDrag(Transform start, Transform end, float duration) => PlayFingerDrag(start.Position, end.Position, duration);

    protected void PlayFingerDrag(Vector3 worldStart, Vector3 worldEnd, float duration, float delay) =>
        Postpone(ref fingerDelayTween, delay, () => PlayFingerDrag(worldStart, worldEnd, duration));

    protected void PlayFingerDrag(Vector3 worldStart, Vector3 worldEnd, float duration)
    {
        fingerDelayTween?.Kill();
        // Both ends are converted before the panel is touched, so a failure leaves it as it was.
        // The waiting request is already cancelled by then.
        if (!TryGetFingerPositionFromWorld(worldStart, out var start) || !TryGetFingerPositionFromWorld(worldEnd, out var end))
            return;

        Owner.SetFingerPanelEnabled(isFingerEnabled);
        Finger.PlayDrag(start, end, duration, isLooped);
    }

    protected virtual void PlayOverlayFadeIn(Transform target, float delay) =>
        Postpone(ref overlayDelayTween, delay, () => PlayOverlayFadeIn(target));

    /// <summary>
    /// Only the flat screen position matters to the overlay, so the depth is dropped.
    /// </summary>
    protected virtual void PlayOverlayFadeIn(Transform target) => PlayOverlayAt(GetCamera().ScreenPointOf(target).XY);

    protected virtual void PlayOverlayFadeIn(Vector3 worldPosition, float delay) =>
        Postpone(ref overlayDelayTween, delay, () => PlayOverlayFadeIn(worldPosition));

    protected virtual void PlayOverlayFadeIn(Vector3 worldPosition) => PlayOverlayAt(GetCamera().WorldToScreenPoint(worldPosition).XY);

    /// <summary>A tap inside the hole. The overlay has swallowed it, so whatever lies in the spotlight must be pressed by hand.</summary>
    protected virtual void OnOverlayClicked()
    {
        // Hiding here takes effect with the tap itself, without waiting for the next poll.
        StopPointing();
        Unsleep();
    }

    /// <summary>
    /// The conversions from world to screen all ask this method, so a stage whose targets are seen
    /// by another camera needs to override only this.
    /// </summary>
    protected virtual Camera GetCamera() => Camera.Main!;

    protected bool TryGetFingerPositionFromWorld(Vector3 worldPosition, out Vector2 anchoredPosition) =>
        TryGetFingerPositionFromScreen(GetCamera().WorldToScreenPoint(worldPosition), out anchoredPosition);

    protected bool TryGetFingerPositionFromScreen(Vector3 screenPoint, out Vector2 anchoredPosition) =>
        Finger.TryGetAnchoredPosition(screenPoint, out anchoredPosition);

    /// <summary>
    /// Killing the old tween before storing the new one keeps the rule of one pending request.
    /// Without it both would fire, and the older could no longer be cancelled. The field comes by
    /// reference so that finger and overlay can share this code.
    /// </summary>
    private static void Postpone(ref Tween? pending, float delay, Action call)
    {
        pending?.Kill();
        pending = Tween.Delay(delay, call, unscaled: true);
    }

    private void PlayFingerAt(Vector3 screenPoint)
    {
        // An immediate request replaces a waiting one, even when the point turns out not to be
        // convertible.
        fingerDelayTween?.Kill();
        if (TryGetFingerPositionFromScreen(screenPoint, out var position))
            PlayFingerAnimation(position);
    }

    private void PlayOverlayAt(Vector2 screenPoint)
    {
        overlayDelayTween?.Kill();
        Owner.SetScreenOverlayPanelEnabled(isOverlayEnabled);
        // The flag is applied on each play, so the panel always matches this stage's setting and
        // not one set earlier.
        Owner.SetScreenOverlayInvisible(isInvisible);
        // A circle uses radius1D alone. An ellipse uses the X and Y of radius2D as its two radii
        // and ignores radius1D.
        if (overlayShape == OverlayShape.Circle)
            Overlay.PlayRadiusFadeIn(screenPoint, radius1D, fadeDuration);
        else if (overlayShape == OverlayShape.Ellipse)
            Overlay.PlayRadiusFadeIn(screenPoint, radius2D.X, radius2D.Y, fadeDuration);
        else
            this.LogError($"Shape {overlayShape} is not supported");
    }
}
