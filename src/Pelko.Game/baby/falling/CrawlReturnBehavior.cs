/*
 * Moves the baby home in steps driven by landing and animation keys. Once CallLandingDone has
 * started the crawl, CRAWL_PREPARE_DONE starts the movement, its arrival ends the crawl clip, and
 * CRAWL_DONE reports the return as complete.
 */
namespace Pelko.Baby.Drag;

/// <summary>The baby crawls home. If it is busy with a clip when it has landed, it waits there to be picked up.</summary>
public sealed class CrawlReturnBehavior : ReturnBehavior
{
    public const string KEY_CRAWL_PREPARE_DONE = "CRAWL_PREPARE_DONE";
    public const string KEY_CRAWL_DONE = "CRAWL_DONE";

    public float ReturnDeadZone = 0.1f;

    /// <summary>In world units a second.</summary>
    public float ReturnSpeed = 1f;

    /// <summary>
    /// Lets only the first landing call after a Begin count.
    /// </summary>
    private bool isWaitingLanding;
    private bool isReturnRequired;
    private Tween? animationTween;

    public override void CallLandingDone()
    {
        if (!isWaitingLanding)
            return;

        isWaitingLanding = false;
        var offset = babyController.Transform.Position.X - ZeroPosition.X;
        animationController.SetCrawlDirection(MathF.Sign(offset));
        // With the default dead zone, an offset of 0.1 or less completes the return at once,
        // without crawling.
        isReturnRequired = MathF.Abs(offset) > ReturnDeadZone;
        if (!isReturnRequired)
            CompleteReturn();
        else if (!babyController.IsRefusePlaying && !babyController.IsActionActive)
            animationController.SetCrawl(isFinished: false);
    }

    protected override void OnBegin()
    {
        babyController.OnAnimationEventReceived += OnKey;
        isWaitingLanding = true;
    }

    protected override void OnDone()
    {
        // Also runs on a break, so a baby picked up halfway stops moving and no longer reacts to
        // keys.
        babyController.OnAnimationEventReceived -= OnKey;
        animationTween?.Kill();
        isReturnRequired = isWaitingLanding = false;
    }

    private void OnKey(string key)
    {
        if (key == KEY_CRAWL_DONE)
        {
            CompleteReturn();
        }
        else if (key == KEY_CRAWL_PREPARE_DONE && isReturnRequired)
        {
            // The duration grows with the distance: 2 units at a speed of 1 take 2 seconds.
            animationTween = babyController.Transform.TweenMove(ZeroPosition, ReturnSpeed).SetSpeedBased().SetEase(Ease.Linear)
                .OnComplete(() => animationController.SetCrawl(isFinished: true));
        }
    }
}
