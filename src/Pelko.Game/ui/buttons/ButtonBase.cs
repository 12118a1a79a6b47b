/*
 * Adds a base layer image to the animated button, for derived buttons to colour.
 */
namespace Pelko.UI;

public class ButtonBase : AnimatedButton
{
    public Image ImgBaseLayer = null!;
}
