/*
 * Presses, moves and releases a pointer over drag areas in front of a camera and compares the
 * events that the areas report. Area builds and registers each one and writes its clicks, begins
 * and ends to the shared heard list, whose order the tests assert. The drag manager and the update
 * manager are both ticked from the game loop, so gestures progress as the engine driver runs
 * frames.
 */
using Pelko.DragSystem;
using Pelko.DragSystem.Processors;
using Pelko.Scenes;
using Pelko.Signals.General;
using Pelko.UpdateSystem;

namespace Pelko.Tests;

public sealed class DragTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2f;

    private readonly EngineDriver engine = EngineDriver.Start();
    private readonly DragManager manager;
    private readonly UpdateManager updater = new();
    private readonly List<string> heard = [];

    public DragTests()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.At(0f, 0f, -10f).Add(new Camera());
        var signals = new SignalBus();
        signals.Declare<OnMouseDown>();
        manager = new(new() { DragDeadZone = 10f }, new(new()), signals);
        // Handlers run in the order of subscription, so the manager ticks before the updater that
        // moves a following thing.
        GameLoop.UpdatesEnded += manager.Tick;
        GameLoop.UpdatesEnded += updater.Tick;
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(9f, 0.9f, "near click")]
    [InlineData(10f, 0f, "far begin,far end")]
    [InlineData(0f, 1.1f, "far begin,far end")]
    public void A_press_clicks_the_nearest_area_unless_it_moves_or_lingers(float slip, float seconds, string expected)
    {
        // Only far may begin a drag, although it lies behind near. A slip of 9 stays within the
        // dead zone of 10 and after 0.9 seconds is still a click on near; a slip of 10, or 1.1
        // seconds without moving, begins a drag on far.
        Area("far", 0f, 3f, new() { triggerDragOnBeginDrag = true });
        Area("near", 0f, 0f, new());

        engine.Press(Middle);
        engine.MoveTo(Middle + new Vector2(slip, 0f), 0f);
        engine.Wait(seconds);
        engine.Release();

        Assert.Equal(expected.Split(','), heard);
    }

    [Fact]
    public void A_dragged_thing_follows_within_its_limits_and_is_dropped_on_the_area_that_it_entered()
    {
        var toy = Area("toy", 0f, 0f, new() { triggerDragOnBeginDrag = true, triggerDragOverArea = true });
        var box = Area("box", 2.5f, 0f, new() { triggerDragOverMe = true, triggerDropOnEndDrag = true });
        toy.onDragOverAreaEnter += (area, _) => heard.Add("enter " + area.Name);
        toy.onDragOverAreaExit += (area, _) => heard.Add("exit " + area.Name);
        toy.onDrop += (areas, _) => heard.Add("drop " + Assert.Single(areas).Name);
        toy.onDragBegin += (operation, _) =>
        {
            // The limits stop the toy at x 1 while the box stands at 2.5, so entering and dropping
            // do not wait for the toy to get to the box's place.
            operation.DragRestrictionArea = new SceneObject("Room").Limits("Limits", new(-1f), new(1f));
            operation.SetDragProcessor(new FollowDragProcessor(updater, toy.Transform));
        };

        engine.Press(Middle);
        engine.MoveTo(box);
        engine.MoveTo(Middle);
        engine.MoveTo(box);
        engine.Wait(1f);
        engine.Release();

        Assert.Equal(["toy begin", "enter box", "exit box", "enter box", "drop box", "toy end"], heard);
        Assert.Equal(1f, toy.Transform.Position.X, 2);
        // Nothing may stay registered with the updater once the drag has ended, or it would be
        // ticked on.
        Assert.Empty(updater.Tickables);
    }

    [Fact]
    public void An_area_may_be_removed_by_the_listener_of_its_own_break()
    {
        var toy = Area("toy", 0f, 0f, new() { triggerDragOnBeginDrag = true });
        toy.SetStartDragOnPointerDown(true);
        // The area is taken out from inside one of its own events. The first tap is still reported
        // in full, and the second finds nothing to report.
        toy.onDragBreak += manager.RemoveArea;

        engine.Tap(Middle);
        engine.Tap(Middle);

        Assert.Equal(["toy begin", "toy end", "toy click"], heard);
    }

    [Theory]
    [InlineData(3f, true, 0f)]
    [InlineData(500f, false, 7f)]
    public void A_flick_throws_a_body_at_a_limited_speed_and_a_nudge_leaves_it_hanging(float pixels, bool staysKinematic, float speed)
    {
        var toy = Area("toy", 0f, 0f, new() { triggerDragOnBeginDrag = true, IgnoreClick = true });
        var body = toy.SceneObject.Add(new RigidBody { UseGravity = false });
        // Starting on the press bypasses the dead zone, so that even a move of 3 pixels is a drag.
        toy.SetStartDragOnPointerDown(true);
        toy.onDragBegin += (operation, _) => operation.SetDragProcessor(new PhysicsFollowDragProcessor(toy.Transform));

        engine.Drag(Middle, Middle + new Vector2(pixels, 0f), 0.1f);

        Assert.Equal(staysKinematic, body.IsKinematic);
        Assert.Equal(speed, body.Velocity.X, 2);
    }

    private DragArea Area(string name, float x, float z, DragArea area)
    {
        // A larger z lies farther from the camera, which stands at z -10.
        manager.RegisterArea(new SceneObject(name).At(x, 0f, z).Touchable(area, Vector3.One));
        area.onClick += _ => heard.Add(name + " click");
        area.onDragBegin += (_, _) => heard.Add(name + " begin");
        area.onDragEnd += _ => heard.Add(name + " end");
        return area;
    }
}
