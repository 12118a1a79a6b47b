/*
 * Holds a pair of whole numbers that converts implicitly to Vector2.
 */
namespace Pelko.Engine;

public record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);
}
