/*
 * Gathers the signal declarations of the general part and of four rooms into one binding step. A
 * further group of signals needs its own DeclareSignals call here to be declared along with them.
 */
using Pelko.Signals.Bathroom;
using Pelko.Signals.Bedroom;
using Pelko.Signals.General;
using Pelko.Signals.Kitchen;
using Pelko.Signals.Playroom;

namespace Pelko.General;

/// <summary>Declares the general signals and those of the rooms.</summary>
public sealed class SignalsInstaller : DataAssetInstaller
{
    public override void InstallBindings(Container container)
    {
        SignalsGeneral.DeclareSignals(container);
        SignalsBedroom.DeclareSignals(container);
        SignalsKitchen.DeclareSignals(container);
        SignalsBathroom.DeclareSignals(container);
        SignalsPlayroom.DeclareSignals(container);
    }
}
