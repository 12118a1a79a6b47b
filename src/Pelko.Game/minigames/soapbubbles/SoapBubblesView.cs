/*
 * Creates all bubbles of a session at once, parks them in a queue above the view and lets the
 * scheduler release them one by one into the falling list, which Tick moves. A bubble leaves
 * through Remove, by a press or at the deadline, and the session ends when both queue and list are
 * empty. The interaction area is on only between sessions, so taps work either the hands or the
 * bubbles. Construct must come before OnShow, and CleanUp ends a session without any signal.
 */
using MiniGamesSystem.Games.SoapBubbles;
using Pelko.Schedule;
using Pelko.Signals.Playroom;
using Pelko.UpdateSystem;

namespace Pelko.UI;

/// <summary>Lets the bubbles fall and pops them. Between sessions it reports the taps and drags that work the hands.</summary>
public sealed class SoapBubblesView : MiniGameView, IBubblesSpawner, ITickable
{
    public SoapBubble bubblePrefab = null!;

    /// <summary>Bubbles start above its anchored position, and stay within its width until they have fallen its height.</summary>
    public RectTransform spawnRect = null!;

    public PointerEventArea interactionArea = null!;

    /// <summary>For <see cref="StartTestSession"/> only.</summary>
    public SessionParameters sessionParameters;

    /// <summary>In canvas units a second.</summary>
    public float getRewardSpeed;

    public Curve getRewardEase = Curve.Linear();

    /// <summary>The share of a bubble's width that the next one leaves free.</summary>
    public float overlay = 0.333f;

    /// <summary>
    /// Bubbles that are created and placed but not yet released, in the order of their release.
    /// </summary>
    private readonly Queue<SoapBubble> queued = new();
    private readonly List<SoapBubble> falling = [];
    /// <summary>
    /// Kept so that CleanUp can end the slides that are still under way.
    /// </summary>
    private readonly List<Tween> rewardSlides = [];
    private IScheduler scheduler = null!;
    private UpdateManager updateManager = null!;
    private UIManager uiManager = null!;
    private SignalBus signalBus = null!;

    /// <summary>A bubble is gone when its lower edge reaches this height, which the banner raises.</summary>
    public float GetDeadline => uiManager.AdsBannerHeight - spawnRect.Size.Y;

    public IReadOnlyList<SoapBubble> FallingBubbles => falling;

    public void Construct(IScheduler scheduler, UpdateManager updateManager, UIManager uiManager, SignalBus signalBus) =>
        (this.scheduler, this.updateManager, this.uiManager, this.signalBus) = (scheduler, updateManager, uiManager, signalBus);

    public override void OnShow()
    {
        base.OnShow();
        updateManager.AddTickable(this);

        // The game that listens is made after its view is shown.
        scheduler.ScheduleNextFrame(this, () => signalBus.Fire(new OnBubblesSpawnerInitialized(this)));
        interactionArea.SceneObject.SetActive(true);
    }

    public override void OnHide()
    {
        base.OnHide();
        // Also drops the announcement scheduled by OnShow if the view is hidden before the next
        // frame.
        CleanUp();
        updateManager.RemoveTickable(this);
    }

    public void StartSession(SessionParameters parameters)
    {
        // Releases left over from an earlier session would otherwise let the new bubbles go too
        // early.
        CleanUp();
        interactionArea.SceneObject.SetActive(false);
        var total = parameters.BubblesCountRange.RandomValue;
        var rewarded = DrawRewardIndices(total, parameters.RewardCountRange.RandomValueInclusive);
        var releaseTime = 0f;
        SoapBubble? previous = null;
        for (var i = 0; i < total; i++)
        {
            var size = parameters.BubbleSizeRange.RandomValue * parameters.BubbleSizeBase;
            var bubble = bubblePrefab.Instantiate(Transform);
            // The speed is the view's height over the drawn duration: a height of 2000 and 4
            // seconds give 500 units a second.
            bubble.Setup(size, new(RectTransform.Size.Y, parameters.FallDurationRange.RandomValue), rewarded.Contains(i));
            bubble.OnPointerDown = PopByUser;
            // Places the lower edge on the spawn line, so that the whole bubble starts above it.
            // The previous bubble already has its final X, which RoomBeside needs.
            bubble.RectTransform.AnchoredPosition = new(RoomBeside(previous, size).RandomValue, spawnRect.AnchoredPosition.Y + size / 2f);
            queued.Enqueue(previous = bubble);
            // The first bubble is released at time 0, and each later one after the sum of the gaps
            // before it. Release takes no bubble with it, but simply the next in the queue.
            scheduler.Schedule(this, releaseTime, Release);
            // The share runs from 0 to just below 1: with 10 bubbles, from 0 to 0.9.
            releaseTime += parameters.SpawnFrequencyRange.Lerp(parameters.SpawnFrequencyCurve?.Evaluate((float)i / total) ?? 0f);
        }

        // With no bubbles to wait for, nothing else would end the session.
        EndSessionIfEmpty();
    }

    /// <summary>For authoring.</summary>
    public void StartTestSession() => StartSession(sessionParameters);

    public void Tick()
    {
        // Backwards, because Remove takes the current bubble out of the list.
        for (var i = falling.Count - 1; i >= 0; i--)
        {
            var bubble = falling[i];
            // A bubble destroyed from elsewhere is dropped without a pop signal, but it may have
            // been the last, so the end is checked here too.
            if (bubble.IsDestroyed)
            {
                this.LogError("Bubble is null!");
                falling.RemoveAt(i);
                EndSessionIfEmpty();
                continue;
            }

            bubble.RectTransform.AnchoredPosition -= Vector2.UnitY * (bubble.Speed.UnitsPerSecond * Time.DeltaTime);
            // Compares the lower edge: with a spawn height of 1000 and a banner of 100 the
            // deadline is -900, which a bubble of size 200 reaches at Y = -800.
            if (bubble.RectTransform.AnchoredPosition.Y - bubble.Size / 2f <= GetDeadline)
                Remove(bubble, byUser: false);
        }
    }

    protected override void OnCreated()
    {
        interactionArea.Pressed += _ => signalBus.Fire<OnBubblesInteractionTouch>();
        interactionArea.Dragged += pointer => signalBus.Fire(new OnBubblesInteractionDrag(pointer.Position));
    }

    private static HashSet<int> DrawRewardIndices(int total, int count)
    {
        var pool = new RandomObjectPool<int>();
        // A negative total counts as zero, since Enumerable.Range throws on a negative count.
        pool.AddRange(Enumerable.Range(0, Math.Max(total, 0)), 1f);
        var drawn = new HashSet<int>();
        // Popped indices do not come back, so each is drawn once. When more rewards are asked for
        // than there are bubbles, the pool runs dry and each bubble gets one: 5 rewards for 3
        // bubbles give 3.
        while (drawn.Count < count && pool.TryPop(out var index))
            drawn.Add(index);
        return drawn;
    }

    /// <summary>Either side of the previous bubble that has room, or else the whole width.</summary>
    private SerializableRange RoomBeside(SoapBubble? previous, float size)
    {
        // The farthest a bubble's centre may go without crossing the edge: with the edge at 500
        // and a size of 200, it is 400.
        var reach = spawnRect.Rect.Max.X - size / 2f;
        var sides = new RandomObjectPool<SerializableRange>();
        if (previous is not null)
        {
            // Two bubbles of 200 with an overlay of 0.333 keep their centres about 133 apart. With
            // the previous one at 300 and a reach of 400, the left side offers -400 to 167, while
            // the right one would run from 433 to 400 and is dropped for its negative length.
            var (x, gap) = (previous.RectTransform.AnchoredPosition.X, (previous.Size * overlay + size) / 2f);
            SerializableRange[] both = [new(-reach, x - gap), new(x + gap, reach)];
            sides.AddRange(both.Where(side => side.Lenght() >= 0f), 1f);
        }

        return sides.TryTake(out var room) ? room : new(-reach, reach);
    }

    private void Release()
    {
        if (queued.TryDequeue(out var bubble))
            falling.Add(bubble);
        else
            this.LogError("Missing bubbles!");
    }

    private void PopByUser(SoapBubble bubble)
    {
        // One that still waits above the screen can be grazed by a finger at the very top.
        if (!falling.Contains(bubble))
            return;
        // The reward must be copied before Remove destroys the bubble that holds it.
        if (bubble.TryGetRewardClone(Transform, out var reward))
        {
            // The last argument is a speed and not a duration, because of SetSpeedBased below: a
            // view 1000 wide at a speed of 500 takes 2 seconds.
            var slide = reward.TweenAnchoredX(reward.AnchoredPosition.X + RectTransform.Size.X, getRewardSpeed);
            // The copy is destroyed when its slide is killed, so CleanUp needs only to kill the
            // slides.
            rewardSlides.Add(slide.SetSpeedBased().SetEase(getRewardEase).OnKill(() => reward.SceneObject.Destroy()));
        }

        Remove(bubble, byUser: true);
    }

    private void Remove(SoapBubble bubble, bool byUser)
    {
        // Sent before the end is checked, so that listeners count this bubble before they hear
        // that the session is over.
        signalBus.Fire(new OnBubbleWasPopped(byUser, bubble.HasReward));
        // The object may live until the end of the frame, and a second touch must not pop it
        // again.
        bubble.OnPointerDown = null;
        bubble.PlayPopEffect();
        falling.Remove(bubble);
        bubble.SceneObject.Destroy();
        EndSessionIfEmpty();
    }

    private void EndSessionIfEmpty()
    {
        // An empty screen is not enough: a quick player may have popped all that fell while others
        // still wait in the queue.
        if (falling.Count > 0 || queued.Count > 0)
            return;
        signalBus.Fire<OnLastBubbleWasPopped>();
        interactionArea.SceneObject.SetActive(true);
    }

    private void CleanUp()
    {
        scheduler.UnScheduleAll(this);
        foreach (var bubble in queued.Concat(falling))
            bubble.SceneObject.Destroy();
        // What runs on a kill must not change this list, as ForEach throws when the list changes
        // under it.
        rewardSlides.ForEach(slide => slide.Kill());
        queued.Clear();
        falling.Clear();
        rewardSlides.Clear();
    }
}
