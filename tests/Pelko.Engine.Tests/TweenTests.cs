/*
 * Runs tweens on scene objects under an EngineDriver, then checks where the object ends up and
 * which callbacks fired, how often and in what order. Each test builds its tween, lets the run
 * advance with Wait or Step, and asserts afterwards. Tween.RunningCount at zero shows that nothing
 * is left running. The ease test needs no engine and samples the curves directly.
 */
namespace Pelko.Engine.Tests;

public sealed class TweenTests
{
    [Theory]
    [InlineData(false, 5f, "killed")]
    [InlineData(true, 10f, "completed killed")]
    public void Killing_completes_only_when_asked_and_only_once(bool complete, float x, string expected)
    {
        using var run = EngineDriver.Start();
        var (thing, calls) = (new SceneObject("Thing").Transform, new List<string>());
        var tween = thing.TweenMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => calls.Add("completed")).OnKill(() => calls.Add("killed"));
        run.Wait(0.5f);

        // Half of a one-second linear move from 0 to 10 leaves x at 5, while completing takes it
        // to 10. The second kill asks for completion, so a tween that still reacted would move x
        // or add a call.
        tween.Kill(complete);
        tween.Kill(complete: true);
        run.Wait(1f);

        Assert.Equal(x, thing.Position.X, 2);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_left_off_and_repeats_its_callbacks()
    {
        using var run = EngineDriver.Start();
        var (thing, seen) = (new SceneObject("Thing").Transform, new List<float>());
        // One round goes from 0 to 4, pauses, then adds 1 because the second move is relative,
        // which gives 5. The second round starts from 0 again. A round lasts 0.3 + 0.1 + 0.3
        // seconds, so both fit in the two-second wait.
        Tween.Sequence()
            .AppendCallback(() => seen.Add(thing.Position.X))
            .Append(thing.TweenMoveX(4f, 0.3f))
            .Join(thing.TweenScale(2f, 0.1f))
            .AppendInterval(0.1f)
            .Append(thing.TweenMoveX(1f, 0.3f).SetRelative())
            .AppendCallback(() => seen.Add(thing.Position.X))
            .SetLoops(2);

        run.Wait(2f);

        Assert.Equal([0f, 5f, 0f, 5f], seen);
        Assert.Equal(0, Tween.RunningCount);
    }

    [Fact]
    public void A_callback_may_complete_its_own_sequence()
    {
        using var run = EngineDriver.Start();
        var (thing, completions) = (new SceneObject("Thing").Transform, 0);
        var sequence = Tween.Sequence();
        // The callback ends the sequence while the sequence is being advanced. The move that has
        // not begun must still land on 3, and the completion must be counted once.
        sequence.AppendCallback(() => sequence.Kill(complete: true)).Append(thing.TweenMoveX(3f, 1f)).OnComplete(() => completions++);

        run.Step(2);

        Assert.Equal((3f, 1), (thing.Position.X, completions));
    }

    [Fact]
    public void Only_unscaled_tweens_run_at_time_scale_zero_and_none_outlives_its_target()
    {
        using var run = EngineDriver.Start();
        var (thing, calls) = (new SceneObject("Thing"), new List<string>());
        Time.TimeScale = 0f;
        Tween.Delay(0.1f, () => calls.Add("unscaled"), unscaled: true);
        thing.Transform.TweenScale(2f, 0.1f).OnComplete(() => calls.Add("scaled"));
        run.Wait(1f);

        // No scaled time has passed, so the scale tween is still unfinished. If it outlived its
        // target, the second wait would let it add "scaled".
        thing.DestroyImmediately();
        Time.TimeScale = 1f;
        run.Wait(1f);

        Assert.Equal(["unscaled"], calls);
        Assert.Equal(0, Tween.RunningCount);
    }

    /// <summary>
    /// The object starts at (1, 2, 3). Relative points are offsets from there, so (0, 5, 0) ends at
    /// y = 7. An empty path stays put and still completes once.
    /// </summary>
    [Theory]
    [InlineData(false, new float[0], 1f, 2f)]
    [InlineData(false, new[] { 1f, 2f, 3f }, 1f, 2f)]
    [InlineData(true, new[] { 0f, 0f, 0f }, 1f, 2f)]
    [InlineData(true, new[] { 0f, 5f, 0f }, 1f, 7f)]
    [InlineData(false, new[] { 1f, 2f, 3f, 4f, 2f, 3f }, 4f, 2f)]
    public void A_path_ends_on_its_last_point_and_faces_only_a_leg_that_goes_somewhere(bool isRelative, float[] coordinates, float x, float y)
    {
        using var run = EngineDriver.Start();
        var (thing, completions) = (new SceneObject("Thing").Transform, 0);
        (thing.Position, thing.Rotation) = (new(1f, 2f, 3f), Quaternion.CreateFromYawPitchRoll(0.3f, 0f, 0f));
        var turned = thing.Rotation;
        var waypoints = coordinates.Chunk(3).Select(point => new Vector3(point[0], point[1], point[2])).ToArray();
        var path = thing.TweenPathTopDown(waypoints, 1f).OnComplete(() => completions++);
        if (isRelative)
            path.SetRelative();

        run.Wait(1.5f);

        Assert.Equal((new Vector3(x, y, 3f), 1), (thing.Position, completions));
        // Only the last case changes x, with a leg from 1 to 4 after one of no length. Legs of no
        // length or straight up must leave the rotation as it was.
        Assert.Equal(x != 1f, thing.Rotation != turned);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_leap() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToList();
        Assert.Equal((0f, 1f), (values[0], values[^1]));
        // Samples lie 0.001 apart, so even a steep curve changes little between neighbours, and a
        // step of 0.05 means a jump.
        Assert.True(values.Zip(values.Skip(1)).Max(pair => MathF.Abs(pair.First - pair.Second)) < 0.05f);
    });
}
