/*
 * Names the switches; each member keys a saved value and its default.
 */
namespace Pelko.Settings;

public enum SettingsType
{
    Music = 0,
    Sounds = 1,
    Notifications = 2,
    Vibration = 3,
    Targeting = 4,
}
