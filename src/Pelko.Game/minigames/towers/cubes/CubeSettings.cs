using MiniGamesSystem.Games.Towers.Content;

namespace MiniGamesSystem.Games.Towers;

public sealed class CubeSettings
{
    public Cube baseCubeTemplate = null!;
    public Cube topCubeTemplate = null!;
    public CubeContent playerCubeContent = null!;
    public CubeContent enemyCubeContent = null!;
    public CubeContent boosterCubeContent = null!;
    public List<Model> allMeshesForCube = [];
    public List<Model> allMeshesForTopCube = [];

    /// <summary>Of growing and shrinking, and so the time for which a captured cube is on its way.</summary>
    public float AppearanceDuration;

    public Ease AppearanceEaseType;

    public float MovingDuration;
    public Ease MovingEaseType;
    public float JumpPower;
    public int NumberJumps;

    /// <summary>The height of one move up or down: the distance between two cubes.</summary>
    public float ShiftDistance;

    public float DurationAnimationBattleShow;
    public float DurationAnimationBattleHide;

    /// <summary>Seconds from the start of the fight cloud until the fighters come back.</summary>
    public float ContinueThroughAfterStartAnimation;

    public float AdditionDelayForUpdatePowerText;

    public float ShiftDistanceX;
    public float JumpPowerX;
    public int NumberJumpsX;
    public float MovingDurationX;
    public Curve MovingEaseTypeX = Curve.Linear();

    /// <summary>Each floor slides that much longer than the one below it.</summary>
    public float AdditionDurationX = 0.1f;
}
