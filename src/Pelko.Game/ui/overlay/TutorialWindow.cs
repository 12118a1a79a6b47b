namespace Pelko.UI;

/// <summary>Holds the spotlight and the hint finger. It is always shown, so it is not one of the window manager's windows.</summary>
public sealed class TutorialWindow : Window
{
    public ScreenOverlayPanel ScreenOverlayPanel = null!;
    public FingerPanel FingerPanel = null!;
}
