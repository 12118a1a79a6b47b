/*
 * Selects whether a stage's spotlight is sized by one radius or two.
 */
namespace Pelko.Tutorial;

public enum OverlayShape : byte
{
    Circle = 0,
    Ellipse = 1,
}
