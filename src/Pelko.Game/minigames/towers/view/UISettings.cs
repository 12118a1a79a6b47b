namespace UISystem.MiniGameViews.Towers;

public sealed class UISettings
{
    public float durationShowCoverScale;
    public float durationWaitBetweenAnimations;
    public float durationHideCoverScale;
    public CoverController CoverControllerTemplate = null!;

    /// <summary>The pattern by which the cover goes.</summary>
    public Texture TransparentOverlay = null!;

    /// <summary>The pattern by which it comes.</summary>
    public Texture TransparentOverlayInvert = null!;
}
