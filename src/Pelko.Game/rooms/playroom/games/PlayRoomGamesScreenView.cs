/*
 * Turns a press on the exit button into a signal on the bus.
 */
using Pelko.UI.Signals;

namespace Pelko.UI;

public sealed class PlayRoomGamesScreenView : ScreenView
{
    public Button btnExit = null!;

    public void Construct(SignalBus signalBus) => btnExit.OnClick += () => signalBus.Fire<OnButtonExitClick>();
}
