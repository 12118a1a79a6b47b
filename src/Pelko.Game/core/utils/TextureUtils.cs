/*
 * Copies, resizes, rotates and flips textures pixel by pixel. Apart from the plain copy, each
 * operation gives Generate a function that maps a target pixel back to its source, so no target
 * pixel is left unfilled.
 */
namespace General.Utils;

/// <summary>Each operation returns a new texture and leaves the given one as it is.</summary>
public static class TextureUtils
{
    public static Texture DuplicateTexture(Texture texture)
    {
        var copy = new Texture(texture.Width, texture.Height);
        texture.Pixels.CopyTo(copy.Pixels, 0);
        copy.Apply();
        return copy;
    }

    /// <summary>
    /// The half-pixel shifts line up pixel centres. Going from 4 to 2 columns, target 0 samples at
    /// 0.5 * 4 / 2 - 0.5 = 0.5, midway between source columns 0 and 1.
    /// </summary>
    public static Texture ResizeTexture(Texture texture, int targetX, int targetY) => Generate(
        targetX,
        targetY,
        (x, y) => Sample(texture, (x + 0.5f) * texture.Width / targetX - 0.5f, (y + 0.5f) * texture.Height / targetY - 0.5f));

    /// <summary>Turns the content about the centre; what comes from outside is transparent.</summary>
    public static Texture RotateTexture(Texture texture, float eulerAngles)
    {
        var (sin, cos) = MathF.SinCos(eulerAngles * Mathf.Deg2Rad);
        var (centreX, centreY) = (texture.Width / 2, texture.Height / 2);
        return Generate(texture.Width, texture.Height, (x, y) =>
        {
            var (dx, dy) = (x - centreX, y - centreY);
            // Rotates the target offset backwards to find its source, then cuts to whole pixels
            // without blending. At 90 degrees the pixel one column right of the centre reads the
            // one a row below it.
            var (column, row) = ((int)(sin * dy + cos * dx + centreX), (int)(cos * dy - sin * dx + centreY));
            return column >= 0 && column < texture.Width && row >= 0 && row < texture.Height ? texture[column, row] : default;
        });
    }

    public static Texture FlipTexture(Texture texture, bool upSideDown) =>
        Generate(texture.Width, texture.Height, (x, y) => upSideDown ? texture[x, texture.Height - 1 - y] : texture[texture.Width - 1 - x, y]);

    private static Texture Generate(int width, int height, Func<int, int, Color32> pixelAt)
    {
        var result = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                result[x, y] = pixelAt(x, y);
        }

        result.Apply();
        return result;
    }

    /// <summary>
    /// Blends the four neighbours by distance. Clamping repeats the border: at x = -0.25 both
    /// columns fall on column 0.
    /// </summary>
    private static Color Sample(Texture texture, float x, float y)
    {
        var (left, bottom) = (Mathf.FloorToInt(x), Mathf.FloorToInt(y));
        Color At(int dx, int dy) => texture[Math.Clamp(left + dx, 0, texture.Width - 1), Math.Clamp(bottom + dy, 0, texture.Height - 1)];
        return Color.Lerp(Color.Lerp(At(0, 0), At(1, 0), x - left), Color.Lerp(At(0, 1), At(1, 1), x - left), y - bottom);
    }
}
