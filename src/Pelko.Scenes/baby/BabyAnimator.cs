/*
 * Builds the graph of states that plays the baby's clips, driven by the parameters the game sets.
 * The base layer centres on one idle state: requested clips, flag-driven moods, bath, carriage and
 * dragging branch off and lead back to it. Clips are looked up when a motion is chosen, for the
 * stance of that moment. Separate layers add the emotion and the blink over the waking idle. The
 * idle must be made before the branches, and the pooled state before the moods and bath that leave
 * it.
 */
using Pelko.Baby;
using Pelko.Baby.Drag;
using Pelko.Database.Animations;
using static Pelko.Baby.BabyAnimatorParameters;
using static Pelko.Baby.BabyController;
using Id = Pelko.Baby.BabyAnimation;

namespace Pelko.Scenes.Baby;

/// <summary>The baby's animator graph. The base idle index also gives the stance that every other clip is played from.</summary>
public sealed class BabyAnimator
{
    public const string Name = "baby/animator";
    public const string Database = "databases/AnimationsDataBase";

    private const string IdleState = "Idle";
    private const float Quick = 0.1f, Smooth = 0.22f, Slow = 0.4f;
    private const float FaceWeight = 0.5f;
    /// <summary>
    /// Constants, because the switches below use them as patterns.
    /// </summary>
    private const int SadIndex = (int)EmotionalState.Sad, SleepyIndex = (int)EmotionalState.Sleepy;

    // How far from the baby's middle a finger draws it fully over, in world units.
    private const float LeanReach = 0.6f;

    private readonly AnimatorGraph graph = new();
    private readonly AnimationsDataBase database = Assets.Load<AnimationsDataBase>(Database);
    /// <summary>
    /// States that requests must wait for. The set is read while the graph runs, so it may be
    /// filled after the requests are added.
    /// </summary>
    private readonly HashSet<string> travelStates = [];
    private readonly AnimatorState idle;

    private BabyAnimator()
    {
        BabyClips.BakeAhead();
        // The speed starts at 1, since at 0 the pooled clips would stand still.
        graph.Float(PoolAnimationSpeed, 1f)
            .Triggers(TriggerKind.Counted, BabyAnimatorParameters.Action)
            .Triggers(TriggerKind.Expiring, Reset, BaseIdle, BreakPool, BreakPoolSmooth, RefuseStop, StartLaugh, Soaping, FightSleep, Blink)
            .Triggers(TriggerKind.Expiring, HangingBegin, IsFalling, Crawl, ClimbsChair, InCarriage, MallTurn);

        idle = graph.State(IdleState, Listed(AnimationType.BaseIdle, BaseIdleIndex)).Following(Smooth);

        // A drag forces the base idle just after it has begun its own pose.
        graph.Base.AnyTo(idle, Quick).On(BaseIdle).When(IsHanging, false).When(IsDragPreparation, false);

        var pool = AddRequests();
        AddMoods(pool);
        AddBath(pool);
        AddCarriage();
        AddTravel();
        AddFaceLayers();
    }

    public static AnimatorGraph Build() => new BabyAnimator().graph;

    /// <summary>
    /// The fraction is dropped and the rest clamped: 1.7 gives stance 1, -3 gives 0, and anything
    /// past Asleep gives Asleep.
    /// </summary>
    private static Stance StanceOf(Animator animator) => (Stance)Math.Clamp((int)animator.GetFloat(BaseIdleIndex), 0, (int)Stance.Asleep);

    // Tools list a motion's clips; the game bakes only those that it plays.
    private static IEnumerable<Motion> Lazily(params IEnumerable<Id> ids) => ids.Select(BabyClips.Get);

    /// <summary>
    /// Passes one id twice, so that a single clip too is looked up by stance when it plays.
    /// </summary>
    private static Motion Clip(Id id) => Either(_ => true, id, id);

    private static Motion Either(Func<Animator, bool> isFirst, Id first, Id second) => Motion.Choose(
        animator => BabyClips.Get(isFirst(animator) ? first : second, StanceOf(animator)),
        Lazily(first, second));

    /// <summary>
    /// Only the chair has its own clip here; every other stance takes the floor one.
    /// </summary>
    private static Motion ChairOrFloor(Id onChair, Id onFloor) => Either(animator => StanceOf(animator) == Stance.Chair, onChair, onFloor);

    // The direction is the side of its place that the baby fell on, so it crawls the other way.
    private static Motion Homeward(Id leftward, Id rightward) => Either(animator => animator.GetFloat(CrawlDirection) > 0f, leftward, rightward);

    /// <summary>
    /// An empty key turns its report off. The exit key comes first, as most callers need only that
    /// one.
    /// </summary>
    private static StateBehaviour Reporting(string exitKey, string enterKey = "") =>
        new AnimationEventsHandler { onEnter = enterKey != "", onEnterKey = enterKey, onExit = exitKey != "", onExitKey = exitKey };

    /// <summary>
    /// The database's order gives the index its meaning, so reordering its entries changes which
    /// clip plays. A name that is not a BabyAnimation makes the parse throw while the graph is
    /// built.
    /// </summary>
    private Motion Listed(AnimationType type, string indexParameter)
    {
        var ids = database.GetAnimationIdsByType(type).ConvertAll(Enum.Parse<Id>);
        // With three ids, indexes 0 to 2 give a clip, while -1 or 3 gives none.
        return Motion.Choose(
            animator => (int)animator.GetFloat(indexParameter) is >= 0 and var index && index < ids.Count ? BabyClips.Get(ids[index], StanceOf(animator)) : Motion.None,
            Lazily(ids));
    }

    /// <summary>A clip that the game asks for and awaits. It interrupts anything but the way home, which it waits for.</summary>
    private AnimatorState Request(string trigger, Motion motion, StateBehaviour keys)
    {
        var state = graph.State(trigger, motion).With(keys).Then(idle, Smooth);
        graph.Base.AnyTo(state, Smooth).On(trigger).When(animator => !travelStates.Contains(animator.GetCurrentState().Name));
        return state;
    }

    private AnimatorState AddRequests()
    {
        Request(BabyAnimatorParameters.Action, Listed(AnimationType.Action, ActionIndex), Reporting(KEY_ACTION_DONE, KEY_ACTION_BEGIN));
        Request(Special, Listed(AnimationType.Special, SpecialIndex), Reporting(KEY_SPECIAL_DONE));
        // RefuseStop ends either refusal early; otherwise the clip runs out and returns to idle by
        // itself.
        Request(RefuseHead, Clip(Id.RefusalHead), Reporting(KEY_REFUSE_DONE)).To(idle, Smooth).On(RefuseStop);
        Request(RefuseHand, Clip(Id.RefusalHeadHand), Reporting(KEY_REFUSE_DONE)).To(idle, Smooth).On(RefuseStop);

        var pool = Request(ActiveIdle, Listed(AnimationType.Poolable, ActiveIdleIndex), Reporting(KEY_POOL_ACTION_DONE, KEY_POOL_ACTION_BEGIN));
        // Two ways to break off a pooled clip: BreakPool cuts to idle with no blend,
        // BreakPoolSmooth blends over 0.4.
        pool.AtSpeed(PoolAnimationSpeed).To(idle, 0f).On(BreakPool);
        pool.To(idle, Slow).On(BreakPoolSmooth);
        return pool;
    }

    /// <summary>A state that lasts for as long as its flag is set.</summary>
    private AnimatorState While(string flag, Motion motion, params AnimatorState[] sources)
    {
        // The state takes its flag's name. It is entered only from the given sources, and always
        // leaves to idle.
        var state = graph.State(flag, motion);
        foreach (var source in sources)
            source.To(state, Smooth).When(flag);
        state.To(idle, Smooth).When(flag, false);
        return state;
    }

    private void AddMoods(AnimatorState pool)
    {
        var laugh = While(IsLaugh, ChairOrFloor(Id.TapReaction, Id.TapReactionSit), idle, pool);
        // The flag is required as well as the trigger, because without it the laugh would leave
        // for idle at once.
        idle.To(laugh, Quick).On(StartLaugh).When(IsLaugh);
        // A laugh also gives way to the open mouth. Once the mouth closes the baby goes to idle,
        // and from there back to laughing if IsLaugh is still set.
        While(OpenMouth, Clip(Id.OpenMouth), idle, pool, laugh);
        idle.To(graph.State(FightSleep, Clip(Id.SwingReaction)).Then(idle, Smooth), Smooth).On(FightSleep);
    }

    private void AddBath(AnimatorState pool)
    {
        var soaping = graph.State(Soaping, Clip(Id.Soaping)).With(Reporting(KEY_SPECIAL_DONE)).Then(idle, Smooth);
        var drying = graph.State("Shaking Off", Clip(Id.ShackingOff)).With(Reporting(KEY_SPECIAL_DONE)).Then(idle, Smooth);
        // Not made with While, because washing must end in the shake-off rather than in idle.
        var washing = graph.State(IsWashing, Clip(Id.FoamOff)).With(Reporting(KEY_SPECIAL_DONE));
        washing.To(drying, Smooth).When(IsWashing, false);
        idle.To(washing, Smooth).When(IsWashing);

        var foamy = While(HasBubbles, Clip(Id.BubbleReaction), idle).With(Reporting(KEY_SPECIAL_DONE));
        foreach (var source in (AnimatorState[])[pool, soaping, drying, foamy])
            source.To(washing, Smooth).When(IsWashing);
        // Washing is left out, so soap cannot interrupt the rinse.
        foreach (var source in (AnimatorState[])[idle, pool, drying, foamy])
            source.To(soaping, Smooth).On(Soaping);
    }

    private void AddCarriage()
    {
        // Two ways in: from idle while the flag is set, or on the InCarriage trigger.
        var riding = While(InCarriageFlag, Clip(Id.MallCallInFinish), idle).EnteredOn(InCarriage, Smooth);
        var turning = graph.State(MallTurn, Either(animator => animator.GetFloat(MallTurnDirection) < 0f, Id.MallMoveTurnLeft, Id.MallMoveTurnRight));
        riding.To(turning.Then(riding, Smooth)).On(MallTurn);
        // A turn asked for during a turn begins a new one, with the direction read again.
        turning.To(turning, Smooth).On(MallTurn);
    }

    /// <summary>
    /// Adds a state that clip requests may not interrupt. States made directly with graph.State
    /// lack that protection.
    /// </summary>
    private AnimatorState Travel(string name, Motion motion, string exitKey = "")
    {
        travelStates.Add(name);
        return exitKey == "" ? graph.State(name, motion) : graph.State(name, motion).With(Reporting(exitKey));
    }

    private void AddTravel()
    {
        // The x parameter grows as the finger goes to the screen's left.
        var leans = new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }.Select(towards =>
            (towards * new Vector2(-LeanReach, LeanReach), Motion.Choose(animator => BabyClips.Leaning(towards, StanceOf(animator)))));
        var expecting = (Vector2.Zero, ChairOrFloor(Id.DragPreparationChair, Id.DragPreparation));
        // The waiting pose is at the centre and each lean 0.6 from it. As x is mirrored, the lean
        // towards (1, 0) sits at (-0.6, 0), while the one towards (0, 1) sits at (0, 0.6).
        var preparing = Travel("Drag Preparation", Motion.Blend(DragPrepareX, DragPrepareY, [expecting, .. leans]));
        // Has no check for travel states, so a drag can begin during a landing or a crawl too.
        graph.Base.AnyTo(preparing, Quick).When(IsDragPreparation);
        preparing.To(idle, Smooth).When(IsDragPreparation, false);

        var hanging = Travel("Hanging", Clip(Id.DragReaction));
        var takingOff = Travel("Taking Off", ChairOrFloor(Id.DragUpChair, Id.DragUp)).EnteredOn(HangingBegin).Then(hanging);
        hanging.To(idle, Smooth).When(IsHanging, false);
        // A baby let go during the take-off leaves from here, without passing through the hanging
        // pose.
        takingOff.To(idle, Smooth).When(IsHanging, false);

        var (soft, hard) = (ChairOrFloor(Id.ChairLanding, Id.Landing), ChairOrFloor(Id.ChairLandingHard, Id.LandingHard));
        // Both motions are made once; the flag picks between them as the landing is chosen.
        var landing = Motion.Choose(animator => animator.GetBool(IsHardLanding) ? hard : soft, [soft, hard]);
        Travel("Landing", landing, KEY_LANDING_DONE).EnteredOn(IsFalling).Then(idle, Smooth);
        Travel(ClimbsChair, Clip(Id.ClimbsChair)).EnteredOn(ClimbsChair, 0f).Then(idle);

        // The way home is built from its end, since each state needs its successor: preparation,
        // crawling, sitting, idle. Crawling lasts until CrawlFinished is set, while the others
        // move on when their clip ends.
        var sitting = Travel("Crawl Sit", Homeward(Id.crawl_sit_l, Id.crawl_sit_r), CrawlReturnBehavior.KEY_CRAWL_DONE).Then(idle);
        var crawling = Travel("Crawling", Homeward(Id.crawl_l, Id.crawl_r));
        crawling.To(sitting).When(CrawlFinished);
        Travel("Crawl Preparation", Homeward(Id.crawl_preparation_l, Id.crawl_preparation_r), CrawlReturnBehavior.KEY_CRAWL_PREPARE_DONE).EnteredOn(Crawl).Then(crawling);
    }

    private void AddFaceLayers()
    {
        var unchanged = new AnimationClip(1f, loops: true);
        // Indexes other than sad and sleepy get the empty clip, which adds no expression.
        var emotion = Motion.Choose(animator => ShownEmotion(animator) switch
        {
            SadIndex => BabyClips.FaceOf(Id.SadFace),
            SleepyIndex => BabyClips.FaceOf(Id.SleepyFace),
            _ => unchanged,
        }, Lazily(Id.SadFace, Id.SleepyFace));
        graph.Layer(FaceLayer, FaceWeight).State("Emotion", emotion).Following(Smooth);

        var lids = graph.Layer(BlinkLayer);
        var open = lids.State("Open", unchanged);
        // The lids follow the emotion only while layer 1 has weight; at weight 0 the plain blink
        // plays, whatever the emotion index says.
        var blink = Motion.Choose(animator => BabyClips.LidsOf((animator.GetLayerWeight(1) > 0f ? ShownEmotion(animator) : 0) switch
        {
            SadIndex => Id.SadBlinking,
            SleepyIndex => Id.SleepyBlinking,
            _ => Id.Blinking,
        }), Lazily(Id.Blinking, Id.SadBlinking, Id.SleepyBlinking));
        // A blink starts only in the waking idle, so it does not disturb the eyes in other clips.
        open.To(lids.State(Blink, blink).Then(open, 0.05f), 0.03f).On(Blink).When(IsIdlingAwake);

        // It has no states: the look-at reads its weight.
        graph.Layer(IkLayer);

        // Emotions are made to lie over the calm face, which only the waking idles keep.
        static bool IsIdlingAwake(Animator animator) => animator.GetCurrentState().Name == IdleState && StanceOf(animator) < Stance.Bed;

        // Gives 0 outside the waking idles, so an emotion index that is still set has no effect
        // there.
        static int ShownEmotion(Animator animator) => IsIdlingAwake(animator) ? (int)animator.GetFloat(EmotionIndex) : 0;
    }
}
