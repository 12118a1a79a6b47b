/*
 * Checks the baby's figure, clips and animator graph on the engine alone, without a running game.
 * The constructor puts one shared log on the graph's states, then instantiates the figure and
 * steps once. Tests of motion set parameters and triggers, let time pass, and read the current
 * state, the bones or the names of the states left. Others inspect clips, meshes and the animation
 * database directly.
 */
using Pelko.Baby;
using Pelko.Database.Animations;
using Pelko.Scenes;
using Pelko.Scenes.Baby;
using static Pelko.Baby.BabyAnimation;
using Parameters = Pelko.Baby.BabyAnimatorParameters;

namespace Pelko.Tests;

public sealed class BabyFigureTests : IDisposable
{
    private readonly EngineDriver engine = EngineDriver.Start([.. PelkoGame.Options("").Assemblies]);
    private readonly StateLog states = new();
    private readonly Animator animator;

    public BabyFigureTests()
    {
        // The figure alone: the log stands in for the behaviours that report to the game.
        foreach (var state in Assets.Load<AnimatorGraph>(BabyAnimator.Name).Base.States)
        {
            state.Behaviours.Clear();
            // One log instance serves the states together, so its list keeps their exits in the
            // order they happened.
            state.With(states);
        }

        // The sink is added because clips send events by method name and the figure alone has no
        // game to receive them.
        animator = Assets.Load<SceneObject>("baby/figure").Instantiate().With(figure => figure.Add(new EventSink())).Require<Animator>();
        engine.Step();
        // Exits from the first step are dropped, so a test counts only what it caused.
        states.Left.Clear();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_clip_has_finite_poses_and_real_voices_and_keeps_the_head_above_the_ground()
    {
        var (head, skullMiddle) = (animator.Part("Head"), new Vector3(0f, 0.0027f, 0f));
        animator.Rewind();
        // Taken before any clip is sampled, as the pose to go back to.
        var rest = animator.GetComponentsInChildren<Transform>().ConvertAll(bone => (bone, bone.LocalPosition, bone.LocalScale));
        Assert.All(Enum.GetValues<BabyAnimation>().Where(id => id > 0), id =>
        {
            var clip = BabyClips.Get(id);
            // The squared length is not finite as soon as one component is NaN or infinite, so one
            // test covers the whole key.
            Assert.DoesNotContain(clip.Tracks.SelectMany(track => track.Keys), key => !float.IsFinite(key.Value.LengthSquared()));
            Assert.DoesNotContain(clip.Events, clipEvent => clipEvent.Time > clip.Length);
            // The loaded sound is not used; loading it is the check that the name in the event
            // leads to a clip.
            foreach (var sound in clip.Events.Where(clipEvent => clipEvent.Method == "PlaySound"))
                Assets.Load<AudioClip>((string)sound.Argument!);

            // A clip of 1 s is sampled at 0, 0.4 and 0.8 s.
            for (var time = 0f; time < clip.Length; time += 0.4f)
            {
                // Positions and scales are put back first, or a bone this clip does not move would
                // keep what an earlier sample gave it.
                foreach (var (bone, position, scale) in rest)
                    (bone.LocalPosition, bone.LocalScale) = (position, scale);
                clip.Sample(animator, time);
                Assert.InRange(head.TransformPoint(skullMiddle).Y, 0.3f, 2f);
            }
        });
    }

    [Fact]
    public void The_base_idles_are_listed_in_the_order_of_the_stances_that_they_were_made_for()
    {
        var idles = Assets.Load<AnimationsDataBase>(BabyAnimator.Database).GetAnimationIdsByType(AnimationType.BaseIdle).ConvertAll(Enum.Parse<BabyAnimation>);

        Assert.Equal(Enum.GetValues<Stance>().Length, idles.Count);
        // The position in the list is cast to a stance, so reordering the database breaks this:
        // the third idle must be the clip that stance 2 selects.
        Assert.All(idles, (id, index) => Assert.Same(BabyClips.Get(id), BabyClips.Get(id, (Stance)index)));
    }

    [Fact]
    public void The_dressed_baby_is_within_its_triangles_and_its_clothes_share_its_bones()
    {
        // Garments that are not worn are inactive, so they have to be asked for explicitly.
        var clothes = animator.Part("Clothing").GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true);
        // The part of the name before the underscore is the category, and one garment of each is
        // worn at a time. With caps of 300 and 500 triangles, 500 is counted.
        var heaviest = clothes.GroupBy(garment => garment.Name.Split('_')[0]).Sum(category => category.Max(Triangles));

        Assert.InRange(animator.Part("Body").GetComponentsInChildren<MeshRenderer>().Sum(Triangles) + heaviest, 1, 35_000);
        Assert.All(clothes.SelectMany(garment => garment.Bones), bone => Assert.True(bone.IsChildOf(animator.Part("Body"))));
        Assert.Equal(100f, animator.Part("ForearmLeft").WorldScale.X, 3f);

        // Three indices make a triangle, so 36 indices count as 12.
        static int Triangles(MeshRenderer renderer) => renderer.Mesh.Triangles.Length / 3;
    }

    /// <summary>
    /// The two numbers are the seconds between which both events must fall.
    /// </summary>
    [Theory]
    [InlineData(EatByTapMix, 0.8f, 3.8f)]
    [InlineData(EatByDragMix, 0.8f, 3f)]
    public void The_bottle_is_taken_after_it_arrives_and_dropped_before_it_is_removed(BabyAnimation id, float arrives, float removed)
    {
        var keys = BabyClips.Get(id).Events.Where(clipEvent => clipEvent.Method == "OnAnimationTrigger").ToList();

        // The order is checked as well as the names: take comes first.
        Assert.Equal(["BOTTLE_TAKE", "BOTTLE_DROP"], keys.Select(key => key.Argument));
        Assert.All(keys, key => Assert.InRange(key.Time, arrives, removed));
    }

    [Fact]
    public void Each_action_is_left_exactly_once_even_when_fired_together_after_a_forced_idle()
    {
        animator.SetTrigger(Parameters.BaseIdle);
        // Both actions are fired with no engine time between them, while the idle trigger is still
        // fresh.
        PlayAction(Lol);
        PlayAction(FallingAsleep);
        engine.Wait(0.8f);
        Assert.Equal("Action", animator.GetCurrentState().Name);

        engine.Wait(0.25f);

        // Both actions play in the one state named Action, so its name is logged once for each. A
        // third entry would mean an extra exit, and a single one a lost action.
        Assert.Equal(2, states.Left.Count(name => name == "Action"));
        Assert.Equal("Idle", animator.GetCurrentState().Name);
    }

    [Fact]
    public void A_lifted_baby_hangs_lands_and_crawls_home_before_it_plays_what_was_asked_meanwhile()
    {
        animator.SetBool(Parameters.IsHanging, true);
        animator.SetTrigger(Parameters.HangingBegin);
        // An idle asked for during the lift must not take the baby out of hanging; the sequence
        // checked at the end would show it.
        animator.SetTrigger(Parameters.BaseIdle);
        engine.Wait(1f);
        animator.SetBool(Parameters.IsHanging, false);
        animator.SetTrigger(Parameters.IsFalling);
        engine.Wait(0.7f);
        Assert.Equal("Landing", animator.GetCurrentState().Name);

        engine.Wait(0.5f);
        animator.SetTrigger(Parameters.Crawl);
        engine.Wait(1f);
        // Fired in the middle of the crawl, this has to wait until CrawlFinished is set and the
        // baby has sat down.
        PlayAction(Lol);
        engine.Wait(1f);
        animator.SetBool(Parameters.CrawlFinished, true);
        engine.Wait(1f);

        // Idle is filtered out because its exits are not the point. Action is missing from the
        // list because it has been entered but not yet left.
        Assert.Equal(["Taking Off", "Hanging", "Landing", "Crawl Preparation", "Crawling", "Crawl Sit"], states.Left.Where(name => name != "Idle"));
        Assert.Equal("Action", animator.GetCurrentState().Name);
    }

    [Fact]
    public void Breaks_and_stops_that_found_nothing_to_end_do_not_end_a_later_clip()
    {
        // Nothing is playing that these could end. A trigger that stayed set would cut short the
        // clips started below.
        foreach (var trigger in new[] { Parameters.BreakPool, Parameters.BreakPoolSmooth, Parameters.RefuseStop })
            animator.SetTrigger(trigger);
        engine.Wait(0.1f);

        foreach (var trigger in new[] { Parameters.ActiveIdle, Parameters.RefuseHead })
        {
            animator.SetTrigger(trigger);
            engine.Wait(0.5f);
            // The trigger and the state it leads to share a name, so one value serves for both.
            Assert.Equal(trigger, animator.GetCurrentState().Name);
        }
    }

    [Fact]
    public void The_sleepy_face_lowers_the_lids_of_a_waking_baby_but_does_not_open_a_sleeper_s()
    {
        var lid = animator.Part("UpperLidLeft");
        var open = lid.LocalPosition.Y;
        animator.SetFloat(Parameters.EmotionIndex, 3f);
        engine.Wait(0.5f);
        var drooping = lid.LocalPosition.Y;

        animator.SetFloat(Parameters.BaseIdleIndex, (float)Stance.Asleep);
        engine.Wait(0.5f);

        // This gives the height of the drooping lid on a scale from the sleeper's lid (0) to the
        // open one (1). With lids at 0, 0.2 and 1 the result is 0.2, which passes. A sleeper whose
        // lid was raised to the drooping height would give 0 and fail.
        Assert.InRange(Mathf.InverseLerp(lid.LocalPosition.Y, open, drooping), 0.05f, 0.3f);
    }

    /// <summary>
    /// The index is the action's place in the database list, not its enum value, and is set before
    /// the trigger so that the state starts with the right clip.
    /// </summary>
    private void PlayAction(BabyAnimation id)
    {
        var actions = Assets.Load<AnimationsDataBase>(BabyAnimator.Database).GetAnimationIdsByType(AnimationType.Action);
        animator.SetFloat(Parameters.ActionIndex, actions.IndexOf(id.ToString()));
        animator.SetTrigger(Parameters.Action);
    }

    private sealed class StateLog : StateBehaviour
    {
        public List<string> Left { get; } = [];

        /// <summary>
        /// Leaving a state to enter it again is logged too, which the count of actions depends on.
        /// </summary>
        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Left.Add(state.Name);
    }

    /// <summary>
    /// Empty receivers for the two events that clips send.
    /// </summary>
    private sealed class EventSink : Component
    {
        public void PlaySound() { }

        public void OnAnimationTrigger() { }
    }
}
