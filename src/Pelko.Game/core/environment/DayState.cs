/*
 * The two times of day, also used for the lighting; both start at Day, the zero value.
 */
namespace Pelko.EnvironmentSystem;

public enum DayState
{
    Day = 0,
    Night = 1,
}
