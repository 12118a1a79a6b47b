namespace Pelko.CameraSystem;

public enum CameraType
{
    Main = 0,
    UI = 1,

    /// <summary>Draws over the UI; on only while a reward is shown.</summary>
    Overlay = 2,

    BabyAvatarCapture = 3,
}
