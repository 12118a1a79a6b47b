/*
 * Keeps the music, mall ambience, night loop and mini-game music in step with the screen and the
 * time of day. Each shown screen first settles the mini-game music, then the theme, then the night
 * volume, and last the screen's own sound. Themes alternate between two playbacks whose ids swap
 * roles at each change. The optional ids double as state: null means that sound does not exist.
 */
using Pelko.EnvironmentSystem;
using Pelko.ScreenSystem;
using Pelko.UI.Signals;

namespace Pelko.SoundSystem;

/// <summary>Chooses the music and the ambience from what the player sees, and plays the sounds of screen and arrow buttons.</summary>
public sealed class MusicController : IInitializable
{
    public sealed class Settings
    {
        /// <summary>A screen without an entry uses its room's.</summary>
        public SerializableDictionary<ScreenType, AudioClip> MainTheme = [];

        public AudioClip? MallNoise;
        public AudioClip? MiniGamesTheme;
        public float MusicFadeOutDuration = 0.3f;
        public float MallAmbientFadeInDuration = 1.5f;
        public List<ScreenType> NightSoundScreens = [];
        public float NightSoundFadeInDuration = 1f;
    }

    private readonly Settings settings;
    private readonly SoundManager sounds;
    private readonly ScreenManager screens;

    // Two playbacks take turns, so that one theme can fade out under the next.
    private Guid currentMainThemeId;
    private Guid lastMainThemeId;
    /// <summary>
    /// Compared with the next screen's theme, so that moving between screens that share one does
    /// not restart it.
    /// </summary>
    private ScreenType? currentMainThemeType;
    private Guid? fadeOutId;
    private Guid? mallAmbientId;
    private Guid? nightSoundId;
    private Guid? miniGamesSoundId;

    public MusicController(Settings settings, SoundManager sounds, EnvironmentManager environment, ScreenManager screens, SignalBus signalBus)
    {
        this.settings = settings;
        this.sounds = sounds;
        this.screens = screens;
        // Both playbacks start without a clip, so the first theme change already has two ids to
        // swap.
        currentMainThemeId = sounds.PlayMusic(null);
        lastMainThemeId = sounds.PlayMusic(null);

        environment.OnDayStateChanged += OnDayStateChanged;
        signalBus.Subscribe<OnButtonExitClick>(ProcessExitButtonClick);
        signalBus.Subscribe<MiniGame.Signals.OnButtonExitClick>(ProcessExitButtonClick);
        signalBus.Subscribe<OnButtonLeftClick>(ProcessBeltButtonClick);
        signalBus.Subscribe<OnButtonRightClick>(ProcessBeltButtonClick);
    }

    public void Initialize()
    {
        // Handlers run in the order added, so the music is settled before the screen sound plays.
        screens.OnScreenWasInitialized += OnScreenWasInitialized;
        screens.OnScreenWasInitialized += ProcessScreenShow;
    }

    private void OnScreenWasInitialized(ScreenType type)
    {
        // Leaving the mini-games resumes the old theme before the check below, so going back to a
        // screen with the same theme needs no change.
        SetMiniGamesMusicEnabled(type == ScreenType.PlayRoomGames);
        if (type == ScreenType.PlayRoomGames)
            return;

        if (FindThemeType(type) is var theme && theme != currentMainThemeType)
            ChangeTheme(theme);
        SetNightSoundVolume(type);
    }

    private ScreenType? FindThemeType(ScreenType screen)
    {
        // A screen's own entry wins over its room's; when neither has one, the result is null and
        // the main theme goes silent.
        var theme = settings.MainTheme.ContainsKey(screen) ? screen : ScreenManager.GetRoomScreen(screen);
        if (settings.MainTheme.ContainsKey(theme))
            return theme;

        this.LogError($"There is no main theme for screen {screen}!");
        return null;
    }

    private void ChangeTheme(ScreenType? theme)
    {
        // The playback still fading out is the one about to carry the new theme, and its old fade
        // would pull the new volume down. If A plays while B fades, B's fade is stopped, B becomes
        // current and A starts to fade.
        if (fadeOutId is { } running)
            sounds.StopFade(running);
        (currentMainThemeId, lastMainThemeId) = (lastMainThemeId, currentMainThemeId);
        fadeOutId = sounds.FadeOut(lastMainThemeId, settings.MusicFadeOutDuration);

        if (theme is { } type)
        {
            sounds.ChangeClip(currentMainThemeId, settings.MainTheme[type], keepPlaying: false, saveTime: false);
            sounds.SetVolume(currentMainThemeId, 1f);
            // The new theme takes up the position that the old one has reached, instead of
            // starting from the beginning.
            sounds.SetPlaybackTime(currentMainThemeId, sounds.GetPlaybackTime(lastMainThemeId));
            sounds.Play(currentMainThemeId);
        }
        else
        {
            sounds.Stop(currentMainThemeId);
        }

        // The ambience ends with every theme change and is created anew only for the mall.
        Destroy(ref mallAmbientId);
        if (theme == ScreenType.Mall)
        {
            mallAmbientId = sounds.PlayMusic(settings.MallNoise);
            sounds.FadeIn(mallAmbientId.Value, settings.MallAmbientFadeInDuration);
        }

        currentMainThemeType = theme;
    }

    private void SetMiniGamesMusicEnabled(bool value)
    {
        // The id tells whether the mini-game music is on, so a repeated request neither restarts
        // it nor starts a second one.
        if (value == miniGamesSoundId.HasValue)
            return;

        if (value)
        {
            sounds.Stop(currentMainThemeId);
            miniGamesSoundId = sounds.PlayMusic(settings.MiniGamesTheme);
        }
        else
        {
            Destroy(ref miniGamesSoundId);
            sounds.Play(currentMainThemeId);
        }
    }

    // Night is reported again at every reload; the loop that is playing is then kept.
    private void OnDayStateChanged(DayState state)
    {
        if (state == DayState.Day)
            Destroy(ref nightSoundId);
        else if (nightSoundId is null && (nightSoundId = sounds.PlaySoundLoop(SoundId.night_sounds)) is { } started)
            sounds.FadeIn(started, settings.NightSoundFadeInDuration);
    }

    private void SetNightSoundVolume(ScreenType screen)
    {
        var isAudible = settings.NightSoundScreens.Contains(screen);
        // An audible loop with a volume above zero is left alone, so a fade-in that has reached
        // 0.4 does not jump to 1. Coming from a silent screen, the volume is 0 and is set to 1.
        if (nightSoundId is { } id && !(isAudible && sounds.GetVolume(id) > 0f))
            sounds.SetVolume(id, isAudible ? 1f : 0f);
    }

    private void ProcessScreenShow(ScreenType type)
    {
        var isRoom = screens.CurrentScreen is ScreenType.PlayRoom or ScreenType.KitchenRoom or ScreenType.BathRoom or ScreenType.Bath
            or ScreenType.BedRoom or ScreenType.Mall;
        // Rooms open without this sound, and the toy shelf has it only when entered from the
        // playroom.
        if (!isRoom && (type != ScreenType.ToysShelf || screens.PreviousScreen == ScreenType.PlayRoom))
            sounds.PlayShowScreen();
    }

    private void ProcessBeltButtonClick()
    {
        var hasOwnSound = screens.CurrentScreen is ScreenType.KitchenRoom or ScreenType.Bath or ScreenType.ChangingTable
            or ScreenType.FoodShop or ScreenType.Painting;
        if (!hasOwnSound)
            sounds.PlayOneShot(SoundId.button);
    }

    private void ProcessExitButtonClick() => sounds.PlayOneShot(screens.CurrentScreen == ScreenType.Wardrobe ? SoundId.closet : SoundId.shop_close);

    /// <summary>
    /// Taking the field by reference clears it together with the playback, so no stale id is used
    /// later; null does nothing.
    /// </summary>
    private void Destroy(ref Guid? playback)
    {
        if (playback is { } id)
            sounds.Destroy(id);
        playback = null;
    }
}
