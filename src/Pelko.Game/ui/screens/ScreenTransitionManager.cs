/*
 * Sends requests for a screen or an action through the attached processor, or runs them at once
 * when there is none. Both kinds meet in Request, which wraps the work in a callback and leaves
 * its timing to the processor.
 */
namespace Pelko.ScreenSystem;

public sealed class ScreenTransitionManager : IScreenTransitionManager
{
    public sealed class Settings
    {
        public bool IsDebugEnabled;
    }

    private readonly ScreenManager screenManager;
    private IScreenTransitionProcessor? currentProcessor;

    public ScreenTransitionManager(ScreenManager screenManager)
    {
        this.screenManager = screenManager;
        this.Log("on board");
    }

    public bool IsTransitionActive { get; private set; }

    public bool IsTransitionAvailable(ScreenType? nextScreen = null) => currentProcessor?.IsTransitionAvailable(nextScreen) ?? true;

    public void RequestTransitionToScreen(ScreenType nextScreen, Action? callback = null) => Request(nextScreen, () =>
    {
        screenManager.SetScreen(nextScreen);
        callback?.Invoke();
    });

    public void RequestAction(Action callback) => Request(null, callback);

    public void AttachTransitionProcessor(IScreenTransitionProcessor processor)
    {
        if (currentProcessor is null)
            currentProcessor = processor;
        else
            this.LogError("Processor already attached!");
    }

    public void DetachTransitionProcessor(IScreenTransitionProcessor processor)
    {
        if (currentProcessor == processor)
            currentProcessor = null;
        else
            this.LogError("Trying detach missing processor!");
        // A dropped request never runs its callback, so its flag has to be cleared here.
        IsTransitionActive = false;
    }

    private void Request(ScreenType? nextScreen, Action go)
    {
        if (currentProcessor is null)
        {
            go();
            return;
        }

        // Set before handing over, because the processor may run the callback at once; set
        // afterwards, it would stay true.
        IsTransitionActive = true;
        currentProcessor.RequestTransition(nextScreen, () =>
        {
            // The flag is still set while this runs, so the screen's events and the caller's
            // callback see an active transition.
            go();
            IsTransitionActive = false;
        });
    }
}
