namespace Pelko.Scenes.Baby;

/// <summary>The baby's own sides. It faces the camera, so its left is the screen's right.</summary>
[Flags]
public enum Side
{
    Left = 1,
    Right = 2,
    Both = Left | Right,
}
