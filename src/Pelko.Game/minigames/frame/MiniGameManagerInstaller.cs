using Pelko.MiniGame.Signals;

namespace Pelko.MiniGame;

public sealed class MiniGameManagerInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container) => SignalsMiniGame.DeclareSignals(container);
}
