/*
 * Wires a scene's components and services together, then passes the scene's callbacks on to the
 * services. Compose fills the container and caches the services in one array per role; the frame
 * callbacks walk those arrays through CallAll, which guards each call so that one failing service
 * does not stop the rest. Until Compose has run the arrays are empty and the callbacks do nothing.
 */
namespace Pelko.Engine.Injection;

/// <summary>Gives a scene its container and runs the services' life cycle: install, construct, inject, initialise, tick, dispose.</summary>
public sealed class SceneContext : Component
{
    public List<IInstaller> Installers = [];

    private ITickable[] tickables = [];
    private ILateTickable[] lateTickables = [];
    private IFixedTickable[] fixedTickables = [];
    private IInitializable[] initializables = [];
    private IDisposable[] disposables = [];

    public Container Container { get; } = new();

    internal void Compose(Scene scene)
    {
        scene.Container = Container;
        var components = scene.FindAll<Component>(includeInactive: true);
        components.OfType<SceneBinding>().ToList().ForEach(binding => binding.InstallBindings(Container));
        Installers.ForEach(installer => installer.InstallBindings(Container));
        // The bindings of both the scene and the installers must be in before the build; injecting
        // and collecting come after it.
        Container.Build();
        components.ForEach(Container.Inject);

        initializables = Container.Collect<IInitializable>(byOrderNumber: true);
        disposables = Container.Collect<IDisposable>(byOrderNumber: true);
        tickables = Container.Collect<ITickable>();
        lateTickables = Container.Collect<ILateTickable>();
        fixedTickables = Container.Collect<IFixedTickable>();
    }

    internal void DisposeServices()
    {
        // The fields are emptied before anything is disposed, so a second call finds nothing to
        // dispose and ticking stops.
        var services = disposables;
        (disposables, tickables, lateTickables, fixedTickables) = ([], [], [], []);
        // Services that were collected first are disposed last.
        Array.Reverse(services);
        CallAll(services, static service => service.Dispose());
    }

    protected override void OnFirstFrame() => CallAll(initializables, static service => service.Initialize());

    protected override void FixedUpdate() => CallAll(fixedTickables, static service => service.FixedTick());

    protected override void Update() => CallAll(tickables, static service => service.Tick());

    protected override void LateUpdate() => CallAll(lateTickables, static service => service.LateTick());

    protected override void OnDestroyed() => DisposeServices();

    private static void CallAll<T>(T[] services, Action<T> call)
    {
        foreach (var service in services)
            Debug.Guard(service, call);
    }
}
