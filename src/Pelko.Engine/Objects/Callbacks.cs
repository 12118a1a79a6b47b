/*
 * Sorts components by the per-frame methods they override and holds entities that wait to be
 * destroyed. Component.Refresh puts a component that has not started into Newcomers;
 * RunFirstFrames raises its first frame, which moves it through Register to its phase lists, and
 * Unregister takes it out when it is no longer live. Doom queues an entity with a due time for
 * DestroyDoomed.
 */
using System.Reflection;

namespace Pelko.Engine;

/// <summary>Which components get which per-frame call, and what waits to be destroyed.</summary>
internal static class Callbacks
{
    public static readonly LiveList<Component> Newcomers = new();
    public static readonly LiveList<Component> Updates = new();
    public static readonly LiveList<Component> LateUpdates = new();
    public static readonly LiveList<Component> FixedUpdates = new();

    /// <summary>
    /// Must stay below the lists: static initialisers run in textual order, and this array would
    /// otherwise hold nulls.
    /// </summary>
    private static readonly (string Method, LiveList<Component> List)[] Phases =
        [("Update", Updates), ("LateUpdate", LateUpdates), ("FixedUpdate", FixedUpdates)];

    private static readonly Dictionary<Type, LiveList<Component>[]> ListsByType = [];
    private static readonly List<(SceneEntity Entity, double Due)> Doomed = [];

    static Callbacks() => Application.ResetAfterEachRun(Doomed.Clear);

    public static void Register(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
    }

    public static void Unregister(Component component)
    {
        Newcomers.Remove(component);
        foreach (var list in ListsOf(component.GetType()))
            list.Remove(component);
    }

    public static void RunFirstFrames()
    {
        // A first frame may enable further components, which join Newcomers and get theirs in the
        // same call.
        while (Newcomers.Count > 0)
            Newcomers.ForEach(static component => component.RaiseFirstFrame());
    }

    public static void Doom(SceneEntity entity, float delay) => Doomed.Add((entity, Time.Now + delay));

    public static void DestroyDoomed()
    {
        // Goes by index because destroying an entity may doom others and lengthen the list.
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Time.Now)
                Doomed[i].Entity.DestroyImmediately();
        }

        Doomed.RemoveAll(static entry => entry.Entity.IsDestroyed);
    }

    private static LiveList<Component>[] ListsOf(Type type)
    {
        if (!ListsByType.TryGetValue(type, out var lists))
            ListsByType[type] = lists = FindLists(type);
        return lists;
    }

    /// <summary>
    /// A method that is not overridden is still declared by Component, so a type that overrides
    /// just Update gets only Updates.
    /// </summary>
    private static LiveList<Component>[] FindLists(Type type) =>
    [
        .. from phase in Phases
           where type.GetMethod(phase.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component)
           select phase.List,
    ];
}
