/*
 * Fills the board from LevelController.CurrentLevel with pooled cars and obstacles and empties it
 * again, either at once or one by one with a bounce. The lists are static; the instance only
 * resets them and hands over its colours in OnCreated, so that has to run before cars are spawned.
 * Cars and obstacles both come through Take, and TakeCar also puts the car on the list. SaveCars
 * and RestoreCarsFromSave are a pair that carries cars in mid-move across a clearing of the board.
 */
using System.Collections;

namespace Brisantel;

/// <summary>Puts a level's cars and obstacles on the board and takes them off, and lists the cars that have not reached a road.</summary>
public sealed class LevelObjectsSpawner : Component
{
    private static readonly List<MovableController> movables = [];
    private static readonly List<ObstacleController> obstacles = [];
    /// <summary>
    /// Keyed by the level's data, since a restored car may be a different copy from the pool and
    /// only the data ties it to its state.
    /// </summary>
    private static readonly Dictionary<MovableObjectData, MovableController.State> savedMovables = [];
    private static List<Color> carsColors = [];

    public List<Color> _carsColors = [];

    static LevelObjectsSpawner() => Application.ResetAfterEachRun(() => StartAfresh([]));

    public static IReadOnlyList<MovableController> Movables => movables;
    public static IReadOnlyList<ObstacleController> Obstacles => obstacles;
    public static int MovablesCount => movables.Count;
    public static bool IsMovablesEmpty => movables.Count == 0;

    public static MovableController GetCar(int index) => movables[index];

    /// <summary>
    /// A car that is not on the list leaves all the listed ones locked.
    /// </summary>
    public static void SetInteractables(MovableController car) => movables.ForEach(listed => listed.SetInteractable(listed == car));

    public static void ResetInteractables() => movables.ForEach(car => car.SetInteractable(true));

    public static void RemoveCar(MovableController car) => movables.Remove(car);

    public static void DisableMovables() => movables.ForEach(car => car.Disable());

    public static void SpawnObstacles(bool scaled)
    {
        obstacles.Clear();
        foreach (var data in LevelController.CurrentLevel.obstacles)
        {
            var obstacle = Take<ObstacleController>(data.element.GetTemplate(GameController.EnvSkin));
            obstacle.Init(data);
            obstacle.Transform.LocalScale = scaled ? Vector3.One : Vector3.Zero;
            obstacles.Add(obstacle);
        }
    }

    public static void SpawnCars(bool scaled)
    {
        // This only forgets earlier cars and does not put them away, so they have to be hidden
        // beforehand.
        movables.Clear();
        foreach (var data in LevelController.CurrentLevel.movableObjects)
        {
            var car = TakeCar(data);
            car.Init(data, carsColors);
            car.Transform.LocalScale = scaled ? Vector3.One : Vector3.Zero;
        }
    }

    /// <summary>Takes back the cars that are still driving off, too.</summary>
    public static void HideAll()
    {
        DisableMovables();
        movables.Clear();
        // The pool is asked by type and not by list, which is how cars already dropped by
        // RemoveCar are reached.
        GameController.Pool.Return<MovableController>();
        obstacles.ForEach(obstacle => obstacle.Disable());
        ReturnObstacles();
    }

    public static IEnumerator SpawnBounceCars()
    {
        SpawnCars(scaled: false);
        var step = StepFor(movables.Count);
        // Walks a copy, because RemoveCar may change the list between two steps and a list changed
        // during a foreach throws.
        yield return BounceIn([.. movables], step);
        yield return Wait.Seconds(step * movables.Count + Bounce.Duration);
    }

    public static IEnumerator SpawnBounceObstacles()
    {
        SpawnObstacles(scaled: false);
        // Ends one step after the last obstacle starts to grow, without waiting for its bounce to
        // finish.
        yield return BounceIn([.. obstacles], StepFor(obstacles.Count));
    }

    public static IEnumerator HideBounceCars()
    {
        var step = StepFor(movables.Count);
        yield return BounceOut(movables.ToArray(), step, car => car.Disable());
        yield return Wait.Seconds(step * movables.Count + Bounce.Duration);
        movables.Clear();
    }

    public static IEnumerator HideBounceObstacles(Action? onDone = null)
    {
        var step = StepFor(obstacles.Count);
        yield return BounceOut(obstacles.ToArray(), step, obstacle => obstacle.Disable());
        // The last obstacle is still shrinking when BounceOut ends; returning it to the pool now
        // would cut its bounce short.
        yield return Wait.Seconds(step * obstacles.Count + Bounce.Duration);
        ReturnObstacles();
        onDone?.Invoke();
    }

    public static void SaveCars()
    {
        savedMovables.Clear();
        // The states are taken before the cars are disabled, because OnDisabled clears isMoving
        // and IsFinishing and a driving car would be saved as a parked one.
        movables.ForEach(car => savedMovables[car.Data] = car.CreateState());
        DisableMovables();
        movables.Clear();
    }

    public static void RestoreCarsFromSave()
    {
        // Appends to movables, relying on SaveCars having emptied it. The states are kept, so one
        // save can be restored more than once.
        foreach (var (data, state) in savedMovables)
            TakeCar(data).Init(state, data, carsColors);
    }

    protected override void OnCreated() => StartAfresh(_carsColors);

    private static void StartAfresh(List<Color> colors)
    {
        carsColors = colors;
        movables.Clear();
        obstacles.Clear();
        savedMovables.Clear();
    }

    private static T Take<T>(SceneObject? template)
        where T : Component
    {
        var copy = GameController.Pool.GetObject<T>(template) ?? throw new ContentException($"A parking skin lacks a {typeof(T).Name}.");
        copy.Transform.SetParent(LevelController.Environment.Transform);
        // A pooled copy may still be shrunk from a bounce out, and restored cars get their scale
        // from nowhere else.
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    private static MovableController TakeCar(MovableObjectData data)
    {
        movables.Add(Take<MovableController>(data.element.GetTemplate(GameController.CarsSkin)));
        return movables[^1];
    }

    private static void ReturnObstacles()
    {
        obstacles.Clear();
        GameController.Pool.Return<ObstacleController>();
    }

    /// <summary>
    /// The more things there are, the faster they follow each other, which keeps the whole row
    /// short: 4 take 0.2 s, 9 take 0.27 s and 20 take 0.32 s.
    /// </summary>
    private static float StepFor(int count) => count < 5 ? 0.05f : count < 10 ? 0.03f : 0.016f;

    private static IEnumerator BounceIn(Component[] things, float step)
    {
        foreach (var thing in things)
        {
            Bounce.In(thing.Transform, Vector3.One);
            GameAudioController.PlayBounceSpawn();
            yield return Wait.Seconds(step);
        }
    }

    private static IEnumerator BounceOut<T>(T[] things, float step, Action<T> onHidden)
        where T : Component
    {
        foreach (var thing in things)
        {
            Bounce.Out(thing.Transform, () => onHidden(thing));
            GameAudioController.PlayBounceHide();
            yield return Wait.Seconds(step);
        }
    }
}
