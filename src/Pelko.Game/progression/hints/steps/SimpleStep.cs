using Pelko.ScreenSystem;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.HelpSystem.Helpers;

/// <summary>A finger after a short delay, which the next touch ends.</summary>
public abstract class SimpleStep<TView> : HelpBehavior
    where TView : class
{
    protected abstract float Delay { get; }

    /// <summary>Null if the step has been started in the wrong place.</summary>
    protected virtual TView? View => StageManager.CurrentView as TView;

    protected abstract void ShowFinger(TView view);

    protected override void OnStart()
    {
        UIManager.OnPointerDown += Stop;
        ScreenManager.OnScreenWillDisposed += OnScreenWillDisposed;
        if (View is { } view)
            After(Delay, () => ShowFinger(view));
        else
            Stop();
    }

    protected override void OnStop()
    {
        UIManager.OnPointerDown -= Stop;
        ScreenManager.OnScreenWillDisposed -= OnScreenWillDisposed;
        StopFingerAnimation();
    }

    private void OnScreenWillDisposed(ScreenType screen) => Stop();
}
