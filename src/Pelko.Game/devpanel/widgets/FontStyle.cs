/*
 * Chooses between proportional and fixed-width text, proportional being the default value.
 */
namespace Ostrix;

public enum FontStyle
{
    Proportional = 0,
    Monospaced = 1,
}
