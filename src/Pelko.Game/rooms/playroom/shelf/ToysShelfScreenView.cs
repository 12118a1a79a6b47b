/*
 * Turns a press of the exit button into the signal that ToysShelfScreen answers.
 */
using Pelko.UI.Signals;

namespace Pelko.UI;

public sealed class ToysShelfScreenView : ScreenView
{
    public AnimatedButton btnExit = null!;

    public void Construct(SignalBus signalBus) => btnExit.onClick += () => signalBus.Fire<OnButtonExitClick>();
}
