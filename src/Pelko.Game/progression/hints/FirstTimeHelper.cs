/*
 * Wraps a nested hint and ties it to StartScreen: each initialized screen starts the wrapper if it
 * matches and the hint is not yet completed, and stops it otherwise. Starting and stopping are
 * passed on to the nested hint, whose completion completes the wrapper. Construct injects the
 * nested hint first.
 */
using Pelko.Engine.Injection;
using Pelko.ScreenSystem;

namespace Pelko.HelpSystem.Helpers;

/// <summary>Runs another hint on one screen, until that has once completed.</summary>
public sealed class FirstTimeHelper : OneTimeHelp
{
    public ScreenType StartScreen;
    public HelpBehavior nestedHelper = null!;

    public void Construct(Container container, ScreenManager screenManager)
    {
        container.Inject(nestedHelper);
        nestedHelper.OnCompleted += Complete;
        screenManager.OnScreenWasInitialized += OnScreenWasInitialized;
    }

    /// <summary>
    /// The current screen may have been initialized before the subscription, so it is checked once
    /// by hand.
    /// </summary>
    public override void Initialize() => OnScreenWasInitialized(ScreenManager.CurrentScreen);

    protected override void OnStart() => nestedHelper.Start();

    protected override void OnStop() => nestedHelper.Stop();

    private void OnScreenWasInitialized(ScreenType screen)
    {
        if (screen == StartScreen && IsNotCompleted)
            Start();
        else
            Stop();
    }
}
