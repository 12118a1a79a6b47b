/*
 * Queues loads and unloads as operations and carries out at most one each time GameLoop.Step calls
 * ContinueLoads. A load builds the root objects held, has them injected, releases them and then
 * raises SceneLoaded. Persistent is kept out of the Loaded list, so a Single load leaves its
 * objects alone and only Stop unloads it.
 */
using Pelko.Engine.Injection;

namespace Pelko.Engine;

/// <summary>Loads and unloads scenes, and finds objects in them.</summary>
public static class SceneManager
{
    private static readonly List<Scene> Loaded = [];
    private static readonly Queue<SceneOperation> Pending = new();

    /// <summary>Raised when a scene's objects are injected and awake, before their first frame.</summary>
    public static event Action<Scene, LoadSceneMode>? SceneLoaded;

    public static Scene ActiveScene { get; private set; } = new("", -1);
    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>Holds the objects that survive scene changes.</summary>
    public static Scene Persistent { get; } = new("Persistent", -1);

    /// <summary>Null, after an error, when there is no such scene.</summary>
    public static SceneOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (Recipes.HasScene(name))
            return Enqueue(() => Load(name, mode));

        Debug.LogError($"There is no scene named \"{name}\".");
        return null;
    }

    /// <summary>
    /// An index outside the build order becomes a name such as "#7", so the error about a missing
    /// scene can show it.
    /// </summary>
    public static SceneOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        LoadSceneAsync(Application.Options.Scenes.ElementAtOrDefault(buildIndex) ?? $"#{buildIndex}", mode);

    /// <summary>Null, after an error, when no such scene is loaded.</summary>
    public static SceneOperation? UnloadSceneAsync(string name)
    {
        // Looked up again when the operation runs, because an earlier one in the queue may have
        // unloaded the scene; Unload then gets null and does nothing.
        if (Loaded.Exists(scene => scene.Name == name))
            return Enqueue(() => Unload(Loaded.Find(scene => scene.Name == name)));

        Debug.LogError($"The scene \"{name}\" is not loaded.");
        return null;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Walks every loaded scene, so it is too slow for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. Loaded.Append(Persistent).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    internal static void Start(IReadOnlyList<string> scenes)
    {
        // A run without scenes still needs an active one. This empty scene serves until a Single
        // load unloads it.
        Loaded.Add(ActiveScene = new("", -1));
        if (scenes.Count == 0)
            return;

        LoadSceneAsync(scenes[0]);
        // Loads the first scene now instead of in the first frame, so that its objects exist when
        // GameLoop.Start calls OnStarted.
        ContinueLoads();
    }

    internal static void ContinueLoads()
    {
        if (Pending.TryDequeue(out var operation))
            operation.Complete();
    }

    internal static void Stop()
    {
        UnloadAll();
        Unload(Persistent);
        // Cleared after the unloading, so operations queued while objects were being destroyed are
        // dropped too.
        Pending.Clear();
        SceneLoaded = null;
    }

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        Pending.Enqueue(operation);
        return operation;
    }

    private static void Load(string name, LoadSceneMode mode)
    {
        var scene = new Scene(name, Application.Options.Scenes.ToList().IndexOf(name));
        if (mode == LoadSceneMode.Single)
        {
            UnloadAll();
            ActiveScene = scene;
            Time.MarkSceneLoad();
        }

        Loaded.Add(scene);
        var roots = Build(scene);
        // The first context found composes the scene; inactive objects are not searched. Without
        // one, the scene borrows the active scene's container, if that has any.
        if (scene.FindAll<SceneContext>() is [var context, ..])
            context.Compose(scene);
        else if ((scene.Container = ActiveScene.Container) is { } container)
            roots.ForEach(container.InjectObject);

        // Released only after the injection above, so that SceneLoaded handlers find the objects
        // both injected and awake.
        roots.ForEach(root => root.Release());
        SceneLoaded?.Invoke(scene, mode);
    }

    private static List<SceneObject> Build(Scene scene)
    {
        // ConvertAll copies the children into a new list, so SetParent can detach them during the
        // loop.
        var roots = Recipes.BuildScene(scene.Name).Transform.Children.ConvertAll(child => child.SceneObject);
        foreach (var root in roots)
        {
            root.IsHeld = true;
            root.Transform.SetParent(null, keepWorldPose: false);
            root.MoveTo(scene);
        }

        return roots;
    }

    private static void UnloadAll()
    {
        // Ends because Unload takes the scene out of Loaded; the latest loaded goes first.
        while (Loaded.Count > 0)
            Unload(Loaded[^1]);
    }

    // Services are disposed first, while the objects that they hold still exist.
    private static void Unload(Scene? scene)
    {
        if (scene is null)
            return;

        scene.FindAll<SceneContext>().ForEach(context => context.DisposeServices());
        // Reads the count afresh each time, so roots added during the destruction go as well.
        while (scene.Roots.Count > 0)
            scene.Roots[^1].DestroyImmediately();
        Loaded.Remove(scene);
    }
}
