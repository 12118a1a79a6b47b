/*
 * Holds the panel's look, sorting order and input options in one shared instance, with a getter
 * over each editable field.
 */
namespace Ostrix.DevPanel;

public sealed class DevMenuSettings : ScriptableSingleton<DevMenuSettings>
{
    /// <summary>
    /// An open drop-down list sorts one above this, at 31001 by default.
    /// </summary>
    public int sortingOrder = 31000;
    public Color backgroundColor = Color.Hex("736D75");
    public Color topPanelColor = Color.Hex("5C555F");
    public Color textColor = Color.White;
    public Color outlineColor = Color.Black;
    public bool useTouches = true;
    public int minTouchesCount = 4;
    public bool useLegacyInputKeys;
    public List<Key> pressedLegacyInputKeys = [Key.Q, Key.E];
    public bool useContainerInjection;

    public int SortingOrder => sortingOrder;
    public Color BackgroundColor => backgroundColor;
    public Color TopPanelColor => topPanelColor;
    public Color TextColor => textColor;
    public Color OutlineColor => outlineColor;
    public bool UseTouches => useTouches;
    public int MinTouchesCount => minTouchesCount;
    public bool UseLegacyInputKeys => useLegacyInputKeys;
    /// <summary>
    /// Hands out the settings' own list, so a caller that edits it changes the setting for other
    /// readers.
    /// </summary>
    public List<Key> PressedLegacyInputKeys => pressedLegacyInputKeys;
    public bool UseContainerInjection => useContainerInjection;
}
