/*
 * Carries one colour for each of three button layers and writes them to the images together.
 */
namespace Pelko.UI;

public record struct CompositeButtonColors(Color Base, Color Shadow, Color Glow)
{
    public readonly void ApplyTo(Image baseLayer, Image shadowLayer, Image glowLayer) =>
        (baseLayer.Color, shadowLayer.Color, glowLayer.Color) = (Base, Shadow, Glow);
}
