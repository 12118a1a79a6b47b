using Pelko.ScreenSystem;

namespace Pelko.Signals.General;

public record struct OnApplicationQuit;

/// <summary>True when the game goes to the background, false when it comes back.</summary>
public record struct OnApplicationPause(bool Pause);

/// <summary>False when a reload in place begins, true when its loading screen ends.</summary>
public record struct OnApplicationReloading(bool IsReloadingDone);

public record struct OnGameLoaded;

public record struct OnMouseDown;

public record struct OnScreenWasChanged(ScreenType PreviousScreen, ScreenType CurrentScreen);

public record struct OnTutorialModeChanged(bool IsTutorialMode);

public record struct OnDesireCompleted;

public static class SignalsGeneral
{
    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<OnApplicationQuit>();
        container.DeclareSignal<OnApplicationPause>();
        container.DeclareSignal<OnApplicationReloading>();
        container.DeclareSignal<OnGameLoaded>();
        container.DeclareSignal<OnMouseDown>();
        container.DeclareSignal<OnScreenWasChanged>();
        container.DeclareSignal<OnTutorialModeChanged>();
        container.DeclareSignal<OnDesireCompleted>();
    }
}
