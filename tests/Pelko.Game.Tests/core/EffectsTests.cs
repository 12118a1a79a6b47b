/*
 * Checks flying effects, the paths they follow, the camera and the light of the screens. The
 * flight tests collect callbacks as words in a list, so one comparison covers which were called,
 * how often and in what order. After breaking a flight they wait past its natural end, so that a
 * callback coming late would be caught.
 */
using Pelko.CameraSystem;
using Pelko.EffectsSystem;
using Pelko.EnvironmentSystem;
using Pelko.ScreenSystem;

namespace Pelko.Tests;

public sealed class EffectsTests
{
    /// <summary>
    /// Does nothing on launch; it is there because a batch needs a projectile component to copy.
    /// </summary>
    private sealed class Star : EffectProjectileBase
    {
        public override void OnBatchItemLaunch(int batchSize, int index, float flyDuration)
        {
        }
    }

    private static readonly Vector3[] Path = [Vector3.Zero, Vector3.Up, Vector3.One];

    /// <summary>
    /// Breaking a flight always reports its end. Only with complete set does the thing jump to the
    /// end of the path and call the arrival action as well.
    /// </summary>
    [Theory]
    [InlineData(false, "ended")]
    [InlineData(true, "arrived ended")]
    public void A_broken_flight_always_ends_but_arrives_only_when_completed(bool complete, string expected)
    {
        using var game = GameDriver.AfterTutorial();
        var (effects, thing, calls) = (game.Get<EffectsManager>(), new SceneObject("Thing").Transform, new List<string>());
        effects.onFlyCompleted += (_, _) => calls.Add("ended");
        var flight = effects.SendToFly(thing, Path, 1f, () => calls.Add("arrived"));
        game.Wait(0.2f);

        effects.BreakFly(flight, complete);
        // The flight is already over, so breaking it a second time must not add another word to
        // the list.
        effects.BreakFly(flight, complete);
        game.Wait(1f);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(complete, thing.Position == Vector3.One);
    }

    /// <summary>
    /// The 0.6 seconds are shared by the whole batch and not added per copy. By 0.3 two of the
    /// three copies have launched, and breaking then stops the third and the closing callbacks. By
    /// 2 seconds the last copy has finished its flight of 1 second, so breaking changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2f, "launch launch launch launched first last")]
    [InlineData(0.3f, "launch launch")]
    public void A_batch_launches_in_turn_and_leaves_no_copy_behind(float breakAfter, string expected)
    {
        using var game = GameDriver.AfterTutorial();
        var (effects, calls) = (game.Get<EffectsManager>(), new List<string>());
        var sample = new SceneObject("Holder").Child("Star").Inactive().Add(new Star());
        Action Note(string call) => () => calls.Add(call);
        var batch = effects.SendToFlyBatch(sample, Path, 1f, 0.6f, 3, Note("launch"), Note("launched"), Note("first"), Note("last"));

        game.Wait(breakAfter);
        effects.BreakBatchFly(batch);
        game.Wait(2f);

        Assert.Equal(expected, string.Join(' ', calls));
        // Only the sample is left under its holder, so the copies were removed both after landing
        // and after a break.
        Assert.Single(sample.Transform.Parent!.Children);
    }

    [Fact]
    public void Paths_run_from_start_to_end_through_their_control_points()
    {
        using var run = EngineDriver.Start();
        var from = new SceneObject("From").At(2f, 0f, 0f).Transform;

        var arc = EffectsManager.GetArcPath(new(2f, 0f, 0f), new(2f, 4f, 0f));
        var approach = EffectsManager.GetApproachPath(from.Position, new(4f, -2f, 0f), from, upperPointOffset: 3f);

        // A path has 31 points. The middle one, index 15, lies halfway along the 4 units and is
        // pushed out along Z by 2.
        Assert.Equal([new(2f, 0f, 0f), new(2f, 2f, 2f), new Vector3(2f, 4f, 0f)], [arc[0], arc[15], arc[30]]);
        // Index 10 is the upper control point: halfway in X and 3 above the start. The two
        // distances are added so that one tolerance covers the rounding of both.
        Assert.True(Vector3.Distance(new(3f, 3f, 0f), approach[10]) + Vector3.Distance(new(4f, -2f, 0f), approach[30]) < 1e-4f);
    }

    [Fact]
    public void A_screen_change_snaps_the_backed_off_camera_home_with_both_events()
    {
        using var game = GameDriver.AfterTutorial();
        var (cameras, events) = (game.Get<CameraManager>(), new List<string>());
        cameras.ApplySettings(new CameraSettings { position = Vector3.One });
        cameras.OnCameraReturnToNormalMode += () => events.Add("returning");
        cameras.OnCameraNormalModeReturned += () => events.Add("returned");
        cameras.SetDragBabyModeEnabled(true);
        game.Wait(0.5f);
        Assert.True(cameras.CameraMain.Transform.Position.Z < 1f);

        cameras.SetDragBabyModeDisabledForced();
        Assert.Equal(Vector3.One, cameras.CameraMain.Transform.Position);
        // Long enough for a smooth return to have finished, so a second pair of events from it
        // would show in the list.
        game.Wait(3f);

        Assert.Equal(["returning", "returned"], events);
    }

    [Fact]
    public void Some_screens_stay_lit_at_night()
    {
        using var game = GameDriver.AfterTutorial();
        var environment = game.Get<EnvironmentManager>();
        environment.SetDayState(DayState.Night);

        environment.OnScreenWillInitialized(ScreenType.Mall);
        // It stays night while the mall is lit white, so the light depends on the screen as well
        // as on the time of day. The kitchen then gets the bluish night light.
        Assert.Equal((true, Color.White), (environment.IsNight, RenderSettings.AmbientLight));

        environment.OnScreenWillInitialized(ScreenType.KitchenRoom);
        Assert.True(RenderSettings.AmbientLight.B > RenderSettings.AmbientLight.R);
    }
}
