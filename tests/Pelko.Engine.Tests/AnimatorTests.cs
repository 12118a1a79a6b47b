/*
 * Drives animators on a small figure and checks the poses, state callbacks and clip events that
 * result. The constructor gives the figure an arm and a Listener, which writes clip events into
 * the list that Reporter also uses for states. Tests set triggers, weights or floats first and
 * then advance the engine, since the animator acts on them during a step.
 */
namespace Pelko.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly EngineDriver engine = EngineDriver.Start();
    private readonly SceneObject figure = new("Figure");
    private readonly Transform arm;
    private readonly List<string> heard = [];

    public AnimatorTests()
    {
        // The arm rests at a height of 1, and clips move it relative to that, so a lift of 2 shows
        // as 3.
        arm = figure.Child("Arm").At(0f, 1f, 0f).Transform;
        figure.Add(new Listener(heard));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_interrupted_state_reports_its_exit_before_the_next_entry_and_triggers_are_served_in_order()
    {
        var graph = new AnimatorGraph().Triggers(TriggerKind.Counted, "Act").Triggers(TriggerKind.Expiring, "Stop");
        var idle = graph.State("Idle").EnteredOn("Rest");
        graph.State("Act", new AnimationClip(1f)).EnteredOn("Act", fade: 0.5f).Then(idle).With(new Reporter(heard)).To(idle).On("Stop");
        var animator = figure.Animated(graph);

        // Idle has no transition on Stop, and the step lets the trigger expire. Were it still
        // pending later, it would cut Act short.
        animator.SetTrigger("Stop");
        engine.Step();
        animator.SetTrigger("Rest");
        animator.SetTrigger("Act");
        // Counted triggers add up, so the second Act is served after the first and interrupts it:
        // enter, then exit and enter again. The clip of one second is still running at 0.9 and has
        // led back to Idle by 1.1, which gives the last exit.
        animator.SetTrigger("Act");
        engine.Wait(0.9f);
        Assert.Equal(["enter", "exit", "enter"], heard);

        engine.Wait(0.2f);
        Assert.Equal(["enter", "exit", "enter", "exit"], heard);
    }

    [Fact]
    public void Layers_blends_and_fades_mix_by_weight_and_the_rest_pose_returns()
    {
        var leg = figure.Child("Leg").Transform;
        var graph = new AnimatorGraph();
        graph.State("Walk", Motion.Blend("x", (0f, Lift(0f)), (1f, Lift(2f)), (2f, Lift(10f))));
        graph.State("Still").EnteredOn("Still", fade: 1f);
        graph.Layer("Wave", 0f).Only("Arm").State("Wave", Lift(4f).MoveY("Leg", (0, 9)));
        var animator = figure.Animated(graph);

        animator.SetFloat("x", 0.5f);
        engine.Step();
        // At 0.5 the blend is halfway between lifts of 0 and 2, so the arm stands at 1 + 1.
        Assert.Equal(2f, arm.LocalPosition.Y, 3);

        animator.SetLayerWeight(1, 0.5f);
        engine.Step();
        // The Wave layer alone would put the arm at 1 + 4 = 5, and half of it over 2 gives 3.5.
        // The leg stays at 0 because the layer is limited to the arm.
        Assert.Equal((3.5f, 0f), (arm.LocalPosition.Y, leg.LocalPosition.Y));

        animator.SetLayerWeight(1, 0f);
        animator.SetTrigger("Still");
        engine.Step();
        engine.Wait(0.5f);
        // Half of the fade from 2 to the resting height of 1.
        Assert.Equal(1.5f, arm.LocalPosition.Y, 2);

        engine.Wait(0.6f);
        Assert.Equal(1f, arm.LocalPosition.Y);
        // With the fade over and the layer at zero weight nothing animates the arm, so a position
        // set by hand must survive the next step.
        arm.LocalPosition = Vector3.Zero;
        engine.Step();
        Assert.Equal(0f, arm.LocalPosition.Y);
    }

    [Theory]
    [InlineData(false, "start middle end")]
    [InlineData(true, "start middle start end middle start end")]
    public void Events_are_sent_once_in_each_round(bool loops, string expected)
    {
        // The events are added out of time order on purpose of the check. In 2.2 seconds a loop
        // passes 0 three times but the middle and the end twice.
        figure.Animated(new AnimationClip(1f, loops).Event(1f, "Hear", "end").Event(0f, "Hear", "start").Event(0.5f, "Hear", "middle"));
        engine.Wait(2.2f);
        // Both sides are sorted, so this compares counts. The end of one round and the start of
        // the next fall together, and their order is left open.
        Assert.Equal(expected.Split(' ').Order(), heard.Order());
    }

    [Fact]
    public void A_pass_corrects_each_frame_afresh_and_a_running_animator_allocates_nothing()
    {
        var animator = figure.Animated(new AnimationClip(1f, loops: true).Move("Arm", (0f, default), (1f, new(0f, 1f, 0f), Ease.OutBack)));
        animator.AddPass(new Twist(arm));
        // A few frames first, so that one-time allocations fall outside the measured part.
        engine.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            animator.Advance(0.02f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Twist turns the arm by 20 degrees at half weight, so 10. If a frame began from the last
        // corrected pose instead of a fresh one, the angle would grow with each of the 100 frames.
        Assert.Equal(10f, arm.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void A_cut_out_figure_completes_only_the_animation_that_was_not_replaced()
    {
        var picture = arm.SceneObject.Add(new SpriteRenderer());
        var cutout = figure.Add(new CutoutFigure { Animations = { ["wave"] = Lift(1f) }, TimeScale = 2f, Opacity = 0.5f });
        cutout.SetAnimation("wave").Complete += _ => heard.Add("first");
        // At double speed the clip needs half a second. After 0.3 it is unfinished, so replacing
        // it must silence its Complete, while the second has ample time to end.
        engine.Wait(0.3f);
        cutout.SetAnimation("wave").Complete += _ => heard.Add("second");
        engine.Wait(1.5f);

        Assert.Equal(["second"], heard);
        Assert.Equal(0.5f, picture.Color.A);
    }

    /// <summary>
    /// A single key at time 0 holds the height for the whole clip, so expected values don't depend
    /// on the time within it.
    /// </summary>
    private static AnimationClip Lift(float height) => new AnimationClip(1f).MoveY("Arm", (0f, height));

    private sealed class Listener(List<string> heard) : Component
    {
        /// <summary>
        /// Clips name this method in a string, so renaming it means changing those strings too.
        /// </summary>
        public void Hear(string text) => heard.Add(text);
    }

    private sealed class Reporter(List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => heard.Add("enter");

        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => heard.Add("exit");
    }

    private sealed class Twist(Transform bone) : IPosePass
    {
        public void Apply(Animator animator, float deltaTime) => animator.Correct(bone, bone.LocalRotation * Quaternion.Euler(0f, 0f, 20f), 0.5f);
    }
}
