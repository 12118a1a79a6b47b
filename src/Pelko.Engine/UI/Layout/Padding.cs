/*
 * Holds a rectangle's four insets in the order left, bottom, right, top, which the conversion to
 * Vector4 keeps.
 */
namespace Pelko.Engine;

public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Vector4(Padding padding) => new(padding.Left, padding.Bottom, padding.Right, padding.Top);
}
