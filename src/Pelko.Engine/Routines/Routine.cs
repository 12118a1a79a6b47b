/*
 * Runs an iterator piece by piece, keeping nested iterators on a stack so that the innermost goes
 * first. `Resume` lets a matching phase through to `Advance`, which runs on to the next wait once
 * nothing awaited is pending. The end, an exception or `Stop` sets `IsDone`, which also releases a
 * routine that awaits this one.
 */
using System.Collections;

namespace Pelko.Engine;

/// <summary>A running iterator. It may yield null, a <see cref="Wait"/>, an <see cref="IAwaitable"/> or another iterator.</summary>
public sealed class Routine : IAwaitable
{
    private readonly Stack<IEnumerator> calls = new();
    private RoutinePhase phase;
    private IAwaitable? awaited;
    private int sleptInFrame;

    internal Routine(Component? host, IEnumerator steps)
    {
        Host = host;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component? Host { get; }

    public void Stop()
    {
        IsDone = true;
        Routines.Running.Remove(this);
    }

    internal void Resume(RoutinePhase now)
    {
        // A wait for `Update` that began in this frame lasts until another frame; other phases may
        // resume within the same one.
        if (now == phase && (now != RoutinePhase.Update || sleptInFrame != Time.FrameCount))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (awaited is null or { IsDone: true })
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // An exception ends the whole stack, outer iterators included.
            Debug.LogException(exception, Host);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        // A step may stop its own routine, so `IsDone` is checked before each move.
        while (!IsDone && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer iterator continues at once, without losing a frame.
                calls.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                calls.Push(nested);
            }
            else
            {
                // Null and awaitables that are no phase are looked at again in `Update`.
                phase = steps.Current as RoutinePhase? ?? RoutinePhase.Update;
                awaited = steps.Current as IAwaitable;
                sleptInFrame = Time.FrameCount;
                return;
            }
        }

        Stop();
    }
}
