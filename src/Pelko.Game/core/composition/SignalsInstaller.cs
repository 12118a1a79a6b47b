using Pelko.Signals.General;

namespace Pelko.General;

/// <summary>Declares the general signals and those of the rooms.</summary>
public sealed class SignalsInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container)
    {
        SignalsGeneral.DeclareSignals(container);
    }
}
