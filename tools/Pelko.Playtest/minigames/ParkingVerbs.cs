using Brisantel;
using Pelko.MiniGame;
using Tarnwick;

namespace Pelko.Playtest;

public static class ParkingVerbs
{
    private const float SwipeLength = 120f;

    /// <summary>The steps on the board's x and z of each <see cref="TutorialInfo.SwipeDirection"/>.</summary>
    private static readonly Vector2Int[] TaughtDirections = [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)];

    extension(GameDriver game)
    {
        /// <summary>From the playroom, starts that level and waits until its cars can be swiped.</summary>
        public GameDriver PlayParking(int level = 1)
        {
            game.OpenGame(MiniGameType.CarsParking);
            return (level == game.LevelledGame.CurrentLevel ? game : game.AtLevel(level)).PlayLevel().AwaitParkingBoard();
        }

        public GameDriver AwaitParkingBoard()
        {
            game.WaitUntil(() => UITouchHandler.Enabled);
            game.Wait(1.2f);
            return game;
        }

        /// <summary>Swipes the car along the board's x or z, and does not wait for it.</summary>
        public void SwipeCar(MovableController car, Vector2Int direction) => game.DragBy(car, new Vector2(-direction.Y, direction.X) * SwipeLength, 0.05f);

        /// <summary>Swipes the car once no gate or patroller is about to cross its way, and waits until it has stopped or gone.</summary>
        public void DriveCar(MovableController car, Vector2Int direction)
        {
            game.WaitUntil(() => car.IsInteractable);
            game.AwaitClearWay(car, direction);
            game.SwipeCar(car, direction);
            game.WaitUntil(() => car.IsAtRest);
        }

        /// <summary>Empties the board by swipes, obeying the swipe tutorial, and waits for the win.</summary>
        public GameDriver WinParkingLevel()
        {
            var level = game.LevelledGame.CurrentLevel;
            while (TutorialController.CurrentStep is { } step)
                game.DriveCar(step.movable, TaughtDirections[(int)step.direction]);
            foreach (var (car, direction) in ParkingSolver.Solve() ?? throw new PlaytestException("The board cannot be emptied."))
                game.DriveCar(car, direction);
            game.WaitUntil(() => game.LevelledGame.CurrentLevel > level);
            return game;
        }

        private void AwaitClearWay(MovableController car, Vector2Int direction)
        {
            const float SurelyOpen = 2.5f;
            var (block, length) = (ParkingSolver.Block.Of(car, car.Data.element.Size), LevelController.CurrentLevel.size.X);
            var way = Enumerable.Range(0, length).Select(cells => block.Moved(direction * cells)).ToList();
            bool IsNear(ObstacleController obstacle, int margin) => ParkingSolver.Block.Of(obstacle, new(1, 1 + 2 * margin)) is var reach && way.Any(reach.Overlaps);

            var gates = LevelObjectsSpawner.Obstacles.Where(obstacle => obstacle.isMoving && IsNear(obstacle, 0) && !block.Overlaps(ParkingSolver.Block.Of(obstacle, new(1, 1)))).ToList();
            var patrollers = LevelObjectsSpawner.Obstacles.OfType<MovableObstacleController>().ToList();
            var lastClosed = double.NegativeInfinity;
            game.WaitUntil(
                () =>
                {
                    var isClosed = gates.Any(gate => gate.blockingCollider.Enabled);
                    lastClosed = isClosed ? Time.Now : lastClosed;
                    return !isClosed && (gates.Count == 0 || Time.Now - lastClosed < SurelyOpen) && !patrollers.Any(patroller => IsNear(patroller, 1));
                },
                timeout: 90f);
        }
    }
}
