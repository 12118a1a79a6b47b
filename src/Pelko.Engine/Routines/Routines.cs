/*
 * Holds the running routines in one list, which GameLoop.Step walks through Resume once for each
 * phase it reaches. LiveList allows changes during a walk, so a resumed routine may start or stop
 * others; one started then is first visited by the next walk.
 */
using System.Collections;

namespace Pelko.Engine;

public static class Routines
{
    internal static readonly LiveList<Routine> Running = new();

    /// <summary>Starts a routine that belongs to no object: it runs until it ends, is stopped, or the run ends.</summary>
    public static Routine Start(IEnumerator steps) => Start(null, steps);

    internal static Routine Start(Component? host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        // A null host does not match this pattern, so a routine that belongs to no object goes on
        // to start.
        if (host is { SceneObject.ActiveInHierarchy: false })
        {
            Debug.LogWarning($"A routine was not started because {host} is inactive.", host);
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void Resume(RoutinePhase phase)
    {
        foreach (var routine in Running)
            routine.Resume(phase);
    }

    internal static void StopAllOf(Component host)
    {
        foreach (var routine in Running)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    internal static void StopAllOn(SceneObject target)
    {
        foreach (var routine in Running)
        {
            if (routine.Host?.SceneObject == target)
                routine.Stop();
        }
    }
}
