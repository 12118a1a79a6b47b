using Pelko.Engine.Injection;

namespace Pelko.Engine;

/// <summary>A loaded scene: the owner of a set of root objects.</summary>
public sealed class Scene(string name, int buildIndex)
{
    public string Name => name;

    /// <summary>The position in <see cref="RunOptions.Scenes"/>, or -1.</summary>
    public int BuildIndex => buildIndex;

    /// <summary>The scene's own container, or the one that its objects were injected from.</summary>
    public Container? Container { get; internal set; }

    internal List<SceneObject> Roots { get; } = [];

    public List<T> FindAll<T>(bool includeInactive = false)
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.ActiveSelf))
            root.GetComponentsInChildren(found, includeInactive);
        return found;
    }
}
