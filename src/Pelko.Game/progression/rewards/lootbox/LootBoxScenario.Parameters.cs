/*
 * Holds the states of the loot box presentation and the authored data behind them: scene parts,
 * animation names, timings and scales. LootBoxScenario looks up its current state in
 * StatesSequence when a stage is done and in StatesSkips on a tap. Both tables are indexed
 * directly, so they need an entry for each state that can be left that way. The stages read the
 * values through LootBoxBaseStage.
 */
namespace Pelko.RewardsSystem.Scenarios.LootBox;

public sealed partial class LootBoxScenario
{
    /// <summary>
    /// The numeric order does not decide the path, the two tables do. None means that no
    /// presentation is running.
    /// </summary>
    public enum States
    {
        None = 0,
        PackageAppears = 1,
        PackageClosetIdle = 2,
        PackageOpens = 3,
        RewardsAppears = 4,
        RewardIdle = 5,
        RewardHides = 6,
    }

    public sealed class Parameters
    {
        /// <summary>Where a stage leads when it is done.</summary>
        public SerializableDictionary<States, States> StatesSequence = [];

        /// <summary>Where a tap leads.</summary>
        public SerializableDictionary<States, States> StatesSkips = [];

        /// <summary>
        /// Both buttons complete the presentation, and btnWardrobe then also opens the wardrobe at
        /// the shown garment.
        /// </summary>
        public Button btnExit = null!;
        public Button btnWardrobe = null!;
        public Text txtCaption = null!;
        public Text txtDuplicate = null!;
        public RectTransform packagePositionInitial = null!;
        public RectTransform packagePositionDown = null!;
        public RectTransform packagePositionLast = null!;
        public RectTransform shinePosition = null!;
        public RectTransform counterPosition = null!;
        public CutoutFigure package = null!;
        public Transform packageSpawnPoint = null!;

        /// <summary>Between two prompts of the waiting package.</summary>
        public float staticInterval = 2f;

        public float moveDownDelay = 0.5f;
        public float moveDownDuration = 0.5f;
        public float moveDownLastDelay = 0.5f;
        public float moveDownLastDuration = 0.5f;
        public Curve moveDownLastEase = null!;
        /// <summary>
        /// A shop type without an entry is logged, and the package keeps the skin it had.
        /// </summary>
        public SerializableDictionary<ShopType, string> skinType = [];
        /// <summary>
        /// These names go to the package unchanged, so they must match its animations.
        /// </summary>
        public string animationFall = "fall";
        public string animationWaiting = "static_prompt";
        public string animationWaitingIdle = "static";
        public string animationTapFirst = "tap";
        public string animationTap = "poof";
        public float rewardSpawnDelay = 0.2f;
        public float counterShowDelay = 0.5f;
        public float counterShowDuration = 0.5f;
        public float counterHideDelay = 0.5f;
        public float counterHideDuration = 0.5f;
        public float shineShowDelay = 0.5f;
        public float shineHideDelay = 0.5f;
        public float guiElementShowDelay;

        /// <summary>The closed package's scale, from the narrowest screen to the widest.</summary>
        public SerializableRange packageScaleFirstRange;

        public SerializableRange packageScaleDownRange;
        public float lastStateFadeDelay;
        public float lastStateFadeDuration;

        /// <summary>The art of the caption and the buttons.</summary>
        public Graphic[] lastStateGraphic = [];

        /// <summary>Leaves time for the compensation to fly.</summary>
        public float delayShowExitDuplicate = 2f;
    }
}
