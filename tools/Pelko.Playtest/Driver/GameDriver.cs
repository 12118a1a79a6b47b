using Pelko.Scenes;

namespace Pelko.Playtest;

/// <summary>Plays the shipped game. Each area adds its own verbs as extension methods, in the folder of its name.</summary>
public sealed class GameDriver : EngineDriver
{
    private GameDriver(Func<RunOptions, RunOptions>? configure)
        : base(folder => configure?.Invoke(PelkoGame.Options(folder)) ?? PelkoGame.Options(folder))
    {
    }

    /// <summary>A first launch on an empty data folder, run until the main scene's services are initialised.</summary>
    public static GameDriver Fresh(Func<RunOptions, RunOptions>? configure = null)
    {
        var game = new GameDriver(configure);
        game.Launch();
        return game;
    }

    protected override LayerMask BlockingLayers => LayerMask.Of(Layers.UI);

    public T Get<T>() => SceneManager.ActiveScene.Container!.Resolve<T>();

    protected override void Launch()
    {
        base.Launch();
        WaitUntil(() => SceneManager.ActiveScene.Name == MainScene.Name);
        Step();
    }
}
