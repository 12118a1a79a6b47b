/*
 * Fades a target by assigning a changed copy of its colour back through the property.
 */
namespace Pelko.Engine;

public static class ColoredExtensions
{
    public static void SetAlpha(this IColored target, float alpha) => target.Color = target.Color.WithAlpha(alpha);
}
