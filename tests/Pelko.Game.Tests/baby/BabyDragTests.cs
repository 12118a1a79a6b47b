/*
 * Follows the baby from a press on it to its return home, as a series of drag states. The
 * constructor starts a game in the playroom and subscribes to the state signal, so `states`
 * gathers the changes in order for the tests to compare with an expected path. Gestures are screen
 * points sent through the game driver, which also lets time pass until a condition holds.
 */
using Pelko.Baby;
using Pelko.Baby.Drag;
using Pelko.RayCastSystem;
using Pelko.ScreenSystem;
using Pelko.Signals.Baby;
using Pelko.UI;

namespace Pelko.Tests;

public sealed class BabyDragTests : IDisposable
{
    private static readonly Vector2 HighAndAside = new(1000f, 1650f);

    private readonly GameDriver game = GameDriver.AfterTutorial().On(ScreenType.PlayRoom);
    private readonly BabyController baby;
    private readonly List<DragState> states = [];

    public BabyDragTests()
    {
        baby = game.Baby;
        game.Get<SignalBus>().Subscribe<OnDragStateChanged>(signal => states.Add(signal.State));
    }

    /// <summary>
    /// Judged by whether a touch can reach the button, so a covered button counts as hidden too.
    /// </summary>
    private bool IsHudShown => game.CanTouch(game.Get<BottomPanelController>().MallButton);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A pull of 180 up is too short, and 400 aside or down has no upward part. (150, 200) rises
    /// 200 and lifts.
    /// </summary>
    [Theory]
    [InlineData(0f, 180f, false)]
    [InlineData(400f, 0f, false)]
    [InlineData(0f, -400f, false)]
    [InlineData(150f, 200f, true)]
    public void Only_a_long_enough_pull_upward_lifts_the_baby(float x, float y, bool lifts)
    {
        game.Press(baby.View);
        game.MoveTo(Input.PointerPosition + new Vector2(x, y));

        Assert.Equal(lifts ? [DragState.Takeoff, DragState.Hang] : [DragState.Takeoff], states);
    }

    [Fact]
    public void A_dropped_baby_lands_and_crawls_home_and_the_hud_and_the_camera_return()
    {
        // Read before the carry, because the camera moves back while the baby hangs.
        var (camera, cameraHome) = (Camera.Main!.Transform, Camera.Main.Transform.Position);
        game.CarryBabyTo(() => HighAndAside);
        // Asked for while hanging, the action must not start; the check of IsActionActive below
        // relies on this.
        baby.PlayAction(BabyAnimation.ClappingHands);
        Assert.True(baby.Transform.Position.Length() > 2f && camera.Position.Z < cameraHome.Z - 1f);
        Assert.False(IsHudShown || baby.IsActionActive);

        game.Release();
        game.WaitUntil(() => game.Sounds.Contains("groundfall"), 0.7f);
        // X is still beyond 1, so the baby lands where it was dropped and has yet to crawl home.
        Assert.True(baby.Transform.Position is { X: > 1f, Y: 0f });

        game.WaitUntil(() => baby.DragController.DragState == DragState.Idle);
        Assert.Equal([DragState.Takeoff, DragState.Hang, DragState.Free, DragState.Return, DragState.Idle], states);
        Assert.Equal((Vector3.Zero, cameraHome, true, 0.5f), (baby.Transform.Position, camera.Position, IsHudShown, baby.FaceWeight));
    }

    /// <summary>
    /// At 0.2 s the baby is still falling; at 0.8 s and 3.2 s it is on its way back.
    /// </summary>
    [Theory]
    [InlineData(0.2f, DragState.Free)]
    [InlineData(0.8f, DragState.Return)]
    [InlineData(3.2f, DragState.Return)]
    public void It_can_be_caught_on_the_way_and_still_finds_home(float after, DragState caughtIn)
    {
        game.CarryBabyTo(() => HighAndAside);
        game.Release();
        game.Wait(after);

        game.Press(baby.View);
        // A catch goes straight to Hang, with no Takeoff and no pull needed.
        Assert.Equal([caughtIn, DragState.Hang], states[^2..]);

        game.MoveTo(new Vector2(100f, 1200f));
        game.Wait(0.3f);
        game.Release();
        game.WaitUntil(() => baby.DragController.DragState == DragState.Idle);
        Assert.Equal(Vector3.Zero, baby.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_falls_and_returns_of_the_high_chair_end_in_its_place(bool landsOnChair)
    {
        // The kitchen behaviours replace the defaults before the carry, so the playroom drop runs
        // them. Fall and return are swapped as a pair.
        var ways = game.Get<BabyFallAndReturnAndReturnBehaviorProvider.Settings>();
        (ways.DefaultFallBehavior, ways.DefaultReturnBehavior) = landsOnChair
            ? (ways.KitchenFallChairBehavior, ways.KitchenReturnChairBehavior)
            : (ways.KitchenFallFloorBehavior, ways.KitchenReturnFloorBehavior);
        game.CarryBabyTo(() => HighAndAside);

        game.Release();
        game.Wait(0.7f);
        game.Tap(baby.View);
        game.WaitUntil(() => baby.DragController.DragState == DragState.Idle, 5f);

        // A single Hang shows that the tap 0.7 s after the release did not catch the baby.
        Assert.Single(states, DragState.Hang);
        Assert.InRange(baby.Transform.Position.Length(), 0f, 0.001f);
    }

    [Fact]
    public void However_it_is_poked_and_pulled_it_ends_up_at_home_and_at_ease()
    {
        // The fixed seed repeats the same draws in each run, so a failure can be replayed.
        var random = new Random(7);
        for (var round = 0; round < 40; round++)
        {
            for (var gesture = 0; gesture < 5; gesture++)
            {
                var point = Camera.Main!.WorldToScreenPoint(baby.Transform.Position + Vector3.Up * 0.8f).XY;
                // One draw in three gives no pull, which makes the gesture a poke in place.
                var pull = random.Next(3) == 0 ? Vector2.Zero : new(random.Next(-300, 300), random.Next(-100, 500));
                // Over UI the gesture would reach a control instead of the baby, so it is skipped.
                if (!game.Get<RayCastManager>().IsPointerOverUI(point))
                    game.Drag(point, Vector2.Clamp(point + pull, new(0f, 500f), Screen.Size), random.NextSingle() * 0.3f);
                game.Wait(random.Next(2) * random.NextSingle() * 2f);
                // A poke may have led to another screen or opened a window; a ten-minute absence
                // reloads the game and brings it back.
                if (game.CurrentScreen != ScreenType.PlayRoom || game.Get<WindowManager>().IsAnyWindowOpened())
                    game.Pause(TimeSpan.FromMinutes(10));
            }

            game.WaitUntil(() => baby is { DragController.DragState: DragState.Idle, IsActionActive: false, FaceWeight: 0.5f }
                && baby.BlinkController.IsRunning && baby.PoolController.IsRunning && IsHudShown);
            Assert.InRange(baby.Transform.Position.Length(), 0f, 0.15f);
        }
    }

    [Fact]
    public void Its_legs_trail_behind_when_it_is_swung()
    {
        var leg = baby.View.GetLimbs(BabyLimbs.LegLeftLimbs);
        game.CarryBabyTo(() => new(100f, 1400f));
        // The offset between the ends of the leg at rest is the measure; swinging right must leave
        // the tip over 0.08 further left.
        var still = leg[^1].Position.X - leg[0].Position.X;

        game.MoveTo(new Vector2(1000f, 1400f), 0.25f);

        Assert.True(leg[^1].Position.X - leg[0].Position.X < still - 0.08f);
    }
}
