namespace Pelko.ScreenshotSystem;

/// <summary>A picture is about to be taken: whatever must be in it shows itself now.</summary>
public record struct ScreenshotSignal;
