/*
 * Lays out a level in InitLevel: it picks a config by level number, applies the colours, fills the
 * table and sets the target. Without saved cubes StartNewBoard draws a fresh board; otherwise
 * ContinueBoard rebuilds the saved one or, while loadCubes is false, keeps the cubes that are
 * standing. ResetLevel sets loadCubes again, so levels that follow each other without a reset
 * share one board.
 */
namespace Holvex;

// Laying out a level: a new board, a saved one, or the one that the last level left on the table.
public sealed partial class IngameManager
{
    private readonly List<TargetData> listTargetData = [];
    private LevelConfig? currentLevelConfig;

    /// <summary>The highest value that this board has had.</summary>
    private IndexType maxCubeIndexOnTheTable;
    private float timeToCompleteLevel;
    private bool loadCubes = true;

    /// <summary>Cubes of this value do not merge.</summary>
    public IndexType HighestTargetIndexType { get; private set; }

    public int CurrentLevel { get; private set; }

    public void InitLevel(int level)
    {
        ViewManager.Instance!.IngameViewController.SceneObject.SetActive(true);
        IsRevived = IsTargetReached = removeNearestCubes = false;
        completedLevelEffectsTrans.SceneObject.SetActive(false);
        if (currentMergeCubeController is null)
            fadingLineTrans.SceneObject.SetActive(false);

        CurrentLevel = testingLevel != 0 ? testingLevel : level;
        // A range includes its MinLevel but not its MaxLevel, so 1 to 5 covers levels 1 to 4. A
        // level outside all ranges gets the last config.
        var config = listLevelConfig.Find(range => range.MinLevel <= CurrentLevel && CurrentLevel < range.MaxLevel) ?? listLevelConfig[^1];
        currentLevelConfig = config;
        timeToCompleteLevel = Rng.Range(config.MinTimeToCompleteLevel, config.MaxTimeToCompleteLevel);
        ApplyColors(config);

        var targetIndex = saver.Load() == 0 ? StartNewBoard(config) : ContinueBoard();
        // The cubes now stand on the table, and reading them from the record again would add a
        // second set.
        loadCubes = false;

        var target = new TargetData();
        target.SetIndexType(settings.targetSettings[targetIndex].target);
        target.SetQuantity(Rng.Range(config.MinQuantity, config.MaxQuantity));
        listTargetData.Clear();
        listTargetData.Add(target);
        HighestTargetIndexType = settings.maxCubeType;
        PlayingView.CreateTargetItems(listTargetData);
    }

    public void ResetLevel()
    {
        PlayingView.Reset();
        ClearTable();
        ingameState = IngameState.Ingame_GameOver;
        loadCubes = true;
        listTargetData.Clear();
        currentLevelConfig = null;
        firstX = firstY = timeToCompleteLevel = 0f;
    }

    /// <summary>
    /// The place of the last merge is forgotten too, since CreateMergeCubeInTheTable ignores a
    /// merge at that same place and would swallow one on the next board.
    /// </summary>
    private void ClearTable()
    {
        PutAwayCubeInHand();
        trackCubeStop.Clear();
        saver.Reset();
        (maxCubeIndexOnTheTable, justCreatedCubeType, savedMergeCubePos) = (IndexType.INDEX_2, NoValue, Vector3.Zero);
    }

    private void ApplyColors(LevelConfig config)
    {
        foreach (var cube in mergeCubeColorConfigs)
            PoolManager.Instance!.SetUpColorForMergeCube(cube.indexType, cube.color);

        foreach (var environment in environmnetConfigs)
            environment.tableObject.SetActive(environment.environmentType == EnvironmentType);

        backgroundMaterial.Colors["_TopColor"] = config.BackgroundTopColor;
        backgroundMaterial.Colors["_BottomColor"] = config.BackgroundBottomColor;
    }

    /// <summary>Returns the index of the target.</summary>
    private int StartNewBoard(LevelConfig config)
    {
        // A target and turns from an earlier board may still be stored, and ContinueBoard would
        // read them on a later visit.
        Preferences.SetInt(PreferenceKeys.TARGET_IND, 0);
        Preferences.SetInt(PreferenceKeys.TURNS_LEFT, FullTurns);

        // A board that was never played was never saved either, and is still standing.
        ClearTable();
        GenerateStartCubes(config);
        OnNewGame?.Invoke(0);
        return 0;
    }

    /// <summary>Returns the index of the target.</summary>
    private int ContinueBoard()
    {
        // A stored index beyond the list falls back to the last target: with 5 targets, 7 becomes
        // 4.
        var targetIndex = Math.Clamp(Preferences.GetInt(PreferenceKeys.TARGET_IND), 0, settings.targetSettings.Count - 1);
        if (!loadCubes)
        {
            // Raised instead of OnGameLoaded so that the new level starts with the target's full
            // turns, not the stored ones.
            OnNewGame?.Invoke(targetIndex);
            return targetIndex;
        }

        // GetCube also fills currentMergeCubeController when it meets the cube that was in hand,
        // so SetUpCurrentCube has to wait for the loop.
        for (var index = 0; index < saver.NumSaved; index++)
            AddToBoard(saver.GetCube(index, ref currentMergeCubeController));

        SetUpCurrentCube();
        OnGameLoaded?.Invoke(targetIndex, Preferences.GetInt(PreferenceKeys.TURNS_LEFT, FullTurns));
        return targetIndex;
    }

    private void GenerateStartCubes(LevelConfig config)
    {
        // A copy is shuffled, which leaves the configured order alone. Each slot is taken at most
        // once, so no two start cubes share a place.
        var slots = mergeCubePositions.ToArray();
        Rng.Source.Shuffle(slots);
        foreach (var slot in slots.Take(Math.Max(1, Rng.Range(config.MinGenerateQuantity, config.MaxGenerateQuantity))))
            PlaceCube(DrawStartValue(config.InitialMergeCubeConfigs), slot.Position);
    }

    /// <summary>
    /// Draws by weight: with chances 50, 30 and 20, a draw of 65 passes the first sum, 50, and
    /// stops at the second, 80. An empty list gives INDEX_2.
    /// </summary>
    private static IndexType DrawStartValue(InitialMergeCubeConfig[] candidates)
    {
        var (drawn, sum) = (Rng.Range(0f, candidates.Sum(candidate => candidate.chance)), 0f);
        return Array.Find(candidates, candidate => (sum += candidate.chance) >= drawn)?.indexType ?? IndexType.INDEX_2;
    }

    private MergeCubeController PlaceCube(IndexType value, Vector3 position)
    {
        var cube = PoolManager.Instance!.GetMergeCubeController(value);
        AddToBoard(cube);
        // Moved before it is activated, so that it does not enter the board where the pool left
        // it.
        cube.Transform.SetPositionAndRotation(position, Quaternion.Identity);
        cube.SceneObject.SetActive(true);
        return cube;
    }

    private void AddToBoard(MergeCubeController cube)
    {
        saver.AddCube(cube);
        if (cube.IndexType > maxCubeIndexOnTheTable)
            maxCubeIndexOnTheTable = cube.IndexType;
    }
}
