namespace Pelko.Baby.Drag;

/// <summary>From the kitchen floor the baby reappears at its chair and climbs in. The delays are in real seconds.</summary>
public sealed class KitchenTeleportBehavior : ReturnBehavior
{
    public float DelayStart = 0.1f;
    public float DelayComplete = 2f;

    private Tween? tween;
    private bool isWaitingLanding;

    public override bool IsDraggable => false;

    public override void CallLandingDone()
    {
        if (!isWaitingLanding)
            return;

        OnDone();
        tween = Tween.Delay(DelayStart, Climb, unscaled: true);
    }

    protected override void OnBegin() => isWaitingLanding = true;

    protected override void OnDone()
    {
        tween?.Kill();
        isWaitingLanding = false;
    }

    private void Climb()
    {
        babyController.Transform.Position = ZeroPosition;
        animationController.ClimbsChair();
        tween = Tween.Delay(DelayComplete, CompleteReturn, unscaled: true);
    }
}
