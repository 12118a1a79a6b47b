/*
 * Carries out a screen change in a fixed order: stage, disposal of the old behaviour, creation of
 * the new one, cameras, then the final notices. SetScreen does all of it in one call and raises
 * events before and after both the disposal and the initialization. Settings give each screen its
 * stage and cameras, and a screen without an entry can't be entered. GetRoomScreen stands apart
 * and maps a screen to its room without touching any state.
 */
using Pelko.CameraSystem;
using Pelko.Signals.General;
using Pelko.StageSystem;

namespace Pelko.ScreenSystem;

/// <summary>Keeps exactly one screen current. Gameplay asks <see cref="IScreenTransitionManager"/> instead of changing it here.</summary>
public sealed class ScreenManager
{
    /// <summary>In content: [stage, camera preset]. Without a preset the cameras stay as they are.</summary>
    public record struct ScreenSettings(StageType RequiredStage, CameraSettings? CameraSettings);

    public sealed class Settings
    {
        public SerializableDictionary<ScreenType, ScreenSettings> screenSettings = [];

        public bool IsDebugEnabled { get; init; }

        /// <summary>For authoring tools.</summary>
        public void RefillKeys() => screenSettings.RefillKeys();
    }

    private readonly Settings settings;
    private readonly ScreenBehavior.Factory screenFactory;
    private readonly CameraManager cameraManager;
    private readonly StageManager stageManager;
    private readonly SignalBus signalBus;

    public ScreenManager(Settings settings, ScreenBehavior.Factory screenFactory, CameraManager cameraManager, StageManager stageManager, SignalBus signalBus)
    {
        this.settings = settings;
        this.screenFactory = screenFactory;
        this.cameraManager = cameraManager;
        this.stageManager = stageManager;
        this.signalBus = signalBus;
        // The flag is static, so it switches tracing for all behaviours, whoever creates them.
        ScreenBehavior.IsDebugEnabled = settings.IsDebugEnabled;
        this.Log("on board");
    }

    public event Action<ScreenType>? OnScreenWillDisposed;
    public event Action<ScreenType>? OnScreenWasDisposed;

    /// <summary>The new stage is active and the old behaviour gone; the new one does not exist yet.</summary>
    public event Action<ScreenType>? OnScreenWillInitialized;

    public event Action<ScreenType>? OnScreenWasInitialized;

    /// <summary>
    /// Reads PlayRoom, the enum's zero, until the first SetScreen, which therefore reports PlayRoom
    /// as the previous screen though no behaviour ran.
    /// </summary>
    public ScreenType CurrentScreen { get; private set; }
    public ScreenType PreviousScreen { get; private set; }
    public ScreenBehavior? CurrentScreenBehavior { get; private set; }

    /// <summary>The room that a close-up belongs to.</summary>
    public static ScreenType GetRoomScreen(ScreenType screen)
    {
        if (!Enum.IsDefined(screen))
            Debug.LogError($"Unexpected type {screen}");

        // BedRoom, Bed, Wardrobe and Painting take the default arm, and so does an undefined value
        // once it is logged. A new close-up of another room needs its own place here.
        return screen switch
        {
            ScreenType.PlayRoom or ScreenType.CraftTable or ScreenType.ToysShelf => ScreenType.PlayRoom,
            ScreenType.PlayRoomGames or ScreenType.PlayroomBabyGamesSelector => ScreenType.PlayRoom,
            ScreenType.KitchenRoom or ScreenType.FoodCombine or ScreenType.FoodShop => ScreenType.KitchenRoom,
            ScreenType.BathRoom or ScreenType.Bath or ScreenType.ChangingTable => ScreenType.BathRoom,
            ScreenType.Mall => ScreenType.Mall,
            _ => ScreenType.BedRoom,
        };
    }

    /// <summary>Setting the current screen runs the whole change again.</summary>
    public void SetScreen(ScreenType type)
    {
        if (settings.IsDebugEnabled)
            this.Log($"Trying set screen {type}…");
        // Checked before anything changes, so a screen without settings leaves the current one
        // running.
        if (!settings.screenSettings.TryGetValue(type, out var screen))
        {
            this.LogError($"There is no settings for screen {type}!");
            return;
        }

        stageManager.SetStage(screen.RequiredStage);
        (PreviousScreen, CurrentScreen) = (CurrentScreen, type);

        // By now CurrentScreen names the new screen and its stage is set, so handlers get the old
        // screen as their argument.
        OnScreenWillDisposed?.Invoke(PreviousScreen);
        CurrentScreenBehavior?.Dispose();
        OnScreenWasDisposed?.Invoke(PreviousScreen);

        OnScreenWillInitialized?.Invoke(CurrentScreen);
        CurrentScreenBehavior = screenFactory.Create(CurrentScreen);
        // Comes before Initialize, so that the behaviour has its stage by then.
        CurrentScreenBehavior.SetStage(stageManager.CurrentView);
        CurrentScreenBehavior.Initialize();
        if (screen.CameraSettings is { } preset)
            cameraManager.ApplySettings(preset, CameraType.Main, CameraType.UI, CameraType.Overlay);

        // Raised when stage, behaviour and cameras are all in place.
        OnScreenWasInitialized?.Invoke(CurrentScreen);
        signalBus.Fire(new OnScreenWasChanged(PreviousScreen, CurrentScreen));
        if (settings.IsDebugEnabled)
            this.Log($"Screen {type} Done");
    }
}
