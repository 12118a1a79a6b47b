/*
 * Keeps a static list of contexts without duplicates and raises an event after each real change.
 * Adding a known context or removing an unknown one does nothing.
 */
namespace Module.General.AutoReferences;

/// <summary>The contexts that are present, in the order in which they came.</summary>
public static class ContextHandler
{
    private static readonly List<IContext> contextList = [];

    static ContextHandler() => Application.ResetAfterEachRun(() =>
    {
        contextList.Clear();
        OnAddContext = OnRemoveContext = null;
    });

    public static event Action<IContext>? OnAddContext;
    public static event Action<IContext>? OnRemoveContext;

    /// <summary>
    /// Returns a copy, so callers can loop over it while contexts are added or removed.
    /// </summary>
    public static List<IContext> GetCurrentContexts() => [.. contextList];

    public static void Add(IContext context)
    {
        if (contextList.Contains(context))
            return;

        contextList.Add(context);
        OnAddContext?.Invoke(context);
    }

    public static void Remove(IContext context)
    {
        if (contextList.Remove(context))
            OnRemoveContext?.Invoke(context);
    }
}
