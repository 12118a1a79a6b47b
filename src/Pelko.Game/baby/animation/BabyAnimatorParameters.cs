/*
 * Holds the layer and parameter names that BabyAnimationController passes to the animator. They
 * must match the animator graph character for character, since the compiler cannot check them. The
 * groups matter as well: a name has to be used with the calls for its kind, such as SetFloat or
 * SetTrigger.
 */
namespace Pelko.Baby;

/// <summary>The names by which the baby's animator is driven.</summary>
public static class BabyAnimatorParameters
{
    // Layers
    public const string FaceLayer = "Face";
    public const string BlinkLayer = "Blink";
    public const string IkLayer = "IK Layer";

    // Floats
    public const string BaseIdleIndex = "Base Idle Index";
    /// <summary>
    /// Position in the Poolable list, written just before the ActiveIdle trigger is set.
    /// </summary>
    public const string ActiveIdleIndex = "Active Idle Index";
    public const string ActionIndex = "Action Index";
    public const string SpecialIndex = "Special Index";
    public const string EmotionIndex = "Emotion Index";
    public const string PoolAnimationSpeed = "Pool Animation Speed";
    public const string CrawlDirection = "Crawl Direction";
    /// <summary>
    /// The lower case is part of the name, unlike in the other floats.
    /// </summary>
    public const string DragPrepareX = "drag prepare x";
    public const string DragPrepareY = "drag prepare y";
    public const string MallTurnDirection = "Mall Turn Direction";

    // Bools
    public const string IsDragPreparation = "Is Drag Preparation";
    public const string IsHanging = "Is Hanging";
    public const string IsHardLanding = "Is Hard Landing";
    /// <summary>
    /// Separate from the InCarriage trigger: this one stays on for the whole ride, the trigger
    /// marks its start.
    /// </summary>
    public const string InCarriageFlag = "In Carriage Flag";
    public const string CrawlFinished = "Crawl Finished";
    public const string OpenMouth = "Open Mouth";
    public const string HasBubbles = "Has Bubbles";
    public const string IsWashing = "Is Washing";
    /// <summary>
    /// Keeps the laugh going, while StartLaugh begins it.
    /// </summary>
    public const string IsLaugh = "Is Laugh";

    // Triggers
    public const string Reset = "Reset";
    public const string ActiveIdle = "Active Idle";
    public const string Action = "Action";
    public const string Special = "Special";
    public const string HangingBegin = "Hanging Begin";
    /// <summary>
    /// A trigger despite its "Is", so it is set and reset, not given true or false.
    /// </summary>
    public const string IsFalling = "Is Falling";
    public const string InCarriage = "In Carriage";
    public const string Crawl = "Crawl";
    public const string RefuseHead = "Refuse Head";
    public const string RefuseHand = "Refuse Hand";
    public const string RefuseStop = "Refuse Stop";
    public const string ClimbsChair = "Climbs Chair";
    public const string BaseIdle = "Base Idle";
    /// <summary>
    /// Ends a pool clip at once; BreakPoolSmooth is the gentler choice that StartLaugh uses.
    /// </summary>
    public const string BreakPool = "Break Pool";
    public const string BreakPoolSmooth = "Break Pool Smooth";
    public const string Blink = "Blink";
    public const string Soaping = "Soaping";
    public const string FightSleep = "Fight Sleep";
    public const string MallTurn = "Mall Turn";
    public const string StartLaugh = "Start Laugh";
}
