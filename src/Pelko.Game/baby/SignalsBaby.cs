using Pelko.Baby;

namespace Pelko.Signals.Baby;

public record struct OnDragStateChanged(DragState State);

public static class SignalsBaby
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnDragStateChanged>();
    }
}
