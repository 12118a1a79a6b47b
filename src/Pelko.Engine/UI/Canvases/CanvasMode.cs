namespace Pelko.Engine;

public enum CanvasMode
{
    /// <summary>Fills the screen over every camera of the scene. World x and y are screen pixels.</summary>
    Overlay,

    /// <summary>Fills the view of <see cref="Canvas.WorldCamera"/>, a little in front of it.</summary>
    Camera,

    /// <summary>Stands where it is put, like any other object.</summary>
    World,
}
