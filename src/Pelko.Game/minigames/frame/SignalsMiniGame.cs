namespace Pelko.MiniGame.Signals;

/// <summary>The exit button of a mini-game's view; screen views have a signal of the same name.</summary>
public record struct OnButtonExitClick;

public static class SignalsMiniGame
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnButtonExitClick>();
    }
}
