/*
 * Shows one reward in nested transforms: the presenter carries position, growth and flight, the
 * pivot inside it takes the bounces, and the holders hang in the pivot or wait in the pool.
 * Initialize must come first, as it stores the services and empties the card. Then PrepareReward
 * fills it, PlayShow or Show brings it on, PlayRewardCollect sends it off and HideReward makes it
 * ready for the next one. Flights, tweens and bounce delays share one group, so CancelAllActions
 * can stop them together.
 */
using General.Utils;
using Pelko.CurrencySystem;
using Pelko.SoundSystem;
using Pelko.UI;

namespace Pelko.RewardsSystem;

/// <summary>The card that shows one reward and flies it to the HUD. This file holds its settings and its motions on the spot.</summary>
public sealed partial class RewardController
{
    public enum PluralityMode
    {
        /// <summary>The card itself flies to the HUD.</summary>
        Single = 0,

        /// <summary>A batch of sprites flies in its place.</summary>
        Batch = 1,
    }

    public Transform presenter = null!;

    /// <summary>Inside the presenter; the bounces scale it.</summary>
    public Transform pivot = null!;

    /// <summary>Inactive. The holders wait here while they show nothing.</summary>
    public Transform poolPivots = null!;

    public Transform pivotModel = null!;
    public Image pivotSprite = null!;
    public Image pivotSlimeColor = null!;
    public Image pivotSlimeColorOverlay = null!;
    public Transform pivotBaby = null!;
    public SpriteRewardProjectile spriteProjectile = null!;
    public ParticleSystem particleFly = null!;
    public Text txtCaption = null!;

    /// <summary>A duplicate's compensation flies from here, plus <see cref="spawnOffset"/>.</summary>
    public Text txtDuplicate = null!;

    public int overlayLayer;
    public Vector3 spawnOffset;
    public float showTicketsDelay = 0.1f;
    public SceneObject vfxDuplicateExplosion = null!;
    /// <summary>
    /// Counted from PrepareReward: with the defaults the explosion comes at 1.5 seconds and the
    /// tickets take off at 1.6.
    /// </summary>
    public float DelayDuplicateAnimations = 1.5f;
    public Image imgLightRing = null!;
    public SerializableRange rangeRingSize;
    public SerializableRange rangeRingAlpha;
    public float ringShowDuration = 1.5f;
    public Curve ringShowEase = null!;
    public float ShowDuration = 1f;
    public float showStartScale = 0.4f;
    public Curve ShowEase = null!;
    public float collectDurationSingle = 0.5f;
    public float collectDurationBatch = 0.5f;

    /// <summary>Also the length of the HUD's count-up.</summary>
    public float collectLaunchDuration = 0.6f;

    public int collectBatchSize = 7;
    public float collectEndScale = 0.4f;
    public Curve collectEaseSingle = null!;
    public Curve collectEaseBatch = null!;
    /// <summary>
    /// The size of the bend only; GetPath sets its sign by currency and reward type.
    /// </summary>
    public float collectPathArcMultiplier = 0.5f;
    public float upperPointOffset = 1.5f;

    /// <summary>The fraction of the low bounce after which the card takes off.</summary>
    public float launchCollectSingleRewardDelay = 0.9f;

    public Vector3 stretchingLowScale = Vector3.One;
    public Vector3 stretchingHighScale = Vector3.One;
    public float stretchingLowDuration = 0.3f;
    public SerializableDictionary<CurrencyType, SoundId> currencySound = [];
    /// <summary>
    /// Corrections for created models by type, written last in PrepareModel; a type without an
    /// entry keeps the values it has.
    /// </summary>
    public SerializableDictionary<RewardType, Vector3> rewardAngles = [];
    public SerializableDictionary<RewardType, Vector3> rewardOffset = [];
    public SerializableDictionary<RewardType, Vector3> rewardScale = [];
    public float soapOffset = 0.2f;
    public float coloringCloneScale = 0.5f;

    /// <summary>
    /// Holds the running flights, tweens and delays. The timers that PrepareBaby starts are not in
    /// it; HideReward removes those.
    /// </summary>
    private readonly CancellablesGroup cancellables = new();
    private PresentationServices services = null!;
    /// <summary>
    /// Keeps its value after HideReward, so IsRewardSet tells whether it still counts.
    /// </summary>
    private RewardContainer currentReward;
    /// <summary>
    /// The latest punch, kept so that Bounce can finish it before it starts another.
    /// </summary>
    private Tween? bounce;

    public Transform Transform => presenter;
    public bool IsRewardSet { get; private set; }

    /// <summary>
    /// A duplicate goes by the currency of its compensation, not by its garment. A new garment has
    /// no element and gets None, and a currency outside the three listed throws.
    /// </summary>
    public static GuiElement GetRelativeGuiElement(RewardContainer reward) => reward.RewardType switch
    {
        RewardType.Currency or RewardType.ClothingDuplicate => reward.CurrencyType switch
        {
            CurrencyType.Coin => GuiElement.Coins,
            CurrencyType.Crystal => GuiElement.Crystals,
            CurrencyType.Ticket => GuiElement.Mall,
            _ => throw new ArgumentOutOfRangeException(nameof(reward), reward.CurrencyType, null),
        },
        RewardType.FoodIngredient => GuiElement.Satiety,
        RewardType.SlimeIngredient => GuiElement.Mood,
        RewardType.Soap or RewardType.Diaper => GuiElement.Cleanliness,
        RewardType.Coloring => GuiElement.Wakefulness,
        _ => GuiElement.None,
    };

    public void Initialize(PresentationServices presentationServices)
    {
        services = presentationServices;
        // With the holders parked, the card is empty until the first PrepareReward.
        foreach (var holder in (Transform[])[pivotModel, pivotSprite.Transform, pivotBaby, pivotSlimeColor.Transform])
            Park(holder);
        particleFly.SceneObject.SetActive(false);
    }

    /// <summary>
    /// A duplicate is Single although sprites fly for it too: PlayTicketsFly sends those on its own
    /// timer.
    /// </summary>
    public PluralityMode GetPluralityMode() => currentReward.RewardType == RewardType.Currency ? PluralityMode.Batch : PluralityMode.Single;

    public void SetActive(bool value) => presenter.SceneObject.SetActive(value);

    public void PlayShow()
    {
        SetActive(true);
        // A new garment stands at its present scale at once, while a duplicate grows like the
        // other rewards.
        if (currentReward.RewardType == RewardType.Clothing)
            return;

        // The scale found here is the goal, so the presenter must be at full size before the call:
        // from 1 it drops to 0.4 and grows back to 1 over ShowDuration.
        var scale = presenter.LocalScale;
        presenter.LocalScale = new(showStartScale);
        var growing = Tween.Sequence().Append(presenter.TweenScale(scale, ShowDuration).SetEase(ShowEase));
        foreach (var picture in Pictures())
            growing.Join(picture.TweenFade(1f, ShowDuration).SetEase(ShowEase));
        cancellables.AddAndStart(new CancellableSequence(() => growing));
    }

    /// <summary>
    /// Gives the end state of PlayShow without the motion, for a card whose growth was cut short.
    /// It also clears away a duplicate's explosion.
    /// </summary>
    public void Show()
    {
        SetActive(true);
        presenter.LocalScale = Vector3.One;
        Array.ForEach(Pictures(), picture => picture.SetAlpha(1f));
        vfxDuplicateExplosion.SetActive(false);
    }

    public void PlayStretchingHigh(float duration) => Bounce(stretchingHighScale, duration);

    /// <summary>The callback runs after that fraction of the bounce.</summary>
    public void PlayStretchingLow(float relativeCallbackDelay, Action callback)
    {
        Bounce(stretchingLowScale, stretchingLowDuration);
        // The delay is a fraction, not seconds: with the default bounce of 0.3 seconds, 1 waits
        // all of it and 0.9 waits 0.27.
        After(relativeCallbackDelay * stretchingLowDuration, callback);
    }

    /// <summary>
    /// The state to end in is set elsewhere: BreakRewardCollect resets the pivot, Show the
    /// presenter and the pictures.
    /// </summary>
    public void CancelAllActions() => cancellables.CancelAll();

    private Image[] Pictures() => [pivotSprite, pivotSlimeColor, pivotSlimeColorOverlay];

    // A punch returns to the scale that it found, so one that began inside another would leave the card out of shape.
    private void Bounce(Vector3 punch, float duration)
    {
        // Completing the old punch, not just killing it, brings the pivot back to the scale it had
        // before.
        bounce?.Kill(complete: true);
        cancellables.AddAndStart(new CancellableTween(() => bounce = pivot.TweenPunchScale(punch, duration, vibrato: 1, elasticity: 1f)));
    }

    /// <summary>
    /// Goes through the group, so a cancel also reaches an action that is still waiting.
    /// </summary>
    private void After(float delay, Action action) =>
        cancellables.AddAndStart(new CancellableSchedule(services.Scheduler, () => services.Scheduler.Schedule(this, delay, action)));
}
