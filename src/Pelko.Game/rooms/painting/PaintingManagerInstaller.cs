/*
 * Binds the painting settings unless already bound, then PaintingManager, created without waiting
 * for a first request, and declares the colouring signals.
 */
using Pelko.Coloring.Signals;

namespace Pelko.Coloring;

public sealed class PaintingManagerInstaller : DataAssetInstaller
{
    public PaintingManager.Settings settings = new();

    public override void InstallBindings(Container container)
    {
        container.BindInstanceIfMissing(settings);
        container.BindWithInterfaces<PaintingManager>().NonLazy();
        SignalsColoring.DeclareSignals(container);
    }
}
