/*
 * Defines the baby's signals as small value types and declares them to the container when
 * BabyInstaller calls DeclareSignals; a new signal needs a line there too.
 */
using Pelko.Baby;

namespace Pelko.Signals.Baby;

/// <summary>The baby is back in its place after a fall.</summary>
public record struct OnReturnCompleted;

public record struct OnDragStateChanged(DragState State);

public record struct OnBabyLaughStarted;

public record struct OnBabyLaughStopped;

public static class SignalsBaby
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnReturnCompleted>();
        container.DeclareSignal<OnDragStateChanged>();
        container.DeclareSignal<OnBabyLaughStarted>();
        container.DeclareSignal<OnBabyLaughStopped>();
    }
}
