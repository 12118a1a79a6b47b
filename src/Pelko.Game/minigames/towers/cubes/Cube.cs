/*
 * Builds a cube with a random look, holds its content and animates its growing, shrinking, jumping
 * and sliding. The content is found by searching the container, so switching an object off or
 * moving it elsewhere changes what the cube holds. Jumps, slides and scalings are each kept in a
 * field, so that the next one can end the last. Hide starts the shrinking and then raises
 * CubeHidden, on which the tower closes the gap. Construct must have run before a look is chosen
 * or a move begins.
 */
using MiniGamesSystem.Games.Towers.Content;
using Pelko.DragSystem;
using Pelko.Schedule;
using Pelko.UI;

namespace MiniGamesSystem.Games.Towers;

/// <summary>One floor of a tower, with one content and its badge. This file holds its look and its moves.</summary>
public sealed partial class Cube : DragArea
{
    public sealed class CubeFactory(Container container, TowersController.Settings settings)
    {
        public Cube Create(Transform parent, CubeType cubeType)
        {
            // Checked before anything is instantiated, so that a bad value leaves no stray cube
            // behind.
            if (!Enum.IsDefined(cubeType))
                throw new ArgumentOutOfRangeException(nameof(cubeType), cubeType, null);
            var isTop = cubeType == CubeType.TopCube;
            var cube = container.InstantiateNamed(isTop ? settings.cubeSettings.topCubeTemplate : settings.cubeSettings.baseCubeTemplate, parent);
            // The hero brings a badge of its own, so the cube's is switched off.
            if (cubeType == CubeType.PlayerCube)
                cube.SetActiveText(false);
            if (isTop)
                cube.SetRandomTopMesh();
            else
                cube.SetRandomMesh();
            return cube;
        }
    }

    /// <summary>
    /// Parent of whatever stands here, and the root of the searches for content and enemy.
    /// </summary>
    public Transform ContainerForEntity = null!;

    /// <summary>In the container, as is <see cref="leftPoint"/>.</summary>
    public Transform centerPoint = null!;

    public Transform leftPoint = null!;
    public WorldText powerTMP = null!;
    public SpriteRenderer powerBack = null!;
    public SceneObject vfxPoint = null!;
    public MeshRenderer currentMeshFilterCube = null!;
    public TowerType towerType;

    /// <summary>The hero, while it stands here.</summary>
    public PlayerCharacter? PlayerCharacter;

    /// <summary>
    /// Shared by all cubes, so that two made in a row differ; the static constructor has it cleared
    /// after each run.
    /// </summary>
    private static Model? lastMesh;

    private CubeSettings cubeSettings = null!;
    private CubeContent.EntitySettings entitySettings = null!;
    private ScheduleManager scheduleManager = null!;
    private UIManager uiManager = null!;
    /// <summary>
    /// Keeps the enemy once it is found, so that it can still be reached after its defeat.
    /// </summary>
    private EnemyCharacter? enemyCharacter;
    private Tween? scaling;
    private Tween? jump;
    private Tween? slide;

    static Cube() => Application.ResetAfterEachRun(() => lastMesh = null);

    /// <summary>Raised as the cube begins to shrink.</summary>
    public event Action<Cube>? CubeHidden;

    /// <summary>A beaten enemy and a taken booster do not count.</summary>
    public CubeContent? CubeContent => ContainerForEntity.GetComponentInChildren<CubeContent>();

    /// <summary>Also a beaten one.</summary>
    public EnemyCharacter? EnemyCharacter => enemyCharacter ??= ContainerForEntity.GetComponentInChildren<EnemyCharacter>(includeInactive: true);

    /// <summary>
    /// Searched on each call, since a captured cube changes its parent.
    /// </summary>
    public Tower OwnTower => GetComponentInParent<Tower>()!;

    public TowerType TowerType => towerType;

    public Transform CenterPoint => centerPoint;

    public Transform LeftPoint => leftPoint;

    public WorldText PowerTMP => powerTMP;

    public SpriteRenderer PowerBack => powerBack;

    public void Construct(TowersController.Settings settings, ScheduleManager scheduleManager, UIManager uiManager) =>
        (cubeSettings, entitySettings, this.scheduleManager, this.uiManager) = (settings.cubeSettings, settings.EntitySettings, scheduleManager, uiManager);

    public void SetCubeContent(CubeContent content)
    {
        // Content of another kind leaves the remembered enemy and hero as they are, and a booster
        // changes neither.
        enemyCharacter = content as EnemyCharacter ?? enemyCharacter;
        PlayerCharacter = content as PlayerCharacter ?? PlayerCharacter;
        content.Transform.SetParent(ContainerForEntity, keepWorldPose: false);
    }

    /// <summary>
    /// Switches the parent, which holds the number and the picture together.
    /// </summary>
    public void SetActiveText(bool isActive) => powerTMP.Transform.Parent!.SceneObject.SetActive(isActive);

    /// <summary>Never the look that the last cube got, if there is another.</summary>
    public void SetRandomMesh()
    {
        var looks = cubeSettings.allMeshesForCube;
        var index = Rng.Range(0, looks.Count);
        // With three looks, drawing index 2 again gives (2 + 1) % 3 = 0. A single look gives
        // itself, and an empty list fails.
        lastMesh = looks[looks[index] == lastMesh ? (index + 1) % looks.Count : index];
        currentMeshFilterCube.Mesh = lastMesh.Mesh;
    }

    public void SetRandomTopMesh() =>
        currentMeshFilterCube.Mesh = cubeSettings.allMeshesForTopCube[Rng.Range(0, cubeSettings.allMeshesForTopCube.Count)].Mesh;

    public Bounds GetBounds() => Collider.Bounds;

    /// <summary>
    /// Beside an active enemy the centre is shifted by the step from centre to left point. That
    /// step is local but is added to a world position, so it fits only a container without turn or
    /// scale.
    /// </summary>
    public Vector3 GetPositionForPlayer() =>
        centerPoint.Position + (CubeContent is EnemyCharacter ? leftPoint.LocalPosition - centerPoint.LocalPosition : Vector3.Zero);

    /// <summary>The capture.</summary>
    public void Hide()
    {
        // The side changes before the event, so that listeners already see the cube as the
        // player's.
        towerType = TowerType.Player;
        Scale(from: 1f, to: 0f);
        CubeHidden?.Invoke(this);
    }

    public void Show() => Scale(from: 0f, to: 1f);

    public Tween Jump(Tower.MovementDirectionType direction, float additionDuration)
    {
        // Must come before the position is read, because the goal is reckoned from it and has to
        // start from a proper floor.
        FinishJump();
        var (from, motion) = (Transform.Position, cubeSettings);
        if (direction == Tower.MovementDirectionType.Left)
        {
            var beside = from + Vector3.Right * motion.ShiftDistanceX;
            return jump = Transform.TweenJump(beside, motion.JumpPowerX, motion.NumberJumpsX, motion.MovingDurationX + additionDuration)
                .SetEase(motion.MovingEaseTypeX);
        }

        // One floor up or down, the distance by which a gap is opened or closed.
        var end = from + (direction == Tower.MovementDirectionType.Up ? Vector3.Up : Vector3.Down) * motion.ShiftDistance;
        return jump = Transform.TweenJump(end, motion.JumpPower, motion.NumberJumps, motion.MovingDuration + additionDuration)
            .SetEase(motion.MovingEaseType);
    }

    /// <summary>Lands it at once. A move that began in mid-air would leave the cube between two floors for good.</summary>
    public void FinishJump() => jump?.Kill(complete: true);

    public Tween MoveInTarget(Transform targetTransform, float additionDuration)
    {
        FinishJump();
        // Unlike a jump, a slide may be cut short: its goal is absolute, so the next one can start
        // from anywhere.
        slide?.Kill();
        return slide = Transform.TweenMoveX(targetTransform.Position.X, cubeSettings.MovingDurationX + additionDuration)
            .SetEase(cubeSettings.MovingEaseTypeX);
    }

    protected override void OnDestroyed()
    {
        // A beaten enemy's figure hangs on the tower and can outlast the cube, so its fall must be
        // stopped here.
        FlightDownSequence?.Kill();
        // Drops the pending merge, the putting away of the enemy and the report of a loss.
        scheduleManager.UnScheduleAll(this);
    }

    private void Scale(float from, float to)
    {
        scaling?.Kill();
        // The start is set outright, so it does not matter where the stopped scaling had got to.
        Transform.LocalScale = new(from);
        scaling = Transform.TweenScale(to, cubeSettings.AppearanceDuration).SetEase(cubeSettings.AppearanceEaseType);
    }
}
