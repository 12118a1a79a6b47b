/*
 * Grades a need's value by the lower bounds in NeedsManager's settings.
 */
namespace Pelko.NeedsSystem;

public enum NeedColorState
{
    Red = 0,
    Yellow = 1,
    Green = 2,
}
