/*
 * Runs an action after a wait, as a routine on the host. Stopping the host's routines cancels the
 * call, which is how LevelController.UnloadLevel drops a tutorial that is still to come.
 */
using System.Collections;

namespace Brisantel;

/// <summary>Delayed calls that end with their host's routines.</summary>
internal static class Delays
{
    public static void NextFrame(this Component host, Action action) => host.StartRoutine(Call(null, action));

    public static void NextFixedStep(this Component host, Action action) => host.StartRoutine(Call(Wait.FixedStep, action));

    public static void After(this Component host, float seconds, Action action) => host.StartRoutine(Call(Wait.Seconds(seconds), action));

    private static IEnumerator Call(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}
