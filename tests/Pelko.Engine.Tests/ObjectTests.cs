/*
 * Covers the basic behaviour of scene objects: the life of a component, copying, parenting,
 * routines and pointer input. Probe records its callbacks in a list and can run an action from
 * Update, so a test can destroy objects or throw in the middle of a frame. Tests start an engine,
 * build objects and advance it by steps or seconds before they look at the result.
 */
using System.Collections;

namespace Pelko.Engine.Tests;

public sealed class ObjectTests
{
    private sealed class Probe : Component
    {
        public readonly List<string> Calls = [];
        public Action? OnUpdate;
        /// <summary>
        /// Together with Outside and Parts this gives the copy test references that lead into the
        /// copied tree and out of it.
        /// </summary>
        public Transform? Inside;
        public Transform? Outside;
        public List<Transform> Parts = [];

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnFirstFrame() => Calls.Add("first");

        protected override void Update()
        {
            Calls.Add("update");
            OnUpdate?.Invoke();
        }

        protected override void LateUpdate() => Calls.Add("late");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }

    [Fact]
    public void A_component_wakes_at_first_activation_and_is_destroyed_only_at_the_end_of_the_frame()
    {
        using var run = EngineDriver.Start();
        var parent = new SceneObject("Parent").Inactive();
        // The action destroys the parent during the child's own Update, the moment at which an
        // immediate removal would cost it its LateUpdate.
        var probe = parent.Child("Child").Add(new Probe { OnUpdate = () => parent.Destroy() });
        run.Step();
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        // The first step holds the whole life of the probe. The second shows that nothing more is
        // called after the destruction.
        run.Step(2);

        Assert.Equal(["created", "enabled", "first", "update", "late", "disabled", "destroyed"], probe.Calls);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var run = EngineDriver.Start();
        new SceneObject("Faulty").Add(new Probe { OnUpdate = () => throw new InvalidOperationException("boom") });
        // Added after the faulty one, so its update shows that the loop went on past the
        // exception.
        var next = new SceneObject("Next").Add(new Probe());
        run.ExpectError("boom");

        run.Step();

        Assert.Contains("update", next.Calls);
    }

    [Fact]
    public void A_copy_points_into_itself_where_the_original_did()
    {
        using var run = EngineDriver.Start();
        var outside = new SceneObject("Outside").Transform;
        var root = new SceneObject("Root");
        var part = root.Point("Part", new(1f, 2f, 3f));
        var original = root.Add(new Probe { Inside = part, Outside = outside, Parts = [part] });

        var copy = original.Instantiate();

        // References into the copied tree, in a field or in a list, must lead to the copy's own
        // part. One that leads out of the tree stays as it was.
        Assert.Same(copy.Part("Part"), copy.Inside);
        Assert.Same(copy.Inside, copy.Parts.Single());
        Assert.Same(outside, copy.Outside);
        Assert.Equal(part.Position, copy.Inside!.Position);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_angles_apply_z_then_x_then_y()
    {
        using var run = EngineDriver.Start();
        var parent = new SceneObject("Parent").At(1f, 2f, 3f).Turned(10f, 80f, 30f).Scaled(2f).Transform;
        // Three right angles tell the orders apart. Right turns to up about z, to forward about x
        // and back to right about y, while forward is left alone by z, turns down about x and
        // stays there.
        var child = new SceneObject("Child").At(4f, 0f, 1f).Turned(90f, 90f, 90f).Transform;

        child.SetParent(parent);

        Assert.True(Vector3.Distance(new(4f, 0f, 1f), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Right) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Down, child.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(new(10f, 80f, 30f), parent.EulerAngles) < 1e-2f);
        // The child keeps its world size of 1 below a parent scaled by 2, so its local scale is
        // halved.
        Assert.Equal(0.5f, child.LocalScale.X, 4);
    }

    [Fact]
    public void A_routine_starts_inside_the_call_waits_on_its_clock_and_ends_with_its_host()
    {
        using var run = EngineDriver.Start();
        var host = new SceneObject("Host").Add(new Probe());
        var steps = new List<string>();
        IEnumerator Script()
        {
            steps.Add("first");
            yield return Wait.RealSeconds(1f);
            steps.Add("real");
            yield return Wait.Seconds(1f);
            steps.Add("scaled");
            yield return Wait.Seconds(1f);
            steps.Add("too late");
        }

        // With scaled time stopped, the three seconds below end the real wait but cannot end the
        // scaled one that follows it.
        Time.TimeScale = 0f;
        host.StartRoutine(Script());
        Assert.Equal(["first"], steps);
        run.Wait(3f);
        Assert.Equal(["first", "real"], steps);

        Time.TimeScale = 1f;
        // One second ends the first scaled wait and leaves the routine halfway through the last.
        run.Wait(1.5f);
        // Switching the host off ends the routine, and switching it on must not resume it. The two
        // seconds that follow would be enough to reach the last line.
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        run.Wait(2f);
        Assert.Equal(["first", "real", "scaled"], steps);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_are_reported_in_two()
    {
        using var run = EngineDriver.Start();
        // Both arrive before a step. The release is held back a frame, so that code which looks
        // once a frame sees the press and the release separately.
        Input.SendPointer(new(10f, 20f), isHeld: true);
        Input.SendPointer(new(10f, 20f), isHeld: false);

        run.Step();
        Assert.Equal((true, false), (Input.WasPointerPressed, Input.WasPointerReleased));
        run.Step();
        Assert.Equal((false, true), (Input.WasPointerPressed, Input.WasPointerReleased));
    }
}
