namespace Pelko.Engine;

/// <summary>The one portrait screen that the game sees, origin bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => new(0f, 0f, Width, Height);
    public static bool NeverSleeps { get; set; }
}
