using Brisantel;

namespace Pelko.Playtest;

/// <summary>Solves a board on the grid alone. Gates and patrollers are no walls to it, as one can wait for them.</summary>
public sealed class ParkingSolver
{
    /// <summary>A block of cells, by its least x and z.</summary>
    public readonly record struct Block(int X, int Z, int Width, int Depth)
    {
        public Vector2Int Axis => Width > Depth ? new(1, 0) : new(0, 1);

        public static Block Of(BoardPiece piece, Vector2Int size)
        {
            var extent = Vector3.Abs(piece.Rotation * new Vector3(size.X, 0f, size.Y));
            var corner = piece.Position - extent / 2f;
            return new(Mathf.RoundToInt(corner.X), Mathf.RoundToInt(corner.Z), Mathf.RoundToInt(extent.X), Mathf.RoundToInt(extent.Z));
        }

        public Block Moved(Vector2Int by) => this with { X = X + by.X, Z = Z + by.Y };

        public bool Overlaps(Block other) => X < other.X + other.Width && other.X < X + Width && Z < other.Z + other.Depth && other.Z < Z + Depth;
    }

    /// <param name="Direction">Along the board's x and z.</param>
    public readonly record struct Move(MovableController Car, Vector2Int Direction);

    private const int MostShunts = 2;

    private readonly Vector2Int size = LevelController.CurrentLevel.size;
    private readonly Block[] walls =
    [
        .. LevelObjectsSpawner.Obstacles.Where(obstacle => obstacle is not (MovableObstacleController or { isMoving: true }))
            .Select(wall => Block.Of(wall, wall.Data.element.Size)),
    ];

    /// <summary>The moves that empty the board as it stands now, or null.</summary>
    public static List<Move>? Solve()
    {
        var (solver, cars) = (new ParkingSolver(), LevelObjectsSpawner.Movables.ToDictionary(car => car, car => Block.Of(car, car.Data.element.Size)));
        return Enumerable.Range(0, MostShunts + 1).Select(shunts => solver.Search(new(cars), shunts)).FirstOrDefault(moves => moves is not null);
    }

    private static IEnumerable<Move> Choices(Dictionary<MovableController, Block> cars) =>
        cars.SelectMany(car => new Move[] { new(car.Key, car.Value.Axis), new(car.Key, car.Value.Axis * -1) });

    /// <summary>Lets out every car that can leave, and then tries each shunt of those that cannot.</summary>
    private List<Move>? Search(Dictionary<MovableController, Block> cars, int shunts)
    {
        var moves = new List<Move>();
        while (Choices(cars).FirstOrDefault(move => Slide(cars, move) is null) is { Car: not null } exit)
        {
            moves.Add(exit);
            cars.Remove(exit.Car);
        }

        if (cars.Count == 0)
            return moves;

        foreach (var shunt in shunts > 0 ? Choices(cars) : [])
        {
            if (Search(new(cars) { [shunt.Car] = Slide(cars, shunt)!.Value }, shunts - 1) is { } rest)
                return [.. moves, shunt, .. rest];
        }

        return null;
    }

    /// <summary>Where the car stops, or null when it reaches a road.</summary>
    private Block? Slide(Dictionary<MovableController, Block> cars, Move move)
    {
        for (var block = cars[move.Car]; ; block = block.Moved(move.Direction))
        {
            var next = block.Moved(move.Direction);
            if (next.X < 0 || next.Z < 0 || next.X + next.Width > size.X || next.Z + next.Depth > size.Y)
                return null;
            if (walls.Any(next.Overlaps) || cars.Any(other => other.Key != move.Car && next.Overlaps(other.Value)))
                return block;
        }
    }
}
