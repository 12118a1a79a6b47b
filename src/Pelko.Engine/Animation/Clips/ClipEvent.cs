/*
 * Calls a method by name, through reflection, on each component of the target that has it, public
 * or not. Components without it are skipped, and an error is logged only if none had it.
 */
using System.Reflection;

namespace Pelko.Engine;

/// <summary>A call, by name, of a method of the components on the animated object itself. It takes the argument or nothing.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null)
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    internal void SendTo(SceneObject target)
    {
        var wasHeard = false;
        using var components = PooledList<Component>.Rent(target.Components);
        foreach (var component in components)
        {
            var type = component.GetType();
            // The overload for the argument's runtime type wins over the parameterless one: with
            // the argument 3, Squeak(int) is chosen before Squeak().
            var withArgument = Argument is null ? null : type.GetMethod(Method, Methods, [Argument.GetType()]);
            if ((withArgument ?? type.GetMethod(Method, Methods, [])) is not { } method)
                continue;

            // Set before the call, so a method that throws still counts as found.
            wasHeard = true;
            Debug.Guard(component, receiver => method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, withArgument is null ? [] : [Argument], null));
        }

        if (!wasHeard)
            Debug.LogError($"No component of {target} has a method \"{Method}\" for a clip's event.", target);
    }
}
