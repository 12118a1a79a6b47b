/*
 * Carries a colour and a choice of what it highlights, with the colour given as text or as four
 * components.
 */
namespace Module.General;

/// <summary>Asks authoring tools to show the field in a colour.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColorHtmlPropertyAttribute : Attribute
{
    /// <summary>
    /// Text that can't be parsed gives white, not an error.
    /// </summary>
    public ColorHtmlPropertyAttribute(string html, TypeHighlighting highlighting = TypeHighlighting.All) =>
        (Color, TypeHighlighting) = (Color.TryParse(html, out var color) ? color : Color.White, highlighting);

    public ColorHtmlPropertyAttribute(float r, float g, float b, float a, TypeHighlighting highlighting = TypeHighlighting.All) =>
        (Color, TypeHighlighting) = (new(r, g, b, a), highlighting);

    public Color Color { get; }
    public TypeHighlighting TypeHighlighting { get; }
}
