using General.Utils;

namespace Pelko.ScreenshotSystem;

public sealed class ScreenshotManager(SignalBus signalBus)
{
    public sealed class Settings;

    /// <summary>Renders the camera once, now, into a new texture that the caller owns.</summary>
    public Texture TakeScreenshot(Camera camera, Vector2Int size)
    {
        signalBus.Fire<ScreenshotSignal>();
        var target = camera.TargetTexture = new(size.X, size.Y);
        try
        {
            camera.Render();
            return TextureUtils.DuplicateTexture(target);
        }
        finally
        {
            camera.TargetTexture = null;
            target.Destroy();
        }
    }
}
