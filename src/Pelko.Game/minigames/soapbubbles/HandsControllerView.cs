/*
 * Plays the hands' clips and moves their pivot up and down, while calls from the clips tell when a
 * stage is over. Showing and spraying start at once, but PlayHide only sets a trigger: the clip
 * later calls HideBeginTrigger, whose tween raises OnHideCompleted at its end. Play and
 * HideBeginTrigger drop the running tween first, so a show or a spray started during the descent
 * keeps OnHideCompleted from being raised.
 */
namespace MiniGamesSystem.Games.SoapBubbles;

/// <summary>The player's hands, with the bottle and the wand.</summary>
public sealed class HandsControllerView : Component
{
    public const string OpenTrigger = "Open";
    public const string IdleTrigger = "Idle";
    public const string HideTrigger = "Hide";
    public const string SprayTrigger = "Spray";

    public Animator animator = null!;
    public Transform handsPivot = null!;

    /// <summary>The hands hide this far below the world's zero.</summary>
    public float height;

    public float showDuration = 0.2f;
    public Curve openEase = Curve.Linear();
    public float hideDuration = 0.2f;
    public Curve hideEase = Curve.Linear();

    /// <summary>Carries the right hand from side to side.</summary>
    public Transform manipulator = null!;

    public Transform rightHand = null!;
    public ParticleSystem vfxBubblesStream = null!;

    private Tween? tween;
    /// <summary>
    /// While set, LateUpdate holds the bubble stream upright.
    /// </summary>
    private bool isSpray;

    public event Action? OnShowCompleted;

    public event Action? OnHideCompleted;

    public event Action? OnSprayCompleted;

    public void PlayShow()
    {
        Play(OpenTrigger);
        SetManipulator(0f);
        // Read after Play has put the pivot back to its rest, so this is the height to rise to and
        // not one from a tween cut short. With a height of 2 the hands start at Y = -2.
        var place = handsPivot.Position;
        handsPivot.Position = place with { Y = -height };
        tween = handsPivot.TweenMoveY(place.Y, showDuration).SetEase(openEase);
    }

    /// <summary>The clip lowers them, through <see cref="HideBeginTrigger"/>.</summary>
    public void PlayHide() => animator.SetTrigger(HideTrigger);

    public void PlayIdle() => Play(IdleTrigger);

    public void PlaySpray()
    {
        Play(SprayTrigger);
        vfxBubblesStream.Play();
        isSpray = true;
    }

    public void StopSpray()
    {
        vfxBubblesStream.Stop();
        isSpray = false;
    }

    public void SetManipulator(float x) => manipulator.LocalPosition = Vector3.Right * x;

    /// <summary>Called by a clip.</summary>
    public void ShowDoneTrigger() => OnShowCompleted?.Invoke();

    /// <summary>Called by a clip.</summary>
    public void SprayDoneTrigger()
    {
        OnSprayCompleted?.Invoke();
        StopSpray();
    }

    /// <summary>Called by a clip.</summary>
    public void HideBeginTrigger()
    {
        isSpray = false;
        // Lets the descent start from the rest place, even if the hands were still rising.
        ResetPivot();
        tween = handsPivot.TweenMoveY(-height, hideDuration).SetEase(hideEase).OnComplete(() => OnHideCompleted?.Invoke());
    }

    protected override void OnEnabled()
    {
        // Centred before the hand is attached, so that an old sideways shift does not become part
        // of the hand's own offset. OnDisabled keeps the same order when it detaches the hand.
        SetManipulator(0f);
        rightHand.SetParent(manipulator);
    }

    protected override void LateUpdate()
    {
        // Done after the animation has posed the hand, which would otherwise tilt the stream with
        // it.
        if (isSpray)
            vfxBubblesStream.Transform.Rotation = Quaternion.Identity;
    }

    protected override void OnDisabled()
    {
        ResetPivot();
        isSpray = false;
        SetManipulator(0f);
        rightHand.SetParent(manipulator.Parent);
    }

    private void Play(string trigger)
    {
        ResetPivot();
        animator.SetTrigger(trigger);
    }

    private void ResetPivot()
    {
        tween?.Kill();
        handsPivot.LocalPosition = Vector3.Zero;
    }
}
