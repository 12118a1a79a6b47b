namespace Pelko.ScreenSystem;

/// <summary>The way to another screen for gameplay. At most one processor at a time may hold a request back or drop it.</summary>
public interface IScreenTransitionManager
{
    /// <summary>A request has gone to the processor and has not run. A dropped one counts until the processor detaches.</summary>
    bool IsTransitionActive { get; }

    bool IsTransitionAvailable(ScreenType? nextScreen = null);

    /// <summary>The callback runs after the change.</summary>
    void RequestTransitionToScreen(ScreenType nextScreen, Action? callback = null);

    void RequestAction(Action callback);

    void AttachTransitionProcessor(IScreenTransitionProcessor processor);

    void DetachTransitionProcessor(IScreenTransitionProcessor processor);
}
