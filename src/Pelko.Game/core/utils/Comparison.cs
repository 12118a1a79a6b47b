/*
 * Selects which order test IsComparisonTrue applies between a value and the one in a Condition.
 */
namespace Pelko.General;

public enum Comparison
{
    NotEqual = 0,
    Equal = 1,
    Greater = 2,
    GreaterOrEqual = 3,
    Less = 4,
    LessOrEqual = 5,
}
