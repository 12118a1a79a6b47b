/*
 * Holds one bottle at a time, from SetBottle until a timer or RemoveBottle destroys it. In
 * between, keys from the view's clips move it: the take key brings it to the holder, and the drop
 * key sends it off and then calls back. Keys that arrive without a living bottle are ignored.
 */
using Pelko.Schedule;

namespace Pelko.Baby;

/// <summary>Moves a feeding bottle into the baby's hands and away again, on the keys of the drinking clips.</summary>
public sealed class BabyBottleController
{
    public sealed class Parameters
    {
        /// <summary>Counted from the handing over, whatever the clip does.</summary>
        public float DestroyBottleDelay = 4f;

        public Transform BottleHolder = null!;
        public float TakeDuration = 1f;
        public float MoveBackDuration = 1f;
        /// <summary>
        /// Left unset this is zero, so the bottle shrinks to nothing as it leaves.
        /// </summary>
        public Vector3 MoveBackEndScale;
        public Transform BottlePointFront = null!;
        public Transform BottlePointBack = null!;
    }

    public const string BOTTLE_TAKE = "BOTTLE_TAKE";
    public const string BOTTLE_DROP = "BOTTLE_DROP";

    private readonly Parameters parameters;
    private readonly IScheduler scheduler;
    private Transform? bottle;
    private Action? onBottleDropCallback;

    public BabyBottleController(BabyView view, IScheduler scheduler)
    {
        parameters = view.BottleControllerParameters;
        this.scheduler = scheduler;
        view.OnTrigger += OnClipTrigger;
    }

    public Vector3 StartPointPosition => parameters.BottlePointFront.Position;
    public Vector3 EndPointPosition => parameters.BottlePointBack.Position;

    /// <summary>The callback comes when the emptied bottle has flown off.</summary>
    public void SetBottle(Transform newBottle, Action? onBottleDrop)
    {
        // Destroys an earlier bottle and drops its callback without calling it.
        RemoveBottle();
        (bottle, onBottleDropCallback) = (newBottle, onBottleDrop);
        // Cancels the earlier bottle's timer. With a delay of 4, a bottle given at second 0 and
        // another at second 3, the old timer would otherwise destroy the new one at second 4
        // instead of 7.
        scheduler.UnScheduleAll(this);
        scheduler.Schedule(this, parameters.DestroyBottleDelay, RemoveBottle);
    }

    /// <summary>
    /// Forgets the callback uncalled. With the default 4 second delay and 1 second flight, the drop
    /// key must come within about 3 seconds of the handing over for the callback to happen.
    /// </summary>
    public void RemoveBottle()
    {
        bottle?.KillTweens();
        bottle?.SceneObject.Destroy();
        (bottle, onBottleDropCallback) = (null, null);
    }

    private void OnClipTrigger(string key)
    {
        if (!bottle.IsAlive())
            return;

        if (key == BOTTLE_TAKE)
        {
            // The parent is set before the tweens, so that local zero means the holder's own
            // position and rotation.
            bottle.SetParent(parameters.BottleHolder);
            bottle.TweenLocalMove(Vector3.Zero, parameters.TakeDuration);
            bottle.TweenLocalRotate(Vector3.Zero, parameters.TakeDuration);
        }
        else if (key == BOTTLE_DROP)
        {
            // A take that is still running would keep pulling the bottle, and a parent would carry
            // it along with the hand; both are ended before the flight.
            bottle.KillTweens();
            bottle.SetParent(null);
            bottle.TweenScale(parameters.MoveBackEndScale, parameters.MoveBackDuration);
            // Scale and move last equally long, so the completion of one is enough.
            bottle.TweenMove(EndPointPosition, parameters.MoveBackDuration).OnComplete(OnBottleGone);
        }
    }

    private void OnBottleGone()
    {
        // Cleared before the call, because the callback may hand over the next bottle through
        // SetBottle, and clearing afterwards would wipe the new callback.
        var callback = onBottleDropCallback;
        onBottleDropCallback = null;
        callback?.Invoke();
    }
}
