/*
 * Gives each drag state an explicit number, so reordering them changes no value.
 */
namespace Pelko.Baby;

public enum DragState
{
    Idle = 0,
    Takeoff = 1,
    Hang = 2,
    Free = 3,
    Return = 4,
}
