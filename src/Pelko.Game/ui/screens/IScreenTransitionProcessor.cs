namespace Pelko.ScreenSystem;

public interface IScreenTransitionProcessor
{
    bool IsTransitionAvailable(ScreenType? nextScreen);

    /// <summary>Runs the callback, now or later, to let the request go ahead; or never, to drop it.</summary>
    void RequestTransition(ScreenType? nextScreen, Action callback);
}
