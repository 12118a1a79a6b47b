namespace Pelko.Signals.Bedroom;

/// <summary>The first stroke on a page of the colouring book.</summary>
public record struct OnColoringFirstTouch;

public record struct OnRockingWaveCompleted;

public static class SignalsBedroom
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnColoringFirstTouch>();
        container.DeclareSignal<OnRockingWaveCompleted>();
    }
}
