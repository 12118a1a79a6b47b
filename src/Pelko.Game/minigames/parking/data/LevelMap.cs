/*
 * Turns a level's drawn rows into its size, obstacles and cars, overwriting what those fields
 * held; moves, time and path points are left alone. Read splits the cells into letters and other
 * symbols, then ReadObstacle and ReadCar match each against the kinds in the database. A drawing
 * that fits no kind stops the load with a ContentException that names the level. The map must have
 * at least one row, which LevelDatabase checks before it calls.
 */
namespace Brisantel;

/// <summary>
/// Reads a level that is drawn in text, a character for a cell. "." is empty. A car is a block of one letter with capitals at its
/// front, and cars are listed in the order of the alphabet. Any other character is one of an obstacle's symbols.
/// </summary>
public static class LevelMap
{
    private const char Empty = '.';
    private const int QuarterTurn = 90;

    public static void Read(Level level, LevelDatabase kinds)
    {
        level.size = new(level.map[0].Length, level.map.Length);
        if (level.map.Any(row => row.Length != level.size.X))
            throw Wrong(level, "its rows differ in length");

        // Cells come row by row from the top left, and the grouping below keeps that order. A
        // car's first cell is therefore its top left one and its last the bottom right, on which
        // ReadCar relies. Since letters go to cars, an obstacle's symbol is found only if it is no
        // letter.
        var cells = level.map.SelectMany((row, y) => row.Select((symbol, x) => new Cell(symbol, new(x, y))))
            .Where(cell => cell.Symbol != Empty).ToLookup(cell => char.IsLetter(cell.Symbol));
        level.obstacles = [.. cells[false].Select(cell => ReadObstacle(level, kinds, cell))];
        level.movableObjects =
        [
            .. cells[true].GroupBy(cell => char.ToLowerInvariant(cell.Symbol)).OrderBy(car => car.Key).Select(car => ReadCar(level, kinds, [.. car])),
        ];
    }

    private static ObstacleData ReadObstacle(Level level, LevelDatabase kinds, Cell cell)
    {
        var kind = Array.Find(kinds.obstacles, kind => kind.symbols.Contains(cell.Symbol)) ?? throw Wrong(level, $"'{cell.Symbol}' is no obstacle");
        // The symbol's place in the kind's string gives the turn: the third character has index 2,
        // so 180 degrees.
        return new() { element = kind, position = cell.Place, angle = QuarterTurn * kind.symbols.IndexOf(cell.Symbol) };
    }

    private static MovableObjectData ReadCar(Level level, LevelDatabase kinds, Cell[] cells)
    {
        var (left, right) = (cells.Min(cell => cell.Place.X), cells.Max(cell => cell.Place.X));
        var (top, bottom) = (cells.Min(cell => cell.Place.Y), cells.Max(cell => cell.Place.Y));
        var (columns, rows) = (right - left + 1, bottom - top + 1);
        var size = new Vector2Int(Math.Min(columns, rows), Math.Max(columns, rows));
        var kind = Array.Find(kinds.movableObjects, kind => kind.Size == size);
        // The first and last cells lie at opposite ends, so exactly one of them must be a capital.
        // A car of a single cell fails here, having no separate front.
        var hasOneFront = char.IsUpper(cells[0].Symbol) != char.IsUpper(cells[^1].Symbol);
        // The cell count rejects gaps and a letter used for two cars; the capitals must number the
        // car's width.
        if (kind is null || !hasOneFront || cells.Length != columns * rows || cells.Count(cell => char.IsUpper(cell.Symbol)) != size.X)
            throw Wrong(level, $"'{cells[0].Symbol}' has the shape of no car");

        // The front left cell is seen from the driver's seat, so it moves with the heading. "aA"
        // in columns 3 and 4 of row 2 is wider than tall and starts with a small letter: angle 90,
        // front left (4, 2).
        var (angle, frontLeft) = (rows > columns, char.IsUpper(cells[0].Symbol)) switch
        {
            (true, true) => (0, new Vector2Int(left, top)),
            (false, false) => (90, new(right, top)),
            (true, false) => (180, new(right, bottom)),
            (false, true) => (270, new(left, bottom)),
        };
        return new() { element = kind, position = frontLeft, angle = angle };
    }

    private static ContentException Wrong(Level level, string what) => new($"Parking level {level.Name}: {what}.");

    private readonly record struct Cell(char Symbol, Vector2Int Place);
}
