using Pelko.PreferenceSystem;
using Pelko.Scenes;

namespace Pelko.Playtest;

/// <summary>Plays the shipped game. Each area adds its own verbs as extension methods, in the folder of its name.</summary>
public sealed class GameDriver : EngineDriver
{
    private GameDriver(Func<RunOptions, RunOptions>? configure)
        : base(folder => configure?.Invoke(PelkoGame.Options(folder)) ?? PelkoGame.Options(folder))
    {
    }

    /// <summary>A first launch as a player gets it, at the first frame of the boot screen. The other starts skip that screen.</summary>
    public static GameDriver Booting(Func<RunOptions, RunOptions>? configure = null) => new GameDriver(configure).Launched();

    /// <summary>A first launch on an empty data folder, at the age gate, with the main scene's services initialised.</summary>
    public static GameDriver Fresh(Func<RunOptions, RunOptions>? configure = null) => Seeded(seed: null, configure);

    /// <summary>A returning player's launch: normal play.</summary>
    public static GameDriver AfterTutorial(Func<RunOptions, RunOptions>? configure = null) => Seeded(Seeds.PastTutorial, configure);

    /// <summary>A launch on stores that <paramref name="seed"/> has written to.</summary>
    public static GameDriver Seeded(Action<IPreferenceManager>? seed, Func<RunOptions, RunOptions>? configure = null)
    {
        var game = new GameDriver(configure);
        game.Options = game.Options with { Scenes = [.. game.Options.Scenes.Except([LoadingScreens.BootScene])] };
        if (seed is not null)
        {
            GameLoop.Start(game.Options with { Scenes = [], OnStarted = null });
            seed(new PreferenceManager());
            GameLoop.Stop();
            game.Log.Clear();
        }

        return game.Launched();
    }

    protected override LayerMask BlockingLayers => LayerMask.Of(Layers.UI);

    public T Get<T>() => SceneManager.ActiveScene.Container!.Resolve<T>();

    protected override void Launch()
    {
        base.Launch();
        Step();
    }

    private GameDriver Launched()
    {
        Launch();
        return this;
    }
}
