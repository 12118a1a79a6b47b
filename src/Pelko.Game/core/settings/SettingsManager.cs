/*
 * Loads, saves and applies the player's switches. A change is saved first, then applied to the
 * sound or the ads, and announced last, so listeners that read it back get the new value.
 * Initialize sends the stored switches through that same path at startup.
 */
using Pelko.AdsSystem;
using Pelko.PreferenceSystem;
using Pelko.SoundSystem;

namespace Pelko.Settings;

/// <summary>Stores the player's switches and passes them on to the sound and the ads.</summary>
public sealed class SettingsManager(
    SettingsManager.Settings settings, IPreferenceManager preferenceManager, SoundManager soundManager, AdsManager adsManager) : IInitializable
{
    public sealed class Settings
    {
        public SerializableDictionary<SettingsType, bool> DefaultSettings = [];

        public void RefillKeys() => DefaultSettings.RefillKeys();
    }

    private const string KEY_SETTINGS_FORMAT = "SETTINGS_VALUE:{0}";

    public event Action? OnSettingsChanged;

    public void Initialize() => RefreshSettings();

    public bool GetSettingsValue(SettingsType type) => LoadSettingsValue(type);

    public void SetSettingsValue(SettingsType type, bool value)
    {
        preferenceManager.SaveValue(KEY_SETTINGS_FORMAT.Format(type), value);
        ApplySettingsValue(type, value);
        OnSettingsChanged?.Invoke();
    }

    /// <summary>
    /// Targeting follows the consent held by the ads manager, not the saved value. Each of the
    /// three calls saves and raises OnSettingsChanged.
    /// </summary>
    public void RefreshSettings()
    {
        SetSettingsValue(SettingsType.Music, LoadSettingsValue(SettingsType.Music));
        SetSettingsValue(SettingsType.Sounds, LoadSettingsValue(SettingsType.Sounds));
        SetSettingsValue(SettingsType.Targeting, adsManager.HasUserConsent);
    }

    /// <summary>
    /// The default is looked up even when a value is already stored.
    /// </summary>
    private bool LoadSettingsValue(SettingsType type) => preferenceManager.LoadValue(KEY_SETTINGS_FORMAT.Format(type), settings.DefaultSettings[type]);

    private void ApplySettingsValue(SettingsType type, bool value)
    {
        // Other types, such as Vibration, are only saved and announced.
        switch (type)
        {
            case SettingsType.Music:
                soundManager.SetMusicEnabled(value);
                break;
            case SettingsType.Sounds:
                soundManager.SetSoundEnabled(value);
                break;
            case SettingsType.Targeting:
                adsManager.HasUserConsent = value;
                break;
        }
    }
}
