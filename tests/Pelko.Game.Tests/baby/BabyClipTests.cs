/*
 * Plays the baby's actions, refusals, laughs and idle clips in a game past its tutorial, and
 * checks that face, blinking, gaze and idle pool return to their resting state. The constructor
 * takes the baby from the driver and counts OnActionDone in actionsDone, which tests wait on or
 * compare. xunit builds the class anew for each case, so that count starts at zero. PoolClips
 * gives the idle clips on offer at the moment of the call.
 */
using Pelko.Baby;
using Pelko.NeedsSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Baby;

namespace Pelko.Tests;

public sealed class BabyClipTests : IDisposable
{
    /// <summary>
    /// The weight of the face at rest, to which it must return after clips and laughs.
    /// </summary>
    private const float FaceWeight = 0.5f;

    private readonly GameDriver game = GameDriver.AfterTutorial().On(ScreenType.PlayRoom);
    private readonly BabyController baby;
    private int actionsDone;

    public BabyClipTests()
    {
        baby = game.Baby;
        baby.OnActionDone += () => actionsDone++;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void Overlapping_clips_end_once_and_give_the_emotion_back(float gap)
    {
        // With a gap of 0 all three clips start without a frame between them; with 0.3 each cuts
        // into the one before. Either way only one end may be reported.
        baby.PlayPoolAnimation(BabyAnimation.LookingAround);
        game.Wait(gap);
        baby.PlayAction(BabyAnimation.ClappingHands);
        game.Wait(gap);
        baby.PlayAction(BabyAnimation.BubblePointing);

        Assert.InRange(game.WaitUntil(() => actionsDone > 0), 0.8f, 6f);
        // The extra second leaves time for a wrong second end to be counted.
        game.Wait(1f);
        Assert.Equal((1, FaceWeight, true), (actionsDone, baby.FaceWeight, baby.BlinkController.IsRunning));
    }

    [Fact]
    public void A_face_that_was_turned_off_stays_off_across_actions_until_it_is_restored()
    {
        baby.TurnOffFaceWeight(instantly: false);
        baby.PlayAction(BabyAnimation.ClappingHands);
        game.WaitUntil(() => actionsDone > 0);
        // The end of an action must not bring the face back here, and the short wait would let a
        // gradual return show.
        game.Wait(0.3f);
        Assert.Equal(0f, baby.FaceWeight);

        baby.RestoreFaceWeight(instantly: true);
        Assert.Equal(FaceWeight, baby.FaceWeight);
    }

    [Fact]
    public void After_a_refusal_without_a_follow_up_the_baby_blinks_and_fidgets_again()
    {
        baby.PlayRefuse(RefuseType.Head);
        game.WaitUntil(() => !baby.IsRefusePlaying);

        game.WaitUntil(() => baby.Animator.GetCurrentState(layer: 2).Name == BabyAnimatorParameters.Blink);
        game.WaitUntil(() => baby.IsPoolActionActive);
    }

    [Fact]
    public void A_reset_during_a_refusal_leaves_looking_and_the_next_follow_up_working()
    {
        baby.PlayRefuse(RefuseType.HeadAndHand);
        game.Wait(0.3f);
        // The reset cuts the refusal off midway, so its own ending cannot be relied on to turn
        // looking on again.
        baby.Reset();
        game.Wait(0.3f);
        Assert.True(baby.IKController.IsEnabled);

        baby.PlayRefuse(RefuseType.Head);
        // Set while the refusal plays, the follow-up must already be the active pool action when
        // the refusal ends, and later report a single end.
        baby.SetNextPoolableAction(BabyAnimation.PlugsNose);
        game.WaitUntil(() => !baby.IsRefusePlaying);

        Assert.Equal((true, "PlugsNose"), (baby.IsPoolActionActive, baby.AnimationController.GetPoolableAnimationId()));
        game.WaitUntil(() => actionsDone == 1);
    }

    [Fact]
    public void Three_taps_give_one_laugh_that_ends_a_second_after_the_last()
    {
        var (started, stopped) = (0, 0);
        game.Get<SignalBus>().Subscribe<OnBabyLaughStarted>(() => started++);
        game.Get<SignalBus>().Subscribe<OnBabyLaughStopped>(() => stopped++);
        game.WithNeed(NeedType.Mood, 0.5f);
        // The taps come 0.45 seconds apart, so the last falls 0.9 seconds after the first. A laugh
        // timed from the first tap would end about 0.1 seconds into the wait below instead of 1.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Wait(0.45f);
            game.Tap(baby.View);
        }

        Assert.Equal(1f, game.WaitUntil(() => stopped > 0), 0.05f);
        game.Wait(0.2f);
        Assert.Equal((1, 1, FaceWeight), (started, stopped, baby.FaceWeight));
        Assert.InRange(game.Need(NeedType.Mood), 0.54f, 0.6f);
    }

    /// <summary>
    /// With both needs at 0.3 the sleepy face wins over the sad one and the clips run at half
    /// speed. At 0.5 wakefulness no longer shows in the face, but still adds a small yawn to the
    /// idle clips.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f, EmotionalState.Sleepy, 0.5f, "BigYawn")]
    [InlineData(0.5f, 0.3f, EmotionalState.Sad, 1f, "RumblingBellySit")]
    [InlineData(0.5f, 0.5f, EmotionalState.Normal, 1f, "SmallYawn")]
    public void Red_needs_show_in_the_face_and_in_the_idle_clips(float wakefulness, float satiety, EmotionalState face, float speed, string clip)
    {
        var contented = PoolClips();

        game.WithNeed(NeedType.Wakefulness, wakefulness).WithNeed(NeedType.Satiety, satiety);
        Assert.Equal(((float)face, speed), (baby.Animator.GetFloat(BabyAnimatorParameters.EmotionIndex), baby.AnimationController.ActionAnimationSpeedMultiplier));
        // Leaving out the contented clips proves that the low need brought this one in.
        Assert.Contains(clip, PoolClips().Except(contented));

        game.Get<NeedsManager>().SetNeedsValues(NeedsManager.BaseNeedsTypes.ToDictionary(need => need, _ => 1f), silent: true);
        game.Get<ScreenManager>().SetScreen(ScreenType.PlayRoom);
        Assert.Equal(contented, PoolClips());
    }

    [Fact]
    public void The_head_turns_towards_a_target_only_so_far_and_not_while_it_refuses()
    {
        var (head, treat) = (baby.View.GetLimb(BabyLimb.Head), new SceneObject("Treat").At(9f, 1f, 0f).Transform);
        // A frozen animator keeps the head still, so a change of its rotation can only come from
        // the looking.
        baby.Animator.Speed = 0f;
        game.Step();
        var resting = head.Rotation;

        baby.IKController.LookAt(treat);
        game.Wait(0.5f);
        Assert.Equal(30f, Quaternion.Angle(resting, head.Rotation), 0.5f);
        // The angle alone would also accept a turn away from the treat, which stands on the
        // positive X side. Thirty degrees from straight ahead give 0.5 here, above the 0.4 asked.
        Assert.True(-head.Forward.X > 0.4f);

        baby.IKController.SetEnabled(false);
        game.Step();
        Assert.Equal(0f, Quaternion.Angle(resting, head.Rotation), 0.5f);
    }

    [Fact]
    public void A_bottle_is_taken_to_the_mouth_and_thrown_away_before_it_is_removed()
    {
        var (bottle, isDropped) = (new SceneObject("Bottle").At(baby.BottleController.StartPointPosition).Transform, false);
        baby.BottleController.SetBottle(bottle, () => isDropped = true);
        baby.PlayAction(BabyAnimation.EatByTapMix);

        game.Wait(2f);
        Assert.InRange(Vector3.Distance(bottle.Position, baby.View.GetLimb(BabyLimb.Mouth).Position), 0f, 0.3f);

        game.WaitUntil(() => bottle.IsDestroyed, 2.1f);
        // The callback must have run by the time the bottle is gone.
        Assert.True(isDropped);
    }

    /// <summary>
    /// Sorted, so that two lists can be compared whatever order the pool gives its keys in.
    /// </summary>
    private List<string> PoolClips() => [.. baby.PoolController.Pool.GetTestDispersion(0).Keys.Order()];
}
