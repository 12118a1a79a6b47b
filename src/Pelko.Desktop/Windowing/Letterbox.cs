namespace Pelko.Desktop;

/// <summary>The largest centred part of a window that has the shape of the game's screen, in window pixels.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Within(Vector2Int window)
    {
        var height = Math.Max(1, Math.Min(window.Y, Mathf.RoundToInt(window.X / Screen.Aspect)));
        var width = Math.Max(1, Math.Min(window.X, Mathf.RoundToInt(height * Screen.Aspect)));
        return new((window.X - width) / 2, (window.Y - height) / 2, width, height);
    }

    /// <summary>From window pixels, origin top left, to the game's. A point on the bars lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 point) => new Vector2((point.X - X) / Width, 1f - (point.Y - Y) / Height) * Screen.Size;
}
