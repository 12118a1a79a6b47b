/*
 * Checks the order in which containers build, inject and run objects, and how signals are
 * delivered. Services and views write each step of their lives into one shared Journal, whose
 * order the tests then compare. StartScene loads the main scene from Recipes, steps once so that
 * the load takes place, and resolves the Journal from the scene's container.
 */
namespace Pelko.Engine.Tests;

public sealed class InjectionTests
{
    private record struct Ping(int Depth);

    private sealed class Journal : List<string>;

    /// <summary>
    /// Writes the runtime type's name, so derived classes need no code of their own to be told
    /// apart in the journal.
    /// </summary>
    private abstract class Service : IInitializable, ITickable, IDisposable
    {
        private readonly Journal journal;

        protected Service(Journal journal) => (this.journal = journal).Add($"new {GetType().Name}");

        public void Initialize() => journal.Add($"init {GetType().Name}");

        public void Tick() => journal.Add($"tick {GetType().Name}");

        public void Dispose() => journal.Add($"dispose {GetType().Name}");
    }

    private sealed class Late(Journal journal) : Service(journal);

    private sealed class Early(Journal journal) : Service(journal);

    private sealed class Plain(Journal journal) : Service(journal);

    /// <summary>
    /// Hen and Egg each need the other in their constructor, so neither can be built first.
    /// </summary>
    private sealed class Hen(Egg egg)
    {
        public Egg Egg => egg;
    }

    private sealed class Egg(Hen hen)
    {
        public Hen Hen => hen;
    }

    private class BaseView : Component
    {
        protected Journal journal = null!;

        /// <summary>
        /// Has to run before the Construct of the derived view, which already writes to the journal
        /// set here. Both are called, although this one is private.
        /// </summary>
        private void Construct(Journal journal) => (this.journal = journal).Add("inject base");
    }

    private sealed class View : BaseView
    {
        public void Construct(Plain service) => journal.Add("inject view");

        protected override void OnCreated() => journal.Add("wake view");
    }

    private sealed class Installer : IInstaller
    {
        public void InstallBindings(Container container)
        {
            container.Bind<Journal>().From(_ => new Journal());
            // Bound first but given a late order, so that the order of binding and the order asked
            // for can be told apart.
            container.BindWithInterfaces<Late>().NonLazy().WithOrder(1000);
            container.BindWithInterfaces<Early>().NonLazy();
            // Bound without its interfaces, so it is built but not initialised, ticked or disposed
            // by the container.
            container.Bind<Plain>().NonLazy();
        }
    }

    [Fact]
    public void A_scene_is_constructed_injected_woken_initialised_ticked_and_disposed_in_order()
    {
        using var run = StartScene(out var journal);

        // Ends the game before the comparison, so that the disposals are already in the journal.
        GameLoop.Stop();

        // Late comes first in construction and ticks, as it was bound first. Its order of 1000
        // puts it behind Early in Initialize, and disposal runs the opposite way. There is one
        // tick each because StartScene makes one step.
        Assert.Equal(
            "new Late, new Early, new Plain, inject base, inject view, wake view, init Early, init Late, tick Late, tick Early, dispose Late, dispose Early",
            string.Join(", ", journal));
    }

    [Fact]
    public void Copies_and_additive_scenes_are_injected_before_they_wake()
    {
        using var run = StartScene(out var journal);
        journal.Clear();

        SceneManager.ActiveScene.Container!.Instantiate(Assets.Load<View>("injection/view"));
        // The extra scene has no context of its own, yet its view writes to this journal, so it is
        // injected from the container already there.
        var load = SceneManager.LoadSceneAsync("injection/extra", LoadSceneMode.Additive)!;
        Assert.False(load.IsDone);
        run.Step();

        // The first three lines come from the copy, the next three from the added scene. The step
        // also ticks the services, whose lines come later and are cut off.
        Assert.Equal(["inject base", "inject view", "wake view", "inject base", "inject view", "wake view"], journal.Take(6));
    }

    [Fact]
    public void A_child_container_sees_its_parent_and_a_cycle_is_named()
    {
        var parent = new Container();
        parent.Bind<Journal>().From(_ => new Journal());
        parent.Build();
        var child = parent.CreateChild(container =>
        {
            container.Bind<Plain>().NonLazy();
            // Not built until asked for, so the cycle shows up in Resolve below and not while the
            // child is being made.
            container.Bind<Hen>();
            container.Bind<Egg>();
        });

        // Plain was built by the child but wrote to the parent's Journal. The binding doesn't work
        // upwards: the parent can't resolve Plain.
        Assert.Equal(["new Plain"], parent.Resolve<Journal>());
        Assert.Null(parent.TryResolve<Plain>());
        Assert.Contains("Hen", Assert.ThrowsAny<Exception>(child.Resolve<Hen>).Message);
    }

    [Fact]
    public void A_signal_reaches_a_snapshot_of_its_subscribers_and_fires_may_nest()
    {
        var (bus, heard) = (new SignalBus(), new List<string>());
        bus.Declare<Ping>();
        void Second(Ping ping) => heard.Add($"second {ping.Depth}");
        // Unsubscribing a handler that was not subscribed must do no harm.
        bus.Unsubscribe<Ping>(Second);
        bus.Subscribe<Ping>(ping =>
        {
            heard.Add($"first {ping.Depth}");
            // The outer Fire has taken its snapshot, so Second still hears depth 0. The nested
            // Fire starts after the removal and reaches the first handler alone.
            bus.Unsubscribe<Ping>(Second);
            if (ping.Depth == 0)
                bus.Fire(new Ping(1));
        });
        bus.Subscribe<Ping>(Second);

        bus.Fire(new Ping(0));

        Assert.Equal(["first 0", "first 1", "second 0"], heard);
    }

    private static EngineDriver StartScene(out Journal journal)
    {
        // The assembly is passed in so that the scenes and templates declared in Recipes can be
        // found.
        var run = EngineDriver.Start(typeof(Recipes).Assembly);
        SceneManager.LoadSceneAsync("injection/main");
        run.Step();
        journal = SceneManager.ActiveScene.Container!.Resolve<Journal>();
        return run;
    }

    private static class Recipes
    {
        [Template("injection/view")]
        private static void ViewTemplate(SceneObject root) => root.Add(new View());

        [Scene("injection/extra")]
        private static void Extra(SceneObject scene) => scene.Include("injection/view");

        [Scene("injection/main")]
        private static void MainScene(SceneObject scene)
        {
            Extra(scene);
            // The context is added after the view, yet the view must not wake before the context's
            // container has injected it.
            scene.Child("Context").Add(new SceneContext { Installers = [new Installer()] });
        }
    }
}
