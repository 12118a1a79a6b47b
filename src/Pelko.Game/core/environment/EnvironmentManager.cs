/*
 * Keeps two states: the time of day, and the lighting now shown, which may differ from it.
 * SetDayState changes both and raises the event, while the other lighting methods change the
 * ambient colour alone, so IsNight is unaffected. ReturnLight brings the lighting back in line
 * with the time of day.
 */
using Pelko.CameraSystem;
using Pelko.ScreenSystem;

namespace Pelko.EnvironmentSystem;

/// <summary>The time of day, which is night exactly while the baby sleeps, and the lighting, which some screens keep at day.</summary>
public sealed class EnvironmentManager
{
    public sealed class Settings
    {
        public Color AmbientColorDay = Color.Yellow;
        public Color AmbientColorNight = new(1f, 0f, 1f);
        /// <summary>
        /// Screens that are lit as by day even at night.
        /// </summary>
        public List<ScreenType> IgnoreNightScreens = [];
    }

    private readonly Settings settings;
    private readonly CameraManager cameraManager;

    public EnvironmentManager(Settings settings, CameraManager cameraManager)
    {
        this.settings = settings;
        this.cameraManager = cameraManager;
        Debug.Log("EnvironmentManager on board");
    }

    /// <summary>Raised on every set, also when the state stays the same.</summary>
    public event Action<DayState>? OnDayStateChanged;

    public DayState DayState { get; private set; }
    public DayState CurrentLightingState { get; private set; }
    public bool IsNight => DayState == DayState.Night;

    public void SetDayState(DayState state)
    {
        DayState = state;
        // Comes before the event, so listeners find both states up to date.
        SetLighting(state);
        OnDayStateChanged?.Invoke(DayState);
    }

    public void SetLighting(DayState state)
    {
        if (state == CurrentLightingState)
            return;

        RenderSettings.AmbientLight = state switch
        {
            DayState.Day => settings.AmbientColorDay,
            DayState.Night => settings.AmbientColorNight,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        // Set last, so an undefined state, which throws above, leaves the recorded lighting as it
        // was.
        CurrentLightingState = state;
    }

    public void TurnLightOn() => SetLighting(DayState.Day);

    public void TurnLightOff() => SetLighting(DayState.Night);

    public void ReturnLight() => SetLighting(DayState);

    public void OnScreenWillInitialized(ScreenType type)
    {
        // By day a screen change leaves the lighting alone. At night, a listed screen brings
        // daylight and the next unlisted one turns it dark again.
        if (IsNight)
            SetLighting(settings.IgnoreNightScreens.Contains(type) ? DayState.Day : DayState.Night);
    }

    public void SetShadowsEnabled(bool enabled) => cameraManager.CameraMain.RendersShadows = enabled;
}
