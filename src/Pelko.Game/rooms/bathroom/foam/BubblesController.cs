using Pelko.Baby;
using Pelko.CameraSystem;
using Pelko.EffectsSystem;
using Pelko.NeedsSystem;
using Pelko.Schedule;
using Pelko.StageSystem;

namespace Pelko.Bathroom;

/// <summary>All the foam of a bath. This file holds the life of a bubble: made, shown, rinsed off and pooled.</summary>
public sealed partial class BubblesController(
    BubblesController.Settings settings,
    SoapManager soapManager,
    CameraManager cameraManager,
    BabyController baby,
    EffectsManager effectsManager,
    IScheduler scheduler,
    NeedsManager needsManager,
    IMultipleMonoPool<string, Bubble> pool) : ITickable
{
    public sealed class Settings
    {
        public LayerMask babyMask;
        public LayerMask waterMask;

        /// <summary>Half the least spacing of one soap's bubbles.</summary>
        public float minBubbleDistance = 0.1f;
        public float raycastStep = 0.01f;

        /// <summary>The scattered rays that follow a sample's own, if that misses.</summary>
        public int raycastCount = 5;
        public float raycastRadius = 0.2f;
        public float FindPlaceForBubbleTries = 5f;
        public float bubbleRenderInterval = 0.1f;
        public float bubblesRenderAtOnce = 4f;
        public float bubbleRandomPositionRadius = 0.1f;
        public Vector3 bubbleRandomRotationAngle = new(30f, 30f, 0f);

        /// <summary>Half the width of the row of rays that climbs the baby to find places for its foam.</summary>
        public float bubblesBabyFillingStride = 1f;
        public float bubblesBabyFillingHeight = 1.5f;
        public float bubblesBabyFillingDuration = 2f;

        /// <summary>The pause between the steps of a filling, in frames.</summary>
        public float bathFillingIntervalMultiplier = 0.5f;

        /// <summary>Half the width of the column under the shower.</summary>
        public float washingRadius = 0.2f;
        public int washingBubbleCountAtOnce = 5;
        public int fullWashingBubblesCount = 45;
        public float splashDelay = 0.1f;
        public float nextSplashDelay = 0.1f;
        public float splashRandomRadius = 0.2f;

        /// <summary>Lowered once in a visit, when rubbing makes its first foam.</summary>
        public SerializableDictionary<NeedType, float> needsDecrease = [];
    }

    private readonly List<Bubble> bubbles = [];
    private readonly List<Bubble> bubbleRenderQueue = [];
    private readonly HashSet<Bubble> washingOutBubbles = [];
    private BathroomView bathroom = null!;
    private bool isFirstBubbleSeen;
    private bool hasFoamAppeared;
    private bool isWaterDropActive;
    private double nextRenderTime;
    private Vector3 showerPosition;
    private float cleanValue;

    public event Action? onFirstBubblesAppeared;
    public event Action? onBubblesAppeared;
    public event Action<string>? onBubbleCreated;
    public event Action<string>? onBubbleRemoved;

    /// <summary>Those that are still shrinking away count too.</summary>
    public IReadOnlyList<Bubble> Bubbles => bubbles;

    public int BubblesCount => bubbles.Count;

    /// <summary>How many were made in this visit.</summary>
    public int BubblesTotalCount { get; private set; }

    public int FullWashingBubblesCount => settings.fullWashingBubblesCount;

    public float SoapDecrement => 1f / FullWashingBubblesCount;

    public float MinDistance => 2f * settings.minBubbleDistance;

    private int StayingCount => bubbles.Count - washingOutBubbles.Count;

    public void AttachBathroom(BathroomView view) => bathroom = view;

    public void Initialize() => cleanValue = SoapDecrement;

    public void Tick()
    {
        if (bubbleRenderQueue.Count == 0 || Time.Now <= nextRenderTime)
            return;

        nextRenderTime = Time.Now + settings.bubbleRenderInterval;
        for (var shown = 0; shown < settings.bubblesRenderAtOnce && bubbleRenderQueue.Count > 0; shown++)
        {
            bubbleRenderQueue[0].Show(instantly: false);
            bubbleRenderQueue.RemoveAt(0);
        }
    }

    /// <summary>Rinses off the highest few bubbles in the column under the shower.</summary>
    public void SetWaterDropPosition(Vector3 position)
    {
        using var column = PooledList<Bubble>.Rent();
        foreach (var bubble in bubbles)
        {
            if (!washingOutBubbles.Contains(bubble) && MathF.Abs(bubble.Transform.Position.X - position.X) < settings.washingRadius)
                column.Add(bubble);
        }

        column.Sort(static (first, second) => second.Transform.Position.Y.CompareTo(first.Transform.Position.Y));
        for (var i = 0; i < Math.Min(column.Count, settings.washingBubbleCountAtOnce); i++)
            WashOut(column[i]);

        ChangeShowerPosition(position);
    }

    /// <summary>Moves the splashes, but rinses nothing.</summary>
    public void ChangeShowerPosition(Vector3 position)
    {
        showerPosition = position;
        if (isWaterDropActive)
            return;

        isWaterDropActive = true;
        scheduler.UnSchedule(this, Splash);
        Splash();
    }

    public void OnShowerActiveChanged(bool active)
    {
        StopFilling(complete: false);
        baby.SetIsWashing(active);
        if (active)
            return;

        isWaterDropActive = false;
        if (StayingCount == 0)
            baby.SetSoaping(false);
    }

    public void Clear()
    {
        StopFilling(complete: false);
        StopBaking();
        isWaterDropActive = false;
        foreach (var bubble in bubbles.ToArray())
        {
            WashOut(bubble);
            bubble.Hide(instantly: true);
        }

        (isFirstBubbleSeen, hasFoamAppeared, nextRenderTime, BubblesTotalCount) = (false, false, 0d, 0);
        baby.SetIsWashing(false);
        scheduler.UnScheduleAll(this);
    }

    /// <summary>It is not shown yet. Without a soap there is none.</summary>
    private Bubble? CreateBubble(SoapInfo? soap, Transform parent, Vector3 point)
    {
        AnnounceFoam();
        if (soap is null || pool.Spawn(soap.Id) is not { } bubble)
            return null;

        var turn = settings.bubbleRandomRotationAngle * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        bubble.Transform.LocalScale = Vector3.One;
        bubble.Transform.SetParent(parent);
        bubble.Transform.SetPositionAndRotation(point, Quaternion.Euler(turn));
        bubble.ResetScale();
        bubble.SoapId = soap.Id;

        bubbles.Add(bubble);
        BubblesTotalCount++;
        onBubbleCreated?.Invoke(soap.Id);
        if (StayingCount == 1)
        {
            baby.SetSoaping(true);
            baby.SetHasBubbles(true);
        }

        needsManager.Increase(NeedType.CleanlinessBaby, cleanValue);
        return bubble;
    }

    private void AnnounceFoam()
    {
        if (!isFirstBubbleSeen)
        {
            isFirstBubbleSeen = true;
            onFirstBubblesAppeared?.Invoke();
        }

        if (hasFoamAppeared)
            return;

        hasFoamAppeared = true;
        needsManager.Decrease(settings.needsDecrease);
        onBubblesAppeared?.Invoke();
    }

    /// <summary>A bubble that is already on its way out is left to finish, so that each is reported and pooled once.</summary>
    private void WashOut(Bubble bubble)
    {
        if (!washingOutBubbles.Add(bubble))
            return;

        bubbleRenderQueue.Remove(bubble);
        bubble.OnHidden += OnBubbleHidden;
        bubble.Hide(instantly: false);
        if (StayingCount > 0)
            return;

        baby.SetHasBubbles(false);
        if (!isWaterDropActive)
            baby.SetSoaping(false);
    }

    private void OnBubbleHidden(Bubble bubble)
    {
        washingOutBubbles.Remove(bubble);
        bubble.OnHidden -= OnBubbleHidden;
        bubbles.Remove(bubble);
        onBubbleRemoved?.Invoke(bubble.SoapId);
        pool.Despawn(bubble.SoapId, bubble);
    }

    private void Splash()
    {
        if (!isWaterDropActive)
            return;

        var scatter = Rng.InsideUnitCircle * settings.splashRandomRadius;
        var point = bathroom.Bath.bathSplashArea.Clamp(showerPosition) + new Vector3(scatter.X, 0f, scatter.Y);
        scheduler.Schedule(this, settings.splashDelay, () => effectsManager.CreateEffectOneShot(EffectType.BathSplash, point));
        scheduler.Schedule(this, settings.nextSplashDelay, Splash);
    }
}
