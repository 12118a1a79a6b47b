/*
 * Names the steps; None is -1 because 0, the default value, is RemoveDiaper.
 */
namespace Pelko.Bathroom;

public enum SwaddleState
{
    None = -1,
    RemoveDiaper = 0,
    Powder = 1,
    PutOnDiaper = 2,
}
