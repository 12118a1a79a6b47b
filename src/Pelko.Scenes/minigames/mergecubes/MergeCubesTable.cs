/*
 * Builds the cube game's templates: the pose of the room, the game itself, and the ghost and
 * explosion that the game loads by path. Game encloses the playing space with walls, sets up the
 * finish trigger, fills the pool with one inactive template for each entry of CubeValues, and lets
 * Manager build the board. The constants for the table's edges place the walls, the finish and the
 * confetti together, so changing one moves all that depends on it.
 */
using Holvex;
using MiniGamesSystem.Games.MergeCubes;

namespace Pelko.Scenes;

/// <summary>The cube game's objects. A cube is one unit wide, the table's top is at y = 0, and shots start over the origin.</summary>
public static class MergeCubesTable
{
    /// <summary>
    /// Four slots stand across the table, the outer ones at 1.875. A cube there reaches 2.375,
    /// which leaves 0.175 to the wall.
    /// </summary>
    public const float HalfWidth = 2.55f;
    public const float Near = -1f;
    public const float Far = 10f;

    /// <summary>
    /// The far edge of the finish trigger in z; its near edge is the table's own.
    /// </summary>
    private const float FinishLine = 0.8f;
    private const float Ceiling = 12f;

    /// <summary>The room is enlarged and lowered, so that the table stands on its floor.</summary>
    [Template("merge_cubes/room_pose")]
    private static void RoomPose(SceneObject root) => root.At(0f, -2.2f, 8.5f).Scaled(3.4f);

    [Template("merge_cubes/game")]
    private static void Game(SceneObject root)
    {
        root.Add(new MergeCubesController());
        root.Enclosure(new(-HalfWidth, 0f, Near), new(HalfWidth, Ceiling, Far));

        // Centre and length follow from the two edges: from -1 to 0.8 the middle is -0.1 and the
        // length 1.8. The start point at z = 0 lies inside this box, so a new cube begins within
        // the trigger.
        var finish = root.Child("Finish").At(0f, 0.5f, (Near + FinishLine) / 2f);
        finish.Add(new BoxCollider { IsTrigger = true, Size = new(2f * HalfWidth, 1f, FinishLine - Near) });
        finish.Add(new Finish());

        // A few of each value are made with the table, so that no shot or merge has to wait for a new cube.
        var pools = root.Child("Cubes").Add(new PoolManager { poolSettings = new() { InitialSize = 3 } });
        var templates = root.Child("Templates");
        // Twelve values run from 2 to 4096, and each needs a model named after its number. With
        // three of each, the pool begins with 36 cubes.
        foreach (var (value, number, _) in CubeValues.All)
            pools.mergeCubeControllerTemplatesMap[value] = Cube(templates, value, number);

        root.Child("Effects").Add(new EffectManager
        {
            fadingCubeControllerTemplate = Assets.Load<FadingCubeController>("merge_cubes/fading_cube"),
            mergeCubeExplodeEffectTemplate = Assets.Load<ParticleSystem>("merge_cubes/explosion"),
        });
        Manager(root.Child("Board"));
    }

    [Template("merge_cubes/fading_cube")]
    private static void Ghost(SceneObject root) =>
        root.Add(new FadingCubeController { meshRenderer = root.Model("merge_cubes/ghost").Require<MeshRenderer>() });

    /// <summary>
    /// The effect does not start by being activated; it has to be played.
    /// </summary>
    [Template("merge_cubes/explosion")]
    private static void Explosion(SceneObject root) => root.Add(Effects.Puffs(14, 1.2f, Color.White)).PlayOnEnable = false;

    private static void Manager(SceneObject board)
    {
        var winEffects = board.Child("WinEffects").Inactive();
        var aim = board.Child("AimLine").Inactive();
        // Sorted below the cubes' shadows, which use -1, so a shadow falls over the line.
        aim.WorldPicture("merge_cubes/aim", 1f, sortingOrder: -2);

        // Each environment type needs a table model under its lower-case name, and all of them are
        // made at once. The twelve slots fill three rows of four, where i / 4 is a whole division:
        // slot 5 gets x = -0.625 and z = 9.2 - 1.3 = 7.9. Their height of 0.5 rests a cube on the
        // table.
        board.Add(new IngameManager
        {
            mergeCubeColorConfigs = [.. CubeValues.All.Select(cube => new MergeCubeColorConfig { indexType = cube.Value, color = cube.Color })],
            listLevelConfig = [Levels(1, 3, "A8DFFA", "FFFFFF"), Levels(3, 6, "D2BEF8", "F6EEFF"), Levels(6, int.MaxValue, "FFD9A8", "FFF8DC")],
            environmnetConfigs = [.. Enum.GetValues<EnvironmentType>().Select(type => new EnvironmentConfig
            {
                environmentType = type,
                tableObject = board.Model($"merge_cubes/table/{type}".ToLowerInvariant()),
            })],
            backgroundMaterial = board.Model("merge_cubes/cloth").Require<MeshRenderer>().SharedMaterial,
            completedLevelEffectsTrans = winEffects.Transform,
            completedLevelEffects = [Confetti(winEffects, -HalfWidth), Confetti(winEffects, HalfWidth)],
            mergeCubePositions = [.. Enumerable.Range(0, 12).Select(i => board.Point("Slot", new(i % 4 * 1.25f - 1.875f, 0.5f, 9.2f - i / 4 * 1.3f)))],
            newCubeStartTrans = board.Point("Start", Vector3.Up * 0.5f),
            fadingLineTrans = aim.Transform,
        });
    }

    /// <summary>
    /// Only the range and the two background colours differ between the callers; time, quantities
    /// and cube mixes are the same for all. Neighbouring ranges share a border, so level 3 is the
    /// first one's maxLevel and the second one's minLevel.
    /// </summary>
    private static LevelConfig Levels(int from, int before, string farColor, string nearColor) => new()
    {
        minLevel = from,
        maxLevel = before,
        backgroundTopColor = Color.Hex(farColor),
        backgroundBottomColor = Color.Hex(nearColor),
        minTimeToCompleteLevel = 120,
        initialMergeCubeConfigs = [new(IndexType.INDEX_2, 4f), new(IndexType.INDEX_4, 3f), new(IndexType.INDEX_8, 2f)],
        minGenerateQuantity = 5,
        maxGenerateQuantity = 8,
        ingameMergeCubeConfigs = [new(IndexType.INDEX_2, 50f), new(IndexType.INDEX_4, 35f), new(IndexType.INDEX_8, 15f)],
    };

    /// <summary>
    /// Makes an inactive template for the pool to copy. The shadow's ground is set at -0.01, just
    /// under the table's top.
    /// </summary>
    private static MergeCubeController Cube(SceneObject templates, IndexType value, int number)
    {
        var cube = templates.Model($"merge_cubes/cube/{number}", $"Cube{number}").Inactive();
        cube.Add(new BoxCollider());
        cube.CastsBlob(2.1f, -0.01f);
        return cube.Add(new MergeCubeController
        {
            indexType = value,
            meshRenderer = cube.Require<MeshRenderer>(),
            rigid = cube.Add(new RigidBody { Friction = 0.4f, Bounciness = 0.12f, AngularDrag = 0.6f }),
        });
    }

    private static ParticleSystem Confetti(SceneObject holder, float x)
    {
        // The two fountains stand at the side walls and lean inwards, as the direction has the
        // opposite sign to x: at -2.55 it is about 0.38 to the right. They do not play on
        // activation, so showing the holder alone starts nothing.
        var confetti = Effects.Fountain("confetti", 60, 0.55f, 12f, [.. CubeValues.All.Select(cube => cube.Color)]);
        (confetti.Direction, confetti.Spread, confetti.Gravity, confetti.Drag) = (new(-x * 0.15f, 1f, 0.4f), 32f, 7f, 1.6f);
        (confetti.Lifetime, confetti.Spin, confetti.PlayOnEnable) = ((1.3f, 2f), (-300f, 300f), false);
        return holder.Child("Confetti").At(x, 0.5f, 3f).Add(confetti);
    }
}
