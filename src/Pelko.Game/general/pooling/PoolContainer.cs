/*
 * Wraps a copy and remembers its resettable components and the components asked of it, so that
 * reuse needs no new search. The resettables are collected once, so one added later is not reset.
 */
using System.Diagnostics.CodeAnalysis;

namespace Module.General;

/// <summary>One pooled copy, with what has been found on it.</summary>
internal sealed class PoolContainer(SceneObject copy)
{
    private readonly Dictionary<Type, Component?> entityDictionary = [];
    private readonly List<IResettable> resettables = copy.GetComponentsInChildren<IResettable>(includeInactive: true);

    public SceneObject SceneObject => copy;

    public void ResetAll() => resettables.ForEach(item => item.ResetSettings());

    public bool TryGetEntity<T>([NotNullWhen(true)] out T? entity)
        where T : Component
    {
        // A missing component is remembered as null, so it is not searched for again either.
        if (!entityDictionary.TryGetValue(typeof(T), out var found))
            entityDictionary[typeof(T)] = found = copy.GetComponent<T>();
        return (entity = (T?)found) is not null;
    }
}
