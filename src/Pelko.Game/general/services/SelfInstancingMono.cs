/*
 * Brings up the service classes in two steps. CreateInstances finds an existing instance or makes
 * one, bare or from a template, then calls Initialize and schedules OnLaunch for a later frame.
 * Exceptions from creation and Initialize are gathered in preloadLogs and shown in a GUILogs
 * window after the loop. Initialize runs in the order of GetImplementations, so work that depends
 * on another service belongs in OnLaunch.
 */
using System.Collections;

namespace Module.General;

/// <summary>A service that needs no container: the creation pass makes it, initialises it, and launches it a frame later.</summary>
public abstract class SelfInstancingMono : Component
{
    private static readonly List<string> preloadLogs = [];

    static SelfInstancingMono() => Application.ResetAfterEachRun(preloadLogs.Clear);

    protected virtual bool ShouldCreateSelfInstanceAutomatically => true;
    protected virtual bool ShouldBeCreatedFromPrefab => false;
    protected bool IsEmptyObject => Transform.Children.Count == 0;
    protected SceneObject? Prefab => SelfInstancingPrefabs.Instance.TryGetValue(GetType().FullName!, out var template) ? template : null;

    /// <summary>The creation pass. A class that fails is listed in a window, and the others are still created.</summary>
    public static void CreateInstances()
    {
        foreach (var type in typeof(SelfInstancingMono).GetImplementations())
        {
            try
            {
                if (CreateSelfInstance(type) is not { } service)
                    continue;

                service.Initialize();
                // The catch does not cover OnLaunch, which the routine runs after this method has
                // returned.
                service.StartRoutine(service.DeferredLaunch());
            }
            catch (Exception exception)
            {
                preloadLogs.Add(exception.ToString());
            }
        }

        if (preloadLogs.Count > 0)
            CreateLogsOutput();
    }

    /// <summary>
    /// Only finds or creates the service: it neither calls Initialize nor schedules OnLaunch.
    /// </summary>
    protected static T? CreateSelfInstance<T>()
        where T : SelfInstancingMono => CreateSelfInstance(typeof(T))?.GetComponent<T>();

    protected virtual void Initialize() { }

    /// <summary>Runs when every service of the pass has been initialised.</summary>
    protected virtual void OnLaunch() { }

    private static SelfInstancingMono? CreateSelfInstance(Type type)
    {
        // An instance already present is reused, one of a subclass included, and the pass still
        // calls its Initialize.
        if (SceneManager.FindAll<SelfInstancingMono>().Find(type.IsInstanceOfType) is { } existing)
            return existing;

        // The two flags are instance properties, so an object has to exist before they can be
        // read.
        var bare = CreateEmpty(type).Require<SelfInstancingMono>();
        if (!bare.ShouldCreateSelfInstanceAutomatically)
        {
            bare.SceneObject.DestroyImmediately();
            return null;
        }

        if (!bare.ShouldBeCreatedFromPrefab || bare.TryInstantiatePrefab() is not { } copy)
            return bare;

        // The template's copy takes over, so the bare object must not stay as a second instance.
        bare.SceneObject.DestroyImmediately();
        return copy.GetComponent<SelfInstancingMono>();
    }

    private static SceneObject CreateEmpty(Type type) => new SceneObject(type.Name).AddComponent(type).SceneObject;

    private static void CreateLogsOutput()
    {
        var window = new SceneObject("GUI Logs Output");
        window.KeepAcrossScenes();
        window.AddComponent<GUILogs>().SetMessages(preloadLogs);
    }

    private SceneObject? TryInstantiatePrefab() => Prefab?.Instantiate();

    private IEnumerator DeferredLaunch()
    {
        yield return null;
        OnLaunch();
    }
}
