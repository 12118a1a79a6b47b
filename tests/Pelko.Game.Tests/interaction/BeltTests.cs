/*
 * Drives a belt of named items through short scripts and checks what stands in its slots once it
 * rests. Build lays out the points and attaches the belt, then Play turns the characters of a
 * script into calls on it. Build has to run first, as Play adds the items as children of the built
 * belt. The swipe test only fills the belt by script and then feeds offsets straight in.
 */
using Pelko.General;

namespace Pelko.Tests;

public sealed class BeltTests : IDisposable
{
    private readonly EngineDriver engine = EngineDriver.Start();
    private readonly Belt<Transform> belt = new() { isLtrOrientation = true, moveDuration = 0.25f };

    public void Dispose() => engine.Dispose();

    // Letters are added; "<" and ">" shift, "-x" removes, "^" rewinds, and "." lets the belt come to rest.
    [Theory]
    [InlineData(3, "abc<.", "abc")]
    [InlineData(3, "abcd<.", "bcd")]
    [InlineData(3, "abcd<.<.", "cda")]
    [InlineData(3, "abcd>.", "dab")]
    [InlineData(3, "abcd<<>.", "bcd")]
    [InlineData(3, "abcd-b.", "acd")]
    [InlineData(3, "abcd-d.", "abc")]
    [InlineData(3, "abcde-a-b.", "cde")]
    [InlineData(3, "abcde-a<.", "bcd")]
    [InlineData(3, "abcd<.<.-d.", "cab")]
    [InlineData(3, "abcd<.<.-b.-a.", "cd")]
    [InlineData(3, "abcd<.<.-d.-b.ef<.<.", "efc")]
    [InlineData(3, "abcde<.^", "dea")]
    [InlineData(1, "abc<.<.<.>.", "c")]
    [InlineData(0, "ab<.", "")]
    public void Items_go_round_and_close_gaps(int slots, string script, string expected)
    {
        // With three slots "abcd<.<." goes abc, bcd, cda: the items form a ring, so a follows d.
        // "abc<." stays abc, because nothing waits outside the slots.
        Build(slots);
        Play(script);

        Assert.Equal(expected, string.Concat(belt.GetVisibleItems().Select(item => item.Name)));
        // Visible items have to come back from left to right, and the rest have to be inactive.
        Assert.Equal(belt.GetVisibleItems(), belt.Collection.Where(item => item.SceneObject.ActiveSelf).OrderBy(item => item.Position.X));
        Assert.All(belt.GetVisibleItems(), (item, slot) => Assert.Equal((slot + 1f, Vector3.One), (item.Position.X, item.LocalScale)));
    }

    [Fact]
    public void A_short_swipe_glides_back_and_a_long_one_shifts_with_the_front_item_first()
    {
        Build(3);
        Play("abcd");
        var (b, c) = (belt.Collection[1], belt.Collection[2]);

        // An offset of 0.49 only carries b from 2 to 2.49; at 0.5 the belt begins a shift.
        belt.SetSwipeOffset(0.49f, out var isShiftBegin);
        Assert.Equal((false, 2.49f), (isShiftBegin, b.Position.X));
        belt.RevertSwipe();
        engine.Wait(0.2f);
        Assert.Equal(2f, b.Position.X);

        belt.SetSwipeOffset(0.5f, out isShiftBegin);
        engine.Wait(0.09f);
        Assert.True(isShiftBegin);
        Assert.InRange(b.Position.X, 1.5f, 1.99f);
        Assert.Equal(3f, c.Position.X, 3);
    }

    private void Build(int slots)
    {
        // There are two points more than slots: the slots sit at x 1 and up, and the first and
        // last point lie outside them.
        belt.points = [.. Enumerable.Range(0, slots + 2).Select(x => Vector3.Right * x)];
        new SceneObject("Belt").Add(belt);
    }

    private void Play(string script)
    {
        for (var i = 0; i < script.Length; i++)
        {
            // Removal reads the name by moving i on inside the lambda, which works because step
            // runs before the loop advances; "-b" is thus used up as one step.
            Action step = script[i] switch
            {
                '<' => () => belt.ShiftLeft(instantly: false),
                '>' => () => belt.ShiftRight(instantly: false),
                '^' => belt.RewindToFirst,
                '.' => () => engine.Wait(1f),
                '-' => () => belt.Remove(belt.Transform.Find($"{script[++i]}")!, instantly: false),
                var name => () => belt.Add(belt.Child($"{name}").Transform),
            };
            step();
        }
    }
}
