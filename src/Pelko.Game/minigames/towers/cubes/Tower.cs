/*
 * Keeps a tower's cubes in order while some are added, captured or slid aside, and relays their
 * events with the tower as sender. RegisterAllCubesInDragManager connects the cubes that are in
 * the list at that time. When a cube is hidden, those above it jump down, it leaves the list after
 * the shrinking time, and a tower with no enemy or booster left and at most two cubes is
 * conquered. AddCube does the reverse and makes room by jumps upwards. IsDragAvailable holds back
 * drags and drops during fights and slides.
 */
using System.Collections;
using MiniGamesSystem.Games.Towers.Content;
using MiniGamesSystem.Games.Towers.Content.Boosters;
using Pelko.DragSystem;
using Pelko.Schedule;

namespace MiniGamesSystem.Games.Towers;

/// <summary>A stack of cubes. It keeps them in order, moves them, and passes their events on.</summary>
public sealed class Tower : Component
{
    public enum MovementDirectionType
    {
        Up,
        Down,
        Left,
    }

    public sealed class TowerSettings
    {
        public float distanceBetweenCubesY;

        /// <summary>Each floor jumps that much longer than the one below it.</summary>
        public float additionDurationY = 0.1f;

        public float delayBeforeJumpPlayerCharacter = 1f;
        public float delayBeforeSwapTower = 1f;
        public float delayShowShadow = 1f;
        public Ease shadowScaleEaseType;

        /// <summary>Also the time from a won fight until the clocks run again.</summary>
        public float delayBeforeEndGame = 1f;
    }

    public sealed class TowerFactory(Container container, TowersController.Settings settings)
    {
        public Tower Create() => container.InstantiateNamed(settings.towerTemplate);
    }

    /// <summary>The hero's cube and the top.</summary>
    private const int CubesOfEmptyTower = 2;

    /// <summary>Bottom first, the top cube last.</summary>
    public List<Cube> Cubes = [];

    public TowerType TowerType;
    /// <summary>
    /// Not in Cubes: it slides along with the tower but takes no part in the jumps.
    /// </summary>
    public Cube towerShadow = null!;

    // A captured cube is in another tower's list by the time that it is unregistered.
    private readonly List<Cube> registeredCubes = [];
    private TowersController.Settings settings = null!;
    private DragManager dragManager = null!;
    private ScheduleManager scheduleManager = null!;
    private Sequence? shadowScaleSequence;
    /// <summary>
    /// The cube of the last reported loss, kept so that a rescue knows where to go.
    /// </summary>
    private Cube? cubeWithDeadPlayer;

    /// <summary>The cubes above this one have made room for it, or closed its gap.</summary>
    public event Action<Cube>? SomeCubeHidden;

    public event Action<Tower>? TowerDestroyed;

    public event Action<Tower>? OnPlayerDead;

    public event Action? PlayerWinInBattle;

    public event Action<Tower>? BattleStarted;

    public event Action<Tower>? BattleCompleted;

    public event Action<Tower, DragOperation, Cube>? SomeCubeDragBegin;

    public event Action<Tower, List<DragArea>, Cube>? SomeCubeDrop;

    /// <summary>The tower is conquered; its object lives on.</summary>
    public new bool IsDestroyed { get; private set; }

    /// <summary>
    /// Cleared during a slide here and during a fight by the cube.
    /// </summary>
    public bool IsDragAvailable { get; internal set; } = true;

    /// <summary>
    /// Only active contents count, so beaten enemies and taken boosters do not hold the tower up,
    /// and neither does the hero.
    /// </summary>
    public bool IsTowerEnded => !IsContains<EnemyCharacter>() && !IsContains<Booster>();

    public void Construct(TowersController.Settings settings, DragManager dragManager, ScheduleManager scheduleManager) =>
        (this.settings, this.dragManager, this.scheduleManager) = (settings, dragManager, scheduleManager);

    /// <summary>The active contents of that kind, bottom first.</summary>
    public IEnumerable<T> Contents<T>() => Cubes.Select(cube => cube.CubeContent).OfType<T>();

    public bool IsContains<T>() => Contents<T>().Any();

    public void AddCube(Cube newCube, int index)
    {
        // The cube that stands at the index now and will end up above the new one. The index must
        // exist, so the top cube stays last.
        var place = Cubes[index];
        // Both must have landed, or the new cube would copy a height in mid-air, or its own jump
        // would carry it away again.
        place.FinishJump();
        newCube.FinishJump();
        newCube.Transform.SetParent(place.Transform.Parent, keepWorldPose: false);
        newCube.Transform.LocalPosition = place.Transform.LocalPosition;
        // Must precede the routine, which looks the cube up in the list. Adding N at index 1 of A,
        // B, Top gives A, N, B, Top, and B and Top jump.
        Cubes.Insert(index, newCube);
        newCube.Show();
        StartRoutine(SerialCubeMove(newCube, MovementDirectionType.Up));
        PlayScaleShadowTower(isHide: false);
    }

    /// <summary>
    /// Adds no check for cubes already registered, so unregister before calling it again, or the
    /// handlers would run twice. AddCube does not register its cube.
    /// </summary>
    public void RegisterAllCubesInDragManager()
    {
        foreach (var cube in Cubes)
        {
            registeredCubes.Add(cube);
            dragManager.RegisterArea(cube);
            cube.CubeHidden += OnCubeHidden;
            cube.onDragBegin += OnCubeDragBegin;
            cube.onDrop += OnCubeDrop;
            cube.OnBattleStart += OnBattleStart;
            cube.OnBattleComplete += OnBattleComplete;
            cube.OnPlayerDead += OnPlayerDeadInCube;
            cube.PlayerWinInBattle += OnPlayerWin;
        }
    }

    public void UnRegisterAllCubesInDragManager()
    {
        foreach (var cube in registeredCubes)
        {
            dragManager.RemoveArea(cube);
            cube.CubeHidden -= OnCubeHidden;
            cube.onDragBegin -= OnCubeDragBegin;
            cube.onDrop -= OnCubeDrop;
            cube.OnBattleStart -= OnBattleStart;
            cube.OnBattleComplete -= OnBattleComplete;
            cube.OnPlayerDead -= OnPlayerDeadInCube;
            cube.PlayerWinInBattle -= OnPlayerWin;
        }

        // Emptied so that the next registration starts afresh.
        registeredCubes.Clear();
    }

    /// <summary>The conquest. It may come more than once.</summary>
    public void DestroyTower()
    {
        // True at once, while the change of side and the event follow on the next frame.
        IsDestroyed = true;
        scheduleManager.ScheduleNextFrame(this, () =>
        {
            TowerType = TowerType.Player;
            Cubes.ForEach(cube => cube.towerType = TowerType.Player);
            TowerDestroyed?.Invoke(this);
        });
    }

    /// <summary>The cubes above the given one jump.</summary>
    public IEnumerator SerialCubeMove(Cube cube, MovementDirectionType direction, Action? onComplete = null)
    {
        // At 0.1 s a floor, the cube at index 2 jumps 0.2 s longer and the one at index 3 0.3 s
        // longer. A cube that is not in the list gives -1, and the whole tower jumps.
        for (var i = Cubes.IndexOf(cube) + 1; i < Cubes.Count; i++)
            Cubes[i].Jump(direction, settings.TowerSettings.additionDurationY * i);
        // Waits for the growing or shrinking of the given cube, not for the end of the jumps.
        yield return Wait.RealSeconds(settings.cubeSettings.AppearanceDuration);
        // Raised before onComplete, which removes a hidden cube, so listeners still find it in
        // Cubes.
        SomeCubeHidden?.Invoke(cube);
        onComplete?.Invoke();
    }

    /// <summary>The whole tower slides, its upper floors trailing.</summary>
    public IEnumerator SerialCubeMove(Transform targetTransform, Action? onComplete = null)
    {
        IsDragAvailable = false;
        var slide = Tween.Sequence().Join(towerShadow.MoveInTarget(targetTransform, 0f));
        // The bottom cube moves in step with the shadow, and each floor above takes a little
        // longer.
        foreach (var (index, cube) in Cubes.Index())
            slide.Join(cube.MoveInTarget(targetTransform, settings.cubeSettings.AdditionDurationX * index));
        yield return slide.SetTarget(this);

        // Only the cubes have slid so far. After a slide from 0 to 5 they have a local X of 5;
        // moving the tower would carry them on to 10, and setting local X to 0 brings them back to
        // 5.
        Transform.Position = targetTransform.Position;
        foreach (var cube in Cubes.Append(towerShadow))
            cube.Transform.LocalPosition = cube.Transform.LocalPosition with { X = 0f };
        IsDragAvailable = true;
        onComplete?.Invoke();
    }

    public void MoveTowerLeft(Transform targetTransform, Action? onComplete = null) => StartRoutine(SerialCubeMove(targetTransform, onComplete));

    /// <summary>
    /// Does nothing if no loss has been reported yet.
    /// </summary>
    public void RescuePlayer() => cubeWithDeadPlayer?.RescuePlayer();

    public void SendPlayerDead() => OnPlayerDead?.Invoke(this);

    protected override void OnDestroyed() => scheduleManager.UnScheduleAll(this);

    private void OnCubeHidden(Cube cube)
    {
        // The cube stays in the list until the wait is over, because the move needs its index.
        StartRoutine(SerialCubeMove(cube, MovementDirectionType.Down, () =>
        {
            Cubes.Remove(cube);
            // From hero, beaten cube and top, the removal leaves two, and the tower is conquered
            // if no enemy or booster remains.
            if (IsTowerEnded && Cubes.Count <= CubesOfEmptyTower)
                DestroyTower();
        }));
        // Still finds the hidden cube at index 0, since its removal waits. Losing the bottom cube
        // makes the shadow shrink and grow again.
        if (cube == Cubes[0])
            PlayScaleShadowTower(isHide: true);
    }

    private void PlayScaleShadowTower(bool isHide)
    {
        // Completed rather than cut short, or the shadow would keep the size at which it was caught.
        shadowScaleSequence?.Kill(complete: true);
        var (shadow, ease, appearance) = (towerShadow.Transform, settings.TowerSettings.shadowScaleEaseType, settings.cubeSettings.AppearanceDuration);
        // The size to return to is read while the sequence is built, before the shrinking. For an
        // added cube with an appearance of 0.4 s, the shadow shrinks for 0.2 s and grows for 0.2
        // s.
        shadowScaleSequence = Tween.Sequence()
            .Append(shadow.TweenScale(0f, isHide ? appearance : appearance / 2f).SetEase(ease))
            .Append(shadow.TweenScale(shadow.LocalScale.X, isHide ? settings.TowerSettings.delayShowShadow : appearance / 2f).SetEase(ease));
        shadowScaleSequence.SetTarget(this);
    }

    private void OnCubeDragBegin(DragOperation operation, DragArea cube)
    {
        // A drag that begins while the tower is busy is dropped, not delayed.
        if (IsDragAvailable)
            SomeCubeDragBegin?.Invoke(this, operation, (Cube)cube);
    }

    private void OnCubeDrop(List<DragArea> areas, DragArea cube)
    {
        if (IsDragAvailable)
            SomeCubeDrop?.Invoke(this, areas, (Cube)cube);
    }

    private void OnBattleStart() => BattleStarted?.Invoke(this);

    private void OnBattleComplete() => BattleCompleted?.Invoke(this);

    private void OnPlayerWin() => PlayerWinInBattle?.Invoke();

    private void OnPlayerDeadInCube(Cube cube)
    {
        // Stored before the event, so that a listener may ask for the rescue straight away.
        cubeWithDeadPlayer = cube;
        SendPlayerDead();
    }
}
