using Pelko.Signals.General;

namespace Pelko.HelpSystem;

public sealed class HelpManager
{
    public HelpManager(SignalBus signalBus) => signalBus.Subscribe<OnTutorialModeChanged>(signal => IsTutorialEnabled = signal.IsTutorialMode);

    public bool IsTutorialEnabled { get; private set; }
}
