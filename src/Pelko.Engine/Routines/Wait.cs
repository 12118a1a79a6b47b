/*
 * Makes what a routine yields in order to wait: a boxed phase, or an awaitable that calls its
 * condition anew whenever IsDone is read.
 */
namespace Pelko.Engine;

/// <summary>What a routine yields. Yielding null waits for the next frame.</summary>
public static class Wait
{
    public static readonly object FixedStep = RoutinePhase.FixedStep;
    public static readonly object EndOfFrame = RoutinePhase.EndOfFrame;

    public static IAwaitable Seconds(float seconds)
    {
        // Fixed at the call, not at the yield: called at 10 with 2 seconds, it is done once Now
        // reaches 12.
        var due = Time.Now + seconds;
        return Until(() => Time.Now >= due);
    }

    public static IAwaitable RealSeconds(float seconds)
    {
        var due = Time.UnscaledNow + seconds;
        return Until(() => Time.UnscaledNow >= due);
    }

    public static IAwaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> isMet) : IAwaitable
    {
        public bool IsDone => isMet();
    }
}
