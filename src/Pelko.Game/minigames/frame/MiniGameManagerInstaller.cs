/*
 * Binds the mini-game manager, its settings and factories, and declares the signals they use.
 */
using MiniGamesSystem;
using Pelko.MiniGame.Signals;

namespace Pelko.MiniGame;

public sealed class MiniGameManagerInstaller : DataAssetInstaller
{
    public MiniGameManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        // Built without waiting for a first request; its constructor also passes the debug switch
        // on to MiniGameBehavior.
        container.Bind<MiniGameManager>().NonLazy();
        container.Bind<MiniGameBehaviorFactory>();
        container.Bind<MiniGameBehavior.Factory>();
        container.Bind<LevelLoopServices>();
        SignalsMiniGame.DeclareSignals(container);
    }

    /// <summary>For authoring tools.</summary>
    public void RefillKeys() => settings.miniGameSettings.RefillKeys();
}
