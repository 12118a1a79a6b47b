/*
 * Ties the toy box to the rules of the level game. LoadLevel picks a difficulty and has the
 * controller generate the pairs; OnGameStateChanged connects the drag handlers only while the play
 * is on, and OnDragBegin and OnDragEnd give a toy to the hand and take it back. Merges reported by
 * the controller add points and, with no pairs left, lead to FinishLevel, which saves the progress
 * from which the next level is chosen and schedules the win. Initialize must run first, as the
 * rest uses the controller it makes.
 */
using Pelko.DragSystem;
using Pelko.DragSystem.Processors;
using Pelko.EffectsSystem;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UpdateSystem;

namespace MiniGamesSystem.Games.ToysClean;

/// <summary>Tidying up: every toy of the pile goes into the box with its twin. This chooses the levels, starts the drags and keeps the score.</summary>
public sealed class ToysCleanBehaviour(
    LevelLoopServices services, StageManager stageManager, ToysCleanBehaviour.Settings settings, DragManager dragManager,
    UpdateManager updater, EffectsManager effectsManager) : MiniGameWithLevels(services)
{
    public sealed class Settings
    {
        public ToysCleanController GameTemplate = null!;

        /// <summary>One for each kind of toy.</summary>
        public List<ToyView> ToysTemplates = [];
        public List<float> BonusMultiplierDuration = [];
        public float RescueTimeAdd = 5f;
        public int MergeScore = 5;

        public float ToyMergeScale = 1.4f;
        public float ToyRejectShiftUp = 0.3f;
        public float ToyRejectForce = 5f;
        public float LerpSpeed = 5f;
        public float MergeSpeed = 15f;
        public float TakePlaceSpeed = 20f;
        public float PositionMatchingError = 0.01f;
        public EffectType MergeEffectType = EffectType.None;
        public float MergeEffectDuration = 2f;
        public float DropCoolDown = 0.25f;
        public float DragScale = 1.2f;

        /// <summary>Each layer of the pile lies this much higher, and its ring this much wider, than the one below.</summary>
        public float ToySize = 0.7f;
        public int GenerateNumLayers = 3;

        /// <summary>The radius of the lowest ring, in toy sizes.</summary>
        public float FirstLayerWidthCoef = 1.5f;

        public List<DifficultySettings> TutorialLevels = [];
        public List<DifficultySettings> NormalLevels1 = [];
        public List<DifficultySettings> NormalLevels2 = [];
        public List<DifficultySettings> NormalLevels3 = [];
        public List<DifficultySettings> HardLevels = [];
        public int NumSubdifficulties = 3;
        /// <summary>
        /// After this many Normal levels finished in a row, the next one comes from HardLevels.
        /// </summary>
        public int NumMediumBeforeHard = 10;
    }

    public const string PREFERENCES_KEY = "MiniGameToysClean";
    public const string SUBDIF_KEY = "MiniGameToysCleanSubDif";
    public const string NORMAL_LEVELS_PLAYED_KEY = "MiniGameToysCleanNLPLayed";

    private const float PickDistance = 100f;
    private const float WinDelay = 1f;

    private ToysCleanController controller = null!;
    private PlayRoomGamesView playRoomGames = null!;
    private Plane dragPlane;
    private ToyView? currentDraggable;
    private DragOperation? currentDrag;
    private DifficultySettings currentDifficulty;
    private int numPairs;
    private float levelTime;
    private bool useBonuses;
    private int subdifficulty;
    private bool makeBeauty;
    /// <summary>
    /// Keeps a win from being saved twice, as FinishLevel can be reached again when the play is
    /// turned back on.
    /// </summary>
    private bool isFinished;

    protected override string GetPreferencesKey => PREFERENCES_KEY;

    protected override List<float> BonusMultiplierDuration => settings.BonusMultiplierDuration;

    public override void Initialize()
    {
        playRoomGames = (PlayRoomGamesView)stageManager.CurrentView!;
        controller = settings.GameTemplate.Instantiate(playRoomGames.Carpet.Transform.Position, Quaternion.Identity);
        controller.Initialize(effectsManager, settings, updater);
        playRoomGames.SetToysCleanItemsVisible(false);

        dragManager.RegisterArea(controller.DragArea);
        dragPlane = Plane.Through(controller.DragPlane.Position, controller.DragPlane.Up);

        controller.OnToysMergeBegin += OnToysMergeBegin;
        controller.OnToysMerged += OnToysMerged;
        controller.OnToysMismatch += OnToysMismatch;
        base.Initialize();
    }

    public override void Dispose()
    {
        // This undoes Initialize while the controller still exists: its area and handlers are
        // released before its object is destroyed.
        dragManager.RemoveArea(controller.DragArea);
        controller.Deinitialize();
        controller.OnToysMergeBegin -= OnToysMergeBegin;
        controller.OnToysMerged -= OnToysMerged;
        controller.OnToysMismatch -= OnToysMismatch;
        controller.SceneObject.Destroy();
        playRoomGames.SetToysCleanItemsVisible(true);
        base.Dispose();
    }

    protected override void LoadLevel(int levelNumber)
    {
        isFinished = false;
        // Levels count from 1, the tutorial list from 0.
        SetDifficulty(levelNumber - 1);
        controller.Generate(numPairs, makeBeauty);
        soundManager.PlayOneShot(SoundId.games_toys_falling);
    }

    protected override void StartLevel()
    {
    }

    protected override void RescueLevel() => AddLevelTime(settings.RescueTimeAdd);

    protected override void UnloadLevel()
    {
        // A win may still be waiting out its delay, and would otherwise complete the level that
        // comes after.
        scheduler.UnSchedule(this, SetLevelCompleted);
        controller.RemoveToys();
    }

    protected override float GetLevelTime(int levelNumber) => levelTime;

    protected override void OnGameStateChanged(bool isGameEnabled)
    {
        // A toy in the hand is let go while the end of its drag is still heard.
        if (!isGameEnabled)
            currentDrag?.Break();

        // Taken off first in either case, so that being told twice that the play is on does not
        // connect the handlers twice.
        controller.DragArea.onDragBegin -= OnDragBegin;
        controller.DragArea.onDragEnd -= OnDragEnd;
        controller.SetGameState(isGameEnabled);
        if (!isGameEnabled)
            return;

        controller.DragArea.onDragBegin += OnDragBegin;
        controller.DragArea.onDragEnd += OnDragEnd;

        // The last pair may have merged while the play was off.
        if (controller.PairsRemain <= 0)
            FinishLevel();
    }

    private void SetDifficulty(int index)
    {
        // With two tutorial levels, the indices 0 and 1 take them in order, and from 2 on a level
        // is drawn at random.
        var isTutorial = index < settings.TutorialLevels.Count;
        subdifficulty = Preferences.GetInt(SUBDIF_KEY);
        currentDifficulty = isTutorial ? settings.TutorialLevels[index] : NextLevels().GetRandom();
        (useBonuses, makeBeauty) = (!isTutorial || index > 0, index == 0);
        numPairs = currentDifficulty.NumPairsRange.RandomValueInclusive;
        // It needs the number of pairs just drawn: 4 pairs at 10 seconds each give 40.
        levelTime = isTutorial ? 0f : currentDifficulty.TimePerPair * numPairs;
    }

    /// <summary>
    /// The count of Normal levels is asked before the subdifficulty. Finishing a level of another
    /// type sets both to 0, which leads back to NormalLevels1.
    /// </summary>
    private List<DifficultySettings> NextLevels() => subdifficulty switch
    {
        _ when Preferences.GetInt(NORMAL_LEVELS_PLAYED_KEY) >= settings.NumMediumBeforeHard => settings.HardLevels,
        1 => settings.NormalLevels2,
        2 => settings.NormalLevels3,
        _ => settings.NormalLevels1,
    };

    private void OnDragBegin(DragOperation dragOperation, DragArea area)
    {
        if (!IsGameEnabled)
            return;

        foreach (var hit in Physics.RaycastAll(dragOperation.PointerRay, PickDistance))
        {
            // Passes over what is no direct child of the area, and a toy that is gliding or
            // merging, whose CanBeDragged is off.
            if (hit.Collider.Transform.Parent == area.Transform && hit.Collider.GetComponent<ToyView>() is { CanBeDragged: true } toy)
            {
                PickUp(toy, hit.Point, dragOperation);
                return;
            }
        }
    }

    private void PickUp(ToyView toy, Vector3 grip, DragOperation dragOperation)
    {
        // A toy lying in the box is kinematic. StartDrag then tells the box, which gives up its
        // hold on the toy.
        toy.Body.IsKinematic = false;
        toy.StartDrag();
        toy.PointerDown();

        dragOperation.DragRestrictionArea = controller.DragRestrictionArea;
        // The offset runs from the gripped point to the toy's position, so that the toy need not
        // jump to the pointer.
        dragOperation.SetDragProcessor(new PhysicsFollowDragProcessor(toy.Transform, toy.Transform.Position - grip));
        dragOperation.SetDragPlaneNormal(dragPlane);
        dragOperation.DraggableObject = toy;
        (currentDraggable, currentDrag) = (toy, dragOperation);
    }

    private void OnDragEnd(DragArea area)
    {
        // There is no toy here when the drag began on none that could be picked up.
        currentDraggable?.PointerUp();

        // The processor frees only a toy that was thrown: one that was merely tapped would hang in the air.
        currentDraggable?.Body.IsKinematic = false;
        (currentDraggable, currentDrag) = (null, null);
    }

    private void OnToysMergeBegin()
    {
        PauseLevelTime();
        PauseBonusMultiplierTime();
    }

    private void OnToysMerged()
    {
        // A merge can end after the play was turned off, and then the clocks must stay stopped.
        if (IsGameEnabled)
        {
            ShowInGameInterstitial();
            UnpauseLevelTime();
            UnpauseBonusMultiplierTime();
        }

        AddRewardPoints(settings.MergeScore, controller.ToyBox.Transform.Position);
        if (controller.PairsRemain <= 0)
            FinishLevel();
        else if (useBonuses)
            IncreaseBonusMultiplier();

        // Comes after IncreaseBonusMultiplier, so that the bonus time stays stopped whatever that
        // call does to it.
        if (!IsGameEnabled)
            PauseBonusMultiplierTime();

        soundManager.PlayOneShot(SoundId.games_toys_merging);
    }

    private void OnToysMismatch() => soundManager.PlayOneShot(SoundId.games_toys_fail);

    private void FinishLevel()
    {
        // With the play off nothing is saved; OnGameStateChanged calls again when it comes back.
        if (!IsGameEnabled)
            return;

        // Stands before the test, so that the clock also stops when the play resumes during the
        // delay of the win.
        PauseLevelTime();
        if (isFinished)
            return;

        isFinished = true;
        var isNormal = currentDifficulty.Type == LevelDifficultyType.Normal;
        // With 3 subdifficulties, 0, 1 and 2 are followed by 1, 2 and 0.
        subdifficulty = isNormal ? (subdifficulty + 1) % settings.NumSubdifficulties : 0;
        Preferences.SetInt(NORMAL_LEVELS_PLAYED_KEY, isNormal ? Preferences.GetInt(NORMAL_LEVELS_PLAYED_KEY) + 1 : 0);
        Preferences.SetInt(SUBDIF_KEY, subdifficulty);
        scheduler.Schedule(this, WinDelay, SetLevelCompleted);
    }
}
