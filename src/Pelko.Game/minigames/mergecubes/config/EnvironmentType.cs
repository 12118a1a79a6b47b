/*
 * Lists the board's colour schemes; IngameManager returns to GREEN after each run.
 */
namespace Holvex;

public enum EnvironmentType
{
    GREEN = 0,
    BLUE = 1,
    PINK = 2,
    WHITE = 3,
    RED = 4,
}
