namespace Pelko.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a tap may switch off the one that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? ActiveToggle { get; private set; }

    internal void Report(Toggle toggle)
    {
        var previous = ActiveToggle;
        if (toggle.IsOn && toggle != previous)
        {
            ActiveToggle = toggle;
            previous?.IsOn = false;
        }
        else if (!toggle.IsOn && toggle == previous)
        {
            ActiveToggle = null;
        }
    }
}
