/*
 * Stacks a tower from the bottom up: GenerateTower draws a number of floors, asks ChooseContent
 * what goes on each, lets AddFloor make the cube with its content, and closes the stack with a top
 * cube. The list generatedCubes holds the cubes until they are copied into the tower, and its
 * count gives the next cube's number and height. The count of boosters in the tower is cleared
 * after a build, but the count for the whole level runs on until ResetNumberBooster, so that must
 * be called when a level starts.
 */
using MiniGamesSystem.Games.Towers.Content;
using Pelko.General;
using static MiniGamesSystem.Games.Towers.Content.CubeContent;
using static MiniGamesSystem.Games.Towers.TowersController;

namespace MiniGamesSystem.Games.Towers.Generate;

/// <summary>Builds one tower of cubes with their contents, which have no powers yet.</summary>
public sealed class TowerGenerator(
    TowersController.Settings settings, Cube.CubeFactory cubeFactory, Tower.TowerFactory towerFactory, CubeContentFactory contentFactory)
    : IDisposable
{
    private const int LeastFloorsForEnemyBooster = 3;

    private readonly List<Cube> generatedCubes = [];
    private Tower? tower;
    private int numberAllGeneratedBoosters;
    private int amountBoostersInCurrentTower;
    private int maxNumberBoosters;
    private int chanceGenerateBooster;

    public float ShiftCubeY => settings.TowerSettings.distanceBetweenCubesY;

    public Tower GenerateTower(TowerType towerType, Transform targetTransform, TowerComplexityType complexity)
    {
        var ranges = settings.GenerateEntitySettingsByTowerComplexityType[complexity];
        tower = towerFactory.Create();
        var floorsCount = ranges.NumberFloors.GetRandom();
        (maxNumberBoosters, chanceGenerateBooster) = (ranges.MaxNumberBoosters, ranges.ChanceDropBoosterCube);
        for (var floor = 0; floor < floorsCount; floor++)
        {
            if (ChooseContent(towerType, floor, floorsCount) is { } content)
                AddFloor(towerType, content);
        }

        // The top lies half a step above the last cube: with three cubes at 0.5, 1.5 and 2.5 steps
        // it is at 3.
        AddCube(CubeType.TopCube, towerType, ShiftCubeY * generatedCubes.Count);
        tower.Cubes.AddRange(generatedCubes);
        tower.TowerType = towerType;
        tower.Transform.SetParent(targetTransform, keepWorldPose: false);
        generatedCubes.Clear();
        amountBoostersInCurrentTower = 0;
        return tower;
    }

    /// <summary>
    /// The dice are thrown only while the tower has room, and the level's limit can still refuse a
    /// lucky throw. The second parameter hides the field of the same name.
    /// </summary>
    public bool IsGenerateBoosterAvailable(int availableBoostersNumberInCurrentTower, int amountBoostersInCurrentTower) =>
        amountBoostersInCurrentTower < availableBoostersNumberInCurrentTower
        && Rng.Range(0, 100) < chanceGenerateBooster
        && numberAllGeneratedBoosters < maxNumberBoosters;

    public void ResetNumberBooster() => numberAllGeneratedBoosters = amountBoostersInCurrentTower = 0;

    public void Dispose()
    {
        generatedCubes.Clear();
        tower = null;
    }

    /// <summary>Null for a floor that is not built.</summary>
    private CubeContentType? ChooseContent(TowerType towerType, int floor, int floorsCount)
    {
        var limits = settings.GenerateBoosterSettings;
        if (towerType == TowerType.Enemy)
        {
            // A tower with too few floors still makes the draw, but gets an enemy whatever comes
            // out.
            var isDrawn = IsGenerateBoosterAvailable(limits.AvailableNumberBoostersInEnemyTower, amountBoostersInCurrentTower);
            return isDrawn && floorsCount >= LeastFloorsForEnemyBooster ? CubeContentType.Booster : CubeContentType.Enemy;
        }

        if (floor == 0)
            return CubeContentType.Player;
        // An undrawn floor is left out, so the hero's tower can be lower than the drawn count.
        return IsGenerateBoosterAvailable(limits.MaxNumberBoostersInPlayerTower, amountBoostersInCurrentTower) ? CubeContentType.Booster : null;
    }

    private void AddFloor(TowerType towerType, CubeContentType contentType)
    {
        // Read before AddCube, which lengthens the list. Counting cubes and not floors closes the
        // gaps: if only floors 0 and 2 are built, they become cubes 0 and 1, at 0.5 and 1.5 steps.
        var index = generatedCubes.Count;
        var cube = AddCube(contentType == CubeContentType.Player ? CubeType.PlayerCube : CubeType.BaseCube, towerType, ShiftCubeY * (index + 0.5f));
        var content = contentFactory.Create(contentType);
        cube.Name = $"Cube_{index}";
        cube.SetCubeContent(content);
        if (content is EnemyCharacter enemy)
        {
            enemy.SetCharacterIcon(CharacterHelper.GetRandomCharactersIcon());
            enemy.SkeletonAnimation.SetSortingOrder(index);
        }
        else if (contentType == CubeContentType.Booster)
        {
            amountBoostersInCurrentTower++;
            numberAllGeneratedBoosters++;
        }
    }

    private Cube AddCube(CubeType cubeType, TowerType towerType, float height)
    {
        var cube = cubeFactory.Create(tower!.Transform, cubeType);
        cube.Transform.LocalPosition = new(0f, height, 0f);
        cube.towerType = towerType;
        generatedCubes.Add(cube);
        return cube;
    }
}
