using System.Diagnostics.CodeAnalysis;

namespace Pelko.Engine;

/// <summary>What a scene object and its components share: both lead to the object's transform and other components.</summary>
public abstract class SceneEntity
{
    public abstract string Name { get; set; }
    public abstract Transform Transform { get; }

    /// <summary>A destroyed entity can still be read and written, to no effect, so late callbacks do no harm.</summary>
    public bool IsDestroyed { get; private protected set; }

    internal abstract SceneObject Owner { get; }

    /// <summary>Destroys this object with its children, or this one component, at the end of the frame.</summary>
    public void Destroy(float delay = 0f) => Callbacks.Doom(this, delay);

    public abstract void DestroyImmediately();

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in Owner.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) is not null;

    public T Require<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.GetComponentInParent<T>();

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) => GetComponentsInChildren(new List<T>(), includeInactive);

    /// <summary>Appends the matches to <paramref name="results"/> and returns it.</summary>
    public List<T> GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
    {
        foreach (var component in Owner.Components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.GetComponentsInChildren(results, includeInactive);
        }

        return results;
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent}/{Name}" : Name;
}
